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
    /// place, apart from the written values.
    /// </summary>
    public static string? ConditionOf(TableRequest.Write write) => write.Unless.Count == 0
        ? null
        : "NOT (" + string.Join(" AND ", write.Unless.Select((condition, at) => $"{condition.Name} {condition.Comparison.Symbol()} {UnlessName(at)}")) + ")";

    public static string UnlessName(int at) => ":unless" + at.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Of(TableRequest.Update update) =>
        (update.Add ? "ADD " : "SET ") + string.Join(',', update.Values.Keys.Select(name => $"{name}{(update.Add ? "" : " =")} :{name}"));
}
