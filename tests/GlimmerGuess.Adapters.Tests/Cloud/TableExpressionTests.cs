/*
 * Compares the texts that TableExpressions.Of makes from conditions and from updates with the
 * exact strings expected, spaces and commas included.
 */
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>The table service's own expression texts, which the signed client and the embedded store must also agree on.</summary>
public sealed class TableExpressionTests
{
    private static readonly AttributeValue One = new(N: "1");

    [Fact]
    public void Conditions_are_joined_with_and_and_bound_by_name()
    {
        // A condition given no comparison comes out as =, while NotEqual becomes <>; the values
        // appear only as :name, never as 1.
        TableCondition[] slot = [new("SlotNo", One), new("StartTime", One), new("Score", One, TableComparison.NotEqual)];

        Assert.Equal("SlotNo = :SlotNo AND StartTime = :StartTime AND Score <> :Score", TableExpressions.Of(slot));
    }

    [Theory]
    [InlineData(false, "SET A = :A,B = :B", "A", "B")]
    [InlineData(true, "ADD ConstantValue :ConstantValue", "ConstantValue")]
    public void Updates_list_each_value_once_without_a_trailing_comma(bool add, string expected, params string[] names)
    {
        // The key row is empty, so the text can only come from the value names.
        var values = new CloudRow(names.Select(name => KeyValuePair.Create(name, One)));

        Assert.Equal(expected, TableExpressions.Of(new TableRequest.Update("Glmr_Constants", new CloudRow(), values, add)));
    }
}
