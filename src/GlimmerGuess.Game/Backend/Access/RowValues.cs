namespace GlimmerGuess.Game.Backend;

/// <summary>Reads rows as the table store returns them. A damaged value counts as missing, and is logged.</summary>
public static class RowValues
{
    /// <summary>The attribute as a 32-bit integer; null when it is missing or holds anything else.</summary>
    public static int? CheckedInteger(this CloudRow row, string name)
    {
        var number = row.Integer(name);
        if (number is null && row.ContainsKey(name))
        {
            Log.Warning($"The cloud attribute {name} holds no whole number, so it is left out.");
        }

        return number;
    }
}
