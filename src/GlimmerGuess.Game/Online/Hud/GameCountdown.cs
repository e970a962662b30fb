/*
 * Runs the opening sequence of a match: a loading word, the count, the round image, then a fade
 * that reveals the board. Input is disabled when the node is enabled and comes back only at the
 * end of the routine, so cutting it short would leave the board dead. Against the computer the
 * count is local; otherwise it follows the room's clock.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Covers the board until the match starts. Two players count to the same second of the shared clock.</summary>
public sealed class GameCountdown : Component
{
    private const float NumberSize = 200;
    private const float WordSize = 96;

    private Text Count => field ??= Get<Text>("Count");

    private static int SharedSecond => (int)MathF.Ceiling((float)OnlineMatch.Rooms.SharedClock);

    protected override void OnEnable() => InputController.Instance.DisableInput();

    protected override void Start() => Run(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        ShowWord("txt_loading");
        yield return Constants.mOneSecond;
        yield return Wait.For(Constants.isAIPlayer ? CountFrom(Dice.Range(3, 5)) : CountTo(MatchRoom.StartSecond));
        Count.Node.Active = false;
        Get("roundImg").PopUp(0.4f);
        yield return Constants.mOneSecond;
        // The rounds begin while the cover is still opaque, so the board is ready when the fade
        // shows it.
        Node.FindAbove<MatchRounds>()!.Begin();
        Node.FadeTo(0, 0.4f);
        yield return Constants.mOneSecond;
        Node.Active = false;
        InputController.Instance.EnableInput();
    }

    private IEnumerator<Wait> CountFrom(int first)
    {
        for (var left = first; left >= 0; left--)
        {
            Beat(left);
            yield return Constants.mOneSecond;
        }
    }

    private IEnumerator<Wait> CountTo(int? agreed)
    {
        // Without an agreed second, this game picks its own, a few seconds ahead.
        var countdown = agreed ?? (OnlineMatch.Seconds + Dice.Range(4, 7));
        for (var left = countdown - SharedSecond; left > 0;)
        {
            // Read again on each pass, so a slow frame skips numbers instead of delaying the
            // start. With the target at 20 and the clock at 17, it beats 3, 2, 1 and 0, where 0
            // shows the ready word. If the target has already passed, nothing is counted.
            left = countdown - SharedSecond;
            Beat(left);

            // Stepping with the shared clock itself keeps both games on the same beat.
            var second = SharedSecond;
            yield return Wait.Until(() => SharedSecond != second);
        }
    }

    private void Beat(int left)
    {
        if (left > 0)
        {
            Count.FontSize = NumberSize;
            Count.SetNumber(left);
        }
        else
        {
            ShowWord("txt_ready");
        }

        (left > 0 ? MatchArt.Tick : Sounds.Named("ready")).Play();
        Count.Node.PopUp();
        var wave = Get("Wave");
        wave.Animate(0, 1, 0.8f, t => (wave.Scale, wave.Opacity) = (0.4f + (0.8f * t), 0.7f * (1 - t)));
    }

    private void ShowWord(string textId)
    {
        Count.FontSize = WordSize;
        Count.setTextWithID(textId);
    }
}
