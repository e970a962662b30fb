namespace GlimmerGuess.Game.Community;

/// <summary>The messenger apps that a puzzle can be sent to directly.</summary>
public static class ShareTargets
{
    public const string WhatsApp = "whatsapp";
    public const string Facebook = "facebook";
    public const string Instagram = "instagram";
    public const string AnyApp = "default";

    /// <summary>Null for any other name, which stands for the plain share sheet.</summary>
    public static string? PackageOf(string appName) => appName switch
    {
        WhatsApp => "com.whatsapp",
        Facebook => "com.facebook.katana",
        Instagram => "com.instagram.android",
        _ => null,
    };

    public static bool IsInstalled(string appName) => PackageOf(appName) is { } package && Service.Get<IShareSheet>().IsInstalled(package);
}
