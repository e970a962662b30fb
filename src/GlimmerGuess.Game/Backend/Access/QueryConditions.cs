/*
 * Holds a condition with its value as text, and turns it into the typed TableCondition that table
 * requests carry.
 */
namespace GlimmerGuess.Game.Backend;

/// <summary>One condition of a scan's filter or a query's key.</summary>
public sealed record QueryConditions(string fieldName, string fieldValue, DataType fieldDataType, conditionExpression condition)
{
    public static QueryConditions TextEquals(string name, string value) => new(name, value, DataType.String, conditionExpression.Equals);

    /// <summary>
    /// The value is typed by fieldDataType first. Equals has no arm of its own: it takes the
    /// default, as would an undefined enum value.
    /// </summary>
    internal TableCondition ToCondition() => new(fieldName, AttributeField.Typed(fieldValue, fieldDataType), condition switch
    {
        conditionExpression.NotEquals => TableComparison.NotEqual,
        conditionExpression.GreaterThen => TableComparison.Greater,
        conditionExpression.GreaterThenOrEquals => TableComparison.GreaterOrEqual,
        conditionExpression.LessThen => TableComparison.Less,
        conditionExpression.LessThenOrEquals => TableComparison.LessOrEqual,
        _ => TableComparison.Equal,
    });
}
