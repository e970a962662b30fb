using System.Text.Json;
using System.Text.Json.Serialization;

namespace GlimmerGuess.Game.Core;

/// <summary>The encrypted file that keeps the merged configuration between runs. A damaged one counts as missing.</summary>
internal static partial class RemoteConfigCache
{
    public const string FileName = "RemoteConfigData.json";

    private static string FilePath => Device.DataPath(FileName);

    public static string ToJson(RemoteConfigData data) => JsonSerializer.Serialize(data, Json.Default.RemoteConfigData);

    /// <summary>Fields that the text lacks keep their built-in defaults.</summary>
    public static RemoteConfigData? FromJson(string json) => JsonSerializer.Deserialize(json, Json.Default.RemoteConfigData);

    public static RemoteConfigData Read()
    {
        if (Aside.IsTaken(FilePath) && TryRead() is { } cached)
        {
            RemoteConfigMerge.KeepInBounds(cached);
            return cached;
        }

        WriteDefaults();
        return new RemoteConfigData();
    }

    /// <summary>A file that does not exist yet always starts as the built-in defaults.</summary>
    public static void Write(string? json)
    {
        if (!File.Exists(FilePath))
        {
            WriteDefaults();
        }
        else if (!string.IsNullOrEmpty(json))
        {
            StoredRecords.TryWrite(FilePath, json);
        }
    }

    private static void WriteDefaults() => StoredRecords.TryWrite(FilePath, ToJson(new RemoteConfigData()));

    private static RemoteConfigData? TryRead()
    {
        try
        {
            return FromJson(StoredRecords.Read(FilePath));
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Warning("The cached remote configuration is unreadable: " + error.Message);
            return null;
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(RemoteConfigData))]
    private sealed partial class Json : JsonSerializerContext;
}
