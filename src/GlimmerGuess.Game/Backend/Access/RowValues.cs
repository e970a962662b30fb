namespace GlimmerGuess.Game.Backend;

/// <summary>Notes the damage in rows as the table store returns them. Their readers count a damaged value as missing.</summary>
public static class RowValues
{
    /// <summary>Logs, once for the rows, each of the named attributes that is there and holds no whole number.</summary>
    public static void LogDamagedNumbers(IEnumerable<CloudRow> rows, string table, params string[] numbers)
    {
        var damaged = rows.SelectMany(row => numbers.Where(name => row.ContainsKey(name) && row.Integer(name) is null)).Distinct().ToList();
        if (damaged.Count > 0)
        {
            Log.Warning($"Rows of {table} hold no whole number in {string.Join(", ", damaged)}, so those values are left out.");
        }
    }
}
