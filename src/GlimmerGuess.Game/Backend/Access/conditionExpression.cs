/*
 * Names the comparisons that QueryConditions.ToCondition translates into TableComparison values.
 */
namespace GlimmerGuess.Game.Backend;

public enum conditionExpression
{
    Equals,
    NotEquals,
    GreaterThen,
    GreaterThenOrEquals,
    LessThen,
    LessThenOrEquals,
}
