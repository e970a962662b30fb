/*
 * Ticks once a second from OnEnable, with the game marked as paused until OnDisable, and leaves
 * for the menu at zero. Time spent in the background is collected in pauseTime and taken off at
 * the next tick.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Counts down the minute that a lost connection has to come back, and then gives the match up with no result.</summary>
public sealed class ClientCountdownTimer : Component
{
    private const int Allowance = 61;

    private int countdown;
    private float pauseTime;

    public LoadingType thisLoadingType { get; set; } = LoadingType.PlayerInternetCountDown;

    protected override void OnEnable()
    {
        (countdown, pauseTime, Constants.isGamePause) = (Allowance, 0, true);
        Run(Count());
    }

    protected override void OnDisable() => Constants.isGamePause = false;

    protected override void OnApplicationPause(bool isPaused) => pauseTime += isPaused ? 0 : IpAddressManager.Instance.RemainingTime;

    private IEnumerator<Wait> Count()
    {
        while (countdown > 0)
        {
            // At least one second goes each tick, so the first number shown is 60. After 12.3
            // seconds away 13 go at once, and the outer Max stops at 0.
            countdown = Math.Max(countdown - Math.Max((int)MathF.Ceiling(pauseTime), 1), 0);
            pauseTime = 0;
            Get<Text>("Dial/Number").SetNumber(countdown);
            Get<Image>("Dial/Ring").FillAmount = (float)countdown / Allowance;
            yield return Constants.mOneSecond;
        }

        MatchExit.ToMenu(Node);
    }
}
