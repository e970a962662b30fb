namespace GlimmerGuess.Platform;

/// <summary>The device's small settings. A key holds one typed value; reading it as another type gives the fallback.</summary>
public interface IKeyValueStore
{
    IReadOnlyCollection<string> Keys { get; }

    bool HasKey(string key);

    int GetInt(string key, int fallback);

    float GetFloat(string key, float fallback);

    string GetString(string key, string fallback);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();
}
