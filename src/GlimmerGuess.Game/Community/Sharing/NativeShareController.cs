namespace GlimmerGuess.Game.Community;

/// <summary>Shares a message with a banner and a link to the store.</summary>
public sealed class NativeShareController : Singleton<NativeShareController>
{
    public const string GameNameId = "txt_gamename";
    public const string SheetTitleId = "txtNativeShareVia";

    /// <summary>The sheet does not say when it closes, so it is taken to be open for this many seconds.</summary>
    public const float SheetSeconds = 3.5f;

    private const int JpegQuality = 75;

    /// <summary>Runs <see cref="ShareWithImage"/> here, where it outlives the screen that asked.</summary>
    public void Share(string message, bool isLeaderboard = false) => Run(ShareWithImage(message, isLeaderboard));

    public IEnumerator<Wait> ShareWithImage(string Message, bool isLeaderboard)
    {
        var subject = LocalizationExtention.GetTextFromID(GameNameId);
        var file = Path.Join(Device.Current.CacheFolder, subject.Replace(" ", "", StringComparison.Ordinal) + ".png");
        var isWritten = SharedPictures.TryWrite(file, ChooseBanner(isLeaderboard).EncodeJpeg(JpegQuality));
        yield return Wait.FrameEnd;
        if (isWritten)
        {
            var title = LocalizationExtention.GetTextFromID(SheetTitleId);
            Service.Get<IShareSheet>().Open(new ShareRequest(file, subject, title, $"{Message}\n{UserProfile.Instance.RateUsURL}"));
        }

        After(SheetSeconds, NativeShareDone);
    }

    public void NativeShareDone() => UserProfile.Instance.NativeShareDone();

    private static Picture ChooseBanner(bool isLeaderboard)
    {
        var downloaded = UserDataManager.instance.nativeShareBannerImages;
        return isLeaderboard ? UserProfile.Instance.LeaderBoardShareBanner
            : downloaded.Count > 0 ? Dice.Pick(downloaded)
            : UserProfile.Instance.defaultNativeShareBanner;
    }
}
