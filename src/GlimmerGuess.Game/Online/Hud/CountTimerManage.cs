namespace GlimmerGuess.Game.Online;

/// <summary>Counts down the rush time that the opponent's solve leaves the player, and then hides its panel.</summary>
public sealed class CountTimerManage : Component
{
    /// <summary>After half a second, shows every second of the rush down to 0 on a dial, for a second each.</summary>
    internal static IEnumerator<Wait> CountDown(Node dial, Action? tick = null)
    {
        var seconds = RemoteConfig.Values.multiplayer_RushTime;
        var (number, ring) = (dial.Get<Text>("Number"), dial.Get<Image>("Ring"));
        number.SetNumber(seconds);
        ring.Node.KillTweens();
        ring.FillAmount = 1;
        yield return Constants.mPointFiveSecond;
        ring.FillTo(0, seconds, Ease.Linear);
        for (var left = seconds; left >= 0; left--)
        {
            number.SetNumber(left);
            number.Node.PopUp(0.2f);
            yield return Constants.mOneSecond;
            if (left > 0)
            {
                tick?.Invoke();
            }
        }
    }

    protected override void OnEnable() => Run(CountAndHide());

    private IEnumerator<Wait> CountAndHide()
    {
        yield return Wait.For(CountDown(Get("Dial"), TickWhileSeen));
        yield return Constants.mOneSecond;
        Node.Active = false;
    }

    private void TickWhileSeen()
    {
        if (Node.Opacity >= 1)
        {
            MatchArt.Tick.Play();
        }
    }
}
