namespace GlimmerGuess.Game.Core;

/// <summary>What the game asks of its machine most often.</summary>
public static class Device
{
    /// <summary>The phone system's API level that a desktop stands in for.</summary>
    public static int ApiLevel => 29;

    public static IDevice Current => Service.Get<IDevice>();

    public static bool IsOnline => Current.IsOnline;

    public static string DataFolder => Current.DataFolder;

    /// <summary>A path below the data folder. A name from outside must first pass <see cref="SafeName"/>.</summary>
    public static string DataPath(params ReadOnlySpan<string> names) => Path.Join([DataFolder, .. names]);

    /// <inheritdoc cref="ISettings.Get"/>
    public static T Settings<T>()
        where T : class, new() => Service.Get<ISettings>().Get<T>();
}
