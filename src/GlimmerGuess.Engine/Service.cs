namespace GlimmerGuess.Engine;

/// <summary>The running game's outside services.</summary>
public static class Service
{
    public static T Get<T>()
        where T : class => Stage.Current.Services.Get<T>();
}
