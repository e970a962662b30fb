namespace GlimmerGuess.Adapters.Local;

/// <summary>What the sample store reports.</summary>
public sealed class StoreSettings
{
    public bool HasUpdate { get; set; }
}
