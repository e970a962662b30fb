using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>Conditions and updates in the table service's expression language; a value is bound as ":" and its name.</summary>
public static class TableExpressions
{
    public static string Symbol(this TableComparison comparison) => comparison switch
    {
        TableComparison.NotEqual => "<>",
        TableComparison.Greater => ">",
        TableComparison.GreaterOrEqual => ">=",
        TableComparison.Less => "<",
        TableComparison.LessOrEqual => "<=",
        _ => "=",
    };

    public static string Of(IEnumerable<TableCondition> conditions) =>
        string.Join(" AND ", conditions.Select(condition => $"{condition.Name} {condition.Comparison.Symbol()} :{condition.Name}"));

    /// <summary>
    /// The condition under which a write goes ahead, or null when it always does. Its values are bound as ":unless" and their
    /// place, and those of an update's requirements as ":requires" and theirs, apart from the written values.
    /// </summary>
    public static string? ConditionOf(TableRequest.Write write)
    {
        string[] parts =
        [
            .. write is TableRequest.Update { RowMustExist: true } update ? update.Key.Keys.Select(name => $"attribute_exists({name})") : [],
            .. write is TableRequest.Update needs ? needs.Requires.Select((condition, at) => $"{condition.Name} {condition.Comparison.Symbol()} {RequiresName(at)}") : [],
            .. write.Unless.Count == 0
                ? []
                : new[] { "NOT (" + string.Join(" AND ", write.Unless.Select((condition, at) => $"{condition.Name} {condition.Comparison.Symbol()} {UnlessName(at)}")) + ")" },
        ];
        return parts.Length == 0 ? null : string.Join(" AND ", parts);
    }

    public static string UnlessName(int at) => ":unless" + at.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string RequiresName(int at) => ":requires" + at.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The update's clauses: what it sets, then what it adds to. An attribute may be in one of the two only.</summary>
    public static string Of(TableRequest.Update update)
    {
        var (sets, adds) = update.Add ? ([], [.. update.Values.Keys, .. update.Adds.Keys]) : (update.Values.Keys.ToList(), update.Adds.Keys.ToList());
        return string.Join(' ', new[]
        {
            sets.Count > 0 ? "SET " + string.Join(',', sets.Select(name => $"{name} = :{name}")) : "",
            adds.Count > 0 ? "ADD " + string.Join(',', adds.Select(name => $"{name} :{name}")) : "",
        }.Where(clause => clause.Length > 0));
    }
}
