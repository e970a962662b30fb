using System.Reflection;

namespace GlimmerGuess.Game.Core;

/// <summary>Carries remote values into a record, and the record's mirrored values into and out of the key-value store.</summary>
internal static class RemoteConfigMerge
{
    private const string MultiplayerSwitchKey = "_is_multiplayer_enabled";

    private static readonly FieldInfo[] Fields = typeof(RemoteConfigData).GetFields(BindingFlags.Public | BindingFlags.Instance);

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
            var key = field.GetCustomAttribute<RemoteKeyAttribute>()?.Key ?? field.Name;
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

            Mirror(data, field);
        }

        data.is_multiplayer_enabled = remote.GetBoolValue(MultiplayerSwitchKey, data.is_multiplayer_enabled);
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
