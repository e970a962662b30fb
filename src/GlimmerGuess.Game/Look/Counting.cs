using System.Globalization;

namespace GlimmerGuess.Game.Look;

/// <summary>Numbers in texts.</summary>
public static class Counting
{
    public static void SetNumber(this Text text, long number, string prefix = "") =>
        text.Value = prefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Rolls the shown number from one value to another, ending exactly on it. A new count replaces a running one.</summary>
    public static Tween CountUp(this Text text, int from, int to, float seconds, string prefix = "")
    {
        Tweens.Kill(text);
        text.SetNumber(from, prefix);
        return text.Node.Animate(0, 1, seconds, t => text.SetNumber((long)double.Lerp(from, to, t), prefix), Ease.Linear).Tagged(text);
    }
}
