/*
 * Runs one coroutine from the start of the waiting screen, which watches a flag on DataBaseManager
 * and closes the screen by name if it is on top. The message is looked up again at each enable.
 */
namespace GlimmerGuess.Game.Backend;

/// <summary>Covers the rest of an account switch, and gives up after two minutes.</summary>
public sealed class S_FacebookSync : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "P_facebookSync";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>
    /// In seconds. The flag is read before each pause, at 0, 5, 10 and 15, and the pauses add up to
    /// 120.
    /// </summary>
    private static readonly float[] PausesAfterLooks = [5, 5, 5, 105];

    public static void CloseIfOnTop() => Screens.CloseIfOnTop(ScreenName);

    protected override void OnEnable() => Get<Text>("Message").Value =
        $"{LocalizationExtention.GetTextFromID("txtSyncingProgress")} {LocalizationExtention.GetTextFromID("txtTakeFewSeconds")}";

    protected override void Start() => Run(WaitForTheEnd());

    private static IEnumerator<Wait> WaitForTheEnd()
    {
        foreach (var pause in PausesAfterLooks.TakeWhile(_ => !DataBaseManager.Instance.removedFBSyncLoading))
        {
            yield return Wait.Seconds(pause);
        }

        CloseIfOnTop();
    }
}
