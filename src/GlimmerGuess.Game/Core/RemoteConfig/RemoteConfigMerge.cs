using System.Reflection;

namespace GlimmerGuess.Game.Core;

/// <summary>Carries remote values into a record, and the record's mirrored values into and out of the key-value store.</summary>
internal static class RemoteConfigMerge
{
    private const string MultiplayerSwitchKey = "_is_multiplayer_enabled";

    private static readonly FieldInfo[] Fields = typeof(RemoteConfigData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    private static readonly RemoteConfigData Defaults = new();

    /// <summary>Each list, by the name of the text that it is parsed from.</summary>
    private static readonly Dictionary<string, FieldInfo> Lists = Fields
        .Where(field => field.IsDefined(typeof(ParsedFromAttribute)))
        .ToDictionary(field => field.GetCustomAttribute<ParsedFromAttribute>()!.TextField);

    /// <summary>The built-in defaults, with the few values of the last run that cannot wait for the first merge.</summary>
    public static RemoteConfigData Initial()
    {
        var data = new RemoteConfigData();
        data.dynamic_difficulty_enable = Prefs.GetInt(nameof(data.dynamic_difficulty_enable));
        data.nativereview_google_enabled = Prefs.GetInt(RemoteConfigData.NativeReviewKey, data.nativereview_google_enabled);
        data.TotalZipInServer = Prefs.GetInt(nameof(data.TotalZipInServer), data.TotalZipInServer);
        string[] patterns =
        [
            nameof(data.dynamic_difficulty_pattern_easy),
            nameof(data.dynamic_difficulty_pattern_medium),
            nameof(data.dynamic_difficulty_pattern_hard),
        ];
        foreach (var field in Fields.Where(field => patterns.Contains(field.Name) && Prefs.HasKey(field.Name)))
        {
            TrySetText(data, field, Prefs.GetString(field.Name));
        }

        return data;
    }

    public static void Apply(RemoteConfigData data, RemoteConfig remote)
    {
        foreach (var field in Fields)
        {
            var key = KeyOf(field);
            switch (field.GetValue(data))
            {
                case int number:
                    field.SetValue(data, remote.GetIntValue(key, number));
                    break;
                case float number:
                    field.SetValue(data, (float)remote.GetDoubleValue(key, number));
                    break;
                case string text when !TrySetText(data, field, remote.GetStringValue(key, text)):
                    Log.Warning($"The remote value of {key} is not a list of numbers, and is ignored.");
                    TrySetText(data, field, text);
                    break;
            }

            KeepInBounds(data, field);
            Mirror(data, field);
        }

        data.is_multiplayer_enabled = remote.GetBoolValue(MultiplayerSwitchKey, data.is_multiplayer_enabled);
    }

    /// <summary>Gives each number that is outside its bounds, as a cached one may be, its built-in default back.</summary>
    public static void KeepInBounds(RemoteConfigData data)
    {
        foreach (var field in Fields)
        {
            KeepInBounds(data, field);
        }
    }

    private static string KeyOf(FieldInfo field) => field.GetCustomAttribute<RemoteKeyAttribute>()?.Key ?? field.Name;

    /// <summary>
    /// No count, time, price or reward is below 0, and no price or reward, nor a number in a text of prices or rewards,
    /// reaches <see cref="PriceAttribute.MostCoins"/>. Such a text that is not of its form keeps its default too.
    /// </summary>
    private static void KeepInBounds(RemoteConfigData data, FieldInfo field)
    {
        var most = field.IsDefined(typeof(PriceAttribute)) || field.IsDefined(typeof(NumbersInAttribute)) ? PriceAttribute.MostCoins - 1 : double.MaxValue;
        var value = field.GetValue(data);
        var isOutside = value switch
        {
            int number => number < 0 || number > most,
            float number => !(number >= 0 && number <= most),
            string text when field.GetCustomAttribute<NumbersInAttribute>() is { } numbers =>
                NumbersInAttribute.Read(numbers.Form, text) is not { } read || read.Any(number => number < 0 || number > most),
            _ when Lists.TryGetValue(field.Name, out var list) => list.GetValue(data) switch
            {
                List<int> numbers => numbers.Exists(number => number < 0),
                List<float> numbers => numbers.Exists(number => !(number >= 0)),
                _ => false,
            },
            _ => false,
        };
        if (isOutside)
        {
            var fallback = field.GetValue(Defaults);
            var bounds = field.IsDefined(typeof(NumbersInAttribute))
                ? $"not of its form, or has a number below 0 or above {most}"
                : most < double.MaxValue ? $"below 0 or above {most}" : "below 0";
            Log.Warning($"The remote value of {KeyOf(field)}, {value}, is {bounds}, so it keeps its default {fallback}.");
            if (fallback is string text)
            {
                TrySetText(data, field, text);
            }
            else
            {
                field.SetValue(data, fallback);
            }
        }
    }

    /// <summary>Sets a text together with its list, if it has one; or neither, when the text does not parse.</summary>
    private static bool TrySetText(RemoteConfigData data, FieldInfo field, string text)
    {
        if (Lists.TryGetValue(field.Name, out var list))
        {
            object? numbers = list.FieldType == typeof(List<float>) ? ParseList<float>(text) : ParseList<int>(text);
            if (numbers is null)
            {
                return false;
            }

            list.SetValue(data, numbers);
        }

        field.SetValue(data, text);
        return true;
    }

    private static List<T>? ParseList<T>(string text)
        where T : INumber<T>
    {
        List<T> numbers = [];
        foreach (var part in text.Split(','))
        {
            if (!T.TryParse(part, EnUs.Culture, out var number) || !T.IsFinite(number))
            {
                return null;
            }

            numbers.Add(number);
        }

        return numbers;
    }

    private static void Mirror(RemoteConfigData data, FieldInfo field)
    {
        if (field.GetCustomAttribute<MirroredAttribute>() is not { } mirror)
        {
            return;
        }

        var key = mirror.Key ?? field.Name;
        switch (field.GetValue(data))
        {
            case int number:
                Prefs.SetInt(key, number);
                break;
            case float number:
                Prefs.SetFloat(key, number);
                break;
            case string text:
                Prefs.SetString(key, text);
                break;
        }
    }
}
