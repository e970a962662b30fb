using System.Text.Json;
using System.Text.Json.Serialization;

namespace GlimmerGuess.Game.Shell;

/// <summary>The packaged list of languages, in the order in which the picker shows them.</summary>
public sealed record LocaleData(List<Locale> LocaleManagerData)
{
    private const string Resource = "Locale";

    public static LocaleData Load() => JsonSerializer.Deserialize(Assets.Text(Resource), LocaleJson.Default.LocaleData)!;
}

[JsonSerializable(typeof(LocaleData))]
internal sealed partial class LocaleJson : JsonSerializerContext;
