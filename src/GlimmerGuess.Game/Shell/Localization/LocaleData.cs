using System.Text.Json;
using System.Text.Json.Serialization;

namespace GlimmerGuess.Game.Shell;

/// <summary>The packaged list of languages, in the order in which the picker shows them.</summary>
public sealed record LocaleData(List<Locale> LocaleManagerData)
{
    private const string Resource = "Locale";

    public static LocaleData Load() => Load(Stage.Current.Assets);

    /// <summary>From a content folder, for tools that have no running game.</summary>
    public static LocaleData Load(AssetStore assets) => JsonSerializer.Deserialize(
        assets.FindText(Resource) ?? throw new FileNotFoundException($"No resource \"{Resource}\" is packaged."),
        LocaleJson.Default.LocaleData)!;
}

[JsonSerializable(typeof(LocaleData))]
internal sealed partial class LocaleJson : JsonSerializerContext;
