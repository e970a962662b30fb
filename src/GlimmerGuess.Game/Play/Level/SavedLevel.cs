using System.Text.Json;

namespace GlimmerGuess.Game.Play;

/// <summary>The store's one level in progress. It names no level, so whatever changes the current level must drop it.</summary>
public static class SavedLevel
{
    public const string Key = "PersistDataString";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static void Write(PersistDataClass level) => Prefs.SetString(Key, JsonSerializer.Serialize(level, Json));

    /// <summary>The stored level; null when there is none or it cannot be read.</summary>
    public static PersistDataClass? Peek()
    {
        try
        {
            return Prefs.HasKey(Key) ? JsonSerializer.Deserialize<PersistDataClass>(Prefs.GetString(Key), Json) : null;
        }
        catch (JsonException error)
        {
            Log.Warning("The saved level cannot be read.", error);
            return null;
        }
    }

    public static PersistDataClass? Take()
    {
        var level = Peek();
        Drop();
        return level;
    }

    public static void Drop() => Prefs.DeleteKey(Key);
}
