/*
 * Keeps the bar's fill in the preferences, so it carries over from match to match. AddWin saves
 * the new fill before it animates, and a full bar is emptied and starts the wait that opens the
 * gift popup.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The bar that every won match fills a little further, and the gift that it pays when full.</summary>
public sealed class MatchGiftBar : Component
{
    public const string FillKey = "multiplayer_GiftfillValue";

    // Sevenths do not add up to exactly one.
    private const float NearlyFull = 0.91f;

    private Slider Bar => Get<Slider>("GiftFillImg");

    /// <summary>
    /// With 7 wins to fill, six give about 0.857 and the seventh passes 0.91 and becomes exactly 1,
    /// which AddWin's test needs. A setting of 0 counts as 1.
    /// </summary>
    public static float Next(float fill, int winsToFill) =>
        fill + (1f / Math.Max(winsToFill, 1)) is var next && next > NearlyFull ? 1 : next;

    public IEnumerator<Wait> AddWin()
    {
        var fill = Next(Prefs.GetFloat(FillKey), RemoteConfig.Values.multiplayer_GiftFill_Value);
        Prefs.SetFloat(FillKey, fill);
        Sounds.Named("bar_up").Play();
        Bar.SlideTo(fill, 0.5f).Then(() => Effects.PlayOn(Get("Gift"), Effects.Sparkle));
        if (fill < 1)
        {
            yield break;
        }

        yield return Constants.mOneSecond;
        Prefs.SetFloat(FillKey, 0);
        Get("Gift").PunchScale(0.4f, 1.4f);
        Run(GiftbarFilled());
        yield return Constants.mPointFiveSecond;
        Bar.SlideTo(0, 0.5f);
    }

    protected override void OnEnable() => Bar.Value = Prefs.GetFloat(FillKey);

    private static IEnumerator<Wait> GiftbarFilled()
    {
        yield return Wait.Seconds(1.5f);
        // The popup waits until no other screen covers the result.
        yield return Wait.Until(() => Screens.Top == WinnerScreen.ScreenName);
        Screens.Open<GiftRewardPopup>();
    }
}
