namespace GlimmerGuess.Desktop.Composition;

/// <summary>Registers one group of outside services. The host finds every such class by itself; keep what they register lazy.</summary>
internal interface IServiceWiring
{
    void Register(GameHost host);
}
