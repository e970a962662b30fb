using System.Globalization;

namespace GlimmerGuess.Game.Meta;

/// <summary>Reads the remote configuration's reward lists, such as "Coin_75,HintPower_1".</summary>
public static class RewardString
{
    /// <summary>The entries in order, without those that are not a name and a whole number.</summary>
    public static IEnumerable<(string Name, int Value)> Parse(string text)
    {
        foreach (var entry in text.Split(','))
        {
            if (entry.Split('_') is [var name, var number, ..]
                && int.TryParse(number, CultureInfo.InvariantCulture, out var value)
                && value >= 0)
            {
                yield return (name, value);
            }
        }
    }
}
