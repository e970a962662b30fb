/*
 * Keeps values of three types in one dictionary of boxed objects, so a key names a single entry
 * and setting it replaces whatever type it held before. The typed getters share one generic
 * lookup.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>A key-value store that ends with the run.</summary>
internal sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, object> values = [];

    public IReadOnlyCollection<string> Keys => [.. values.Keys];

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback) => Get(key, fallback);

    public float GetFloat(string key, float fallback) => Get(key, fallback);

    public string GetString(string key, string fallback) => Get(key, fallback);

    public void SetInt(string key, int value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>
    /// A missing key and a value of another type both give the fallback, without conversion: after
    /// SetInt("a", 1), GetFloat("a", 2) returns 2.
    /// </summary>
    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;
}
