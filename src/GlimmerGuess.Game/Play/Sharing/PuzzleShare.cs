namespace GlimmerGuess.Game.Play;

/// <summary>Hands a picture of a puzzle, with a plea for help and the store link, to the share sheet.</summary>
internal static class PuzzleShare
{
    public static string Plea => LocalizationExtention.GetTextFromID("txtStuckShareDesc");

    /// <summary>With no target package the player chooses the app.</summary>
    public static void Send(string file, string? targetPackage)
    {
        var subject = LocalizationExtention.GetTextFromID(NativeShareController.GameNameId);
        var title = LocalizationExtention.GetTextFromID("txtStuckShareHdr");
        var app = Device.Settings<AppSettings>();
        var message = $"{Plea}\nhttps://{app.StoreHost}/store/apps/details?id={app.PackageId}";
        Service.Get<IShareSheet>().Open(new ShareRequest(file, subject, title, message, targetPackage));
    }

    public static void Log(string stage) => FirebaseController.analytics.LogShareEvent(stage, UserProfile.Instance.LastUnlockLevel);
}
