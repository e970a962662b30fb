namespace GlimmerGuess.Platform;

/// <summary>The operator's settings, from the settings file, the environment and the command line.</summary>
public interface ISettings
{
    /// <summary>
    /// The settings class <typeparamref name="T"/>, bound from the section of its name less "Settings"
    /// (<c>CloudSettings</c> from "Cloud"). Its property initialisers are the defaults.
    /// </summary>
    T Get<T>()
        where T : class, new();
}
