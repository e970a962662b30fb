using System.Globalization;

namespace GlimmerGuess.Game.Backend;

/// <summary>Hands each row of the constants table to the part of the game that reads it.</summary>
public static class ServerConstants
{
    public const string NameAttribute = "ConstantName";
    public const string ValueAttribute = "ConstantValue";

    public const string UpdateAccessKey = "GoogleUpdateAppAccess";
    public const string CatalogueDateKey = "SpotAdDataUpdate";
    public const string SocialLoginKey = "IsEnableFacebook";
    public const string SlotDaysKey = "MultiplayerSlotNoDay";
    public const string SlotDateKey = "MultiplayerSlotNoDate";

    private const string NoticeHost = "MainScreen";

    /// <summary>Raised with the oldest version of the game that may still be played.</summary>
    public static Notification<string> ForcedVersionRead { get; } = new();

    /// <summary>Raised after either table of the dynamic difficulty was stored.</summary>
    public static Notification DifficultyTablesRead { get; } = new();

    /// <summary>Raised after the start date of the weekly online slots was stored.</summary>
    public static Notification SlotDateRead { get; } = new();

    public static void Apply(AttributeData constant)
    {
        var (name, value) = constant;
        switch (name)
        {
            case "Google_Force_Update":
                ForcedVersionRead.Raise(value);
                break;
            case "Google_Update_App_Access":
                StoreInteger(UpdateAccessKey, value);
                break;
            case "Google_Update_Version":
                CheckForGameUpdate(value);
                break;
            case "SpotAdUpdateDateTime":
                Prefs.SetString(CatalogueDateKey, value);
                break;
            case ExpertRecord.FailureBandsKey or ExpertRecord.StreakBandsKey:
                Prefs.SetString(name, value);
                DifficultyTablesRead.Raise();
                break;
            case SocialLoginKey or SlotDaysKey:
                StoreInteger(name, value);
                break;
            case SlotDateKey:
                Prefs.SetString(name, value);
                SlotDateRead.Raise();
                break;
        }
    }

    public static void CheckForGameUpdate(string? retrievedVersion)
    {
        if (VersionNumber(UserProfile.AppVersion) < VersionNumber(retrievedVersion) && Screens.Top == NoticeHost)
        {
            Screens.Open<UpdateAvailablePopup>();
        }
    }

    /// <summary>The version without its dots; 0 when that is no number.</summary>
    public static int VersionNumber(string? version) => Parse(version?.Replace(".", "", StringComparison.Ordinal)) ?? 0;

    private static int? Parse(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void StoreInteger(string key, string value)
    {
        if (Parse(value) is { } number)
        {
            Prefs.SetInt(key, number);
        }
        else
        {
            Log.Warning($"The constant {key} is no whole number, so it is left as it was.");
        }
    }
}
