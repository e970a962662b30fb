namespace GlimmerGuess.Game.Backend;

/// <summary>An attribute, key or condition for the signed-request client. The type is "S", "N" or "BOOL".</summary>
public sealed class Item(string key, string value, string type, conditionExpression condition = conditionExpression.Equals)
{
    public string Key { get; } = key;

    public string Val { get; } = value;

    public string Type { get; } = type;

    public conditionExpression Condition { get; } = condition;

    internal static Item Of(AttributeField field) => new(field.fieldKey, field.fieldValue, TypeOf(field.fieldDataType));

    internal static Item Of(QueryConditions test) => new(test.fieldName, test.fieldValue, TypeOf(test.fieldDataType), test.condition);

    private static string TypeOf(DataType type) => type switch
    {
        DataType.Number => "N",
        DataType.Boolean => "BOOL",
        _ => "S",
    };
}
