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

    public static string Of(TableRequest.Update update) =>
        (update.Add ? "ADD " : "SET ") + string.Join(',', update.Values.Keys.Select(name => $"{name}{(update.Add ? "" : " =")} :{name}"));
}
