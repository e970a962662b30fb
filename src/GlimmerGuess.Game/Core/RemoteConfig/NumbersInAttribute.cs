namespace GlimmerGuess.Game.Core;

/// <summary>The ways a text value carries prices, rewards and counts.</summary>
internal enum NumberForm
{
    /// <summary>"Video_3,150_1,1000_7": an entry that is not a bundle, then bundles of a price and a count.</summary>
    Bundles,

    /// <summary>"35_40": the least and the limit of a random reward.</summary>
    Range,

    /// <summary>"50,1,50,1": plain numbers.</summary>
    Numbers,

    /// <summary>"Coin_75,HintPower_1": names, each with an amount.</summary>
    Rewards,
}

/// <summary>
/// Marks a text whose numbers are prices or rewards: a merge keeps its default unless the text has its form
/// and every number in it is at least 0 and below <see cref="PriceAttribute.MostCoins"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class NumbersInAttribute(NumberForm form) : Attribute
{
    public NumberForm Form => form;

    /// <summary>The numbers as the game reads them from the text, or null when it does not have its form.</summary>
    public static IReadOnlyList<int>? Read(NumberForm form, string text)
    {
        var entries = text.Split(',');
        string[][]? parts = form switch
        {
            NumberForm.Bundles => [.. entries.Skip(1).Select(entry => entry.Split('_').Take(2).ToArray())],
            NumberForm.Range => [[.. text.Split('_').Take(2)]],
            NumberForm.Numbers => [entries],
            _ => [.. entries.Select(entry => entry.Split('_') is [_, var amount, ..] ? [amount] : Array.Empty<string>())],
        };
        if ((form == NumberForm.Range && parts[0].Length < 2) || parts.Any(entry => entry.Length == 0))
        {
            return null;
        }

        List<int> numbers = [];
        foreach (var part in parts.SelectMany(entry => entry))
        {
            if (!int.TryParse(part, EnUs.Culture, out var number))
            {
                return null;
            }

            numbers.Add(number);
        }

        return form == NumberForm.Range && numbers[0] > numbers[1] ? null : numbers;
    }
}
