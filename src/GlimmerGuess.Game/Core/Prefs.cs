namespace GlimmerGuess.Game.Core;

/// <summary>The running game's key-value store. Flags are stored as the integers 0 and 1.</summary>
public static class Prefs
{
    private static IKeyValueStore Store => Service.Get<IKeyValueStore>();

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>True when the stored integer is exactly 1.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    /// <summary>Adds to a stored counter and returns its new value.</summary>
    public static int Increment(string key, int by = 1)
    {
        var value = GetInt(key) + by;
        SetInt(key, value);
        return value;
    }

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();
}
