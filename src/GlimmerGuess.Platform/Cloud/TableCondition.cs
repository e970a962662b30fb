namespace GlimmerGuess.Platform;

/// <summary>One comparison of a scan's filter or a query's key condition.</summary>
public sealed record TableCondition(string Name, AttributeValue Value, TableComparison Comparison = TableComparison.Equal);

public enum TableComparison
{
    Equal,
    NotEqual,
    Greater,
    GreaterOrEqual,
    Less,
    LessOrEqual,
}
