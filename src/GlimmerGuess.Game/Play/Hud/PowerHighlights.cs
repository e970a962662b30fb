/*
 * Makes one board power at a time beckon for 5 seconds after a 2 second rest, starting 7 seconds
 * after the part is enabled. Pause(false) restarts the cycle and Pause(true) stops it.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Draws an idle player's eye to the three board powers, each once in random order before any repeats.</summary>
public sealed class PowerHighlights : LevelPart
{
    private const float FirstDelay = 7;

    /// <summary>
    /// Powers still to beckon in this round. It outlives a pause, so a resumed cycle carries on
    /// with the remaining ones.
    /// </summary>
    private readonly List<PowerButton> waiting = [];

    private PowerButton[] Powers => [View.btn_RevealPower, View.btn_SwapPower, View.btn_DeletePower];

    public void Pause(bool isPause)
    {
        Halt();
        // A cycle halted halfway never reaches the line that ends its beckoning, so the flags are
        // cleared here.
        Array.ForEach(Powers, power => power.Beckons = false);
        if (!isPause)
        {
            Run(Cycle());
        }
    }

    protected override void OnEnable() => After(FirstDelay, () => Pause(false));

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            if (waiting.Count == 0)
            {
                waiting.AddRange(Powers);
            }

            var power = Dice.Pick(waiting);
            waiting.Remove(power);
            power.Beckons = true;
            yield return Wait.Seconds(5);
            power.Beckons = false;
        }
    }
}
