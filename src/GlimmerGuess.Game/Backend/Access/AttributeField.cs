/*
 * Carries an attribute as a name, a text and a type, whatever its value was, until ToRow turns a
 * list of them into the typed values of a table row.
 */
namespace GlimmerGuess.Game.Backend;

/// <summary>One attribute of a row to write, or of its key.</summary>
public sealed record AttributeField(string fieldKey, string fieldValue, DataType fieldDataType)
{
    public static AttributeField Text(string name, string? value) => new(name, value ?? "", DataType.String);

    public static AttributeField Number(string name, int value) => new(name, value.ToText(), DataType.Number);

    public static AttributeField Flag(string name, bool value) => new(name, value.ToString(), DataType.Boolean);

    /// <summary>
    /// Returns an array so that an absent value adds no field at all, where Text would write an
    /// empty string.
    /// </summary>
    internal static AttributeField[] TextUnlessEmpty(string name, string? value) => string.IsNullOrEmpty(value) ? [] : [Text(name, value)];

    internal static CloudRow ToRow(IEnumerable<AttributeField> fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.fieldKey, Typed(field.fieldValue, field.fieldDataType))));

    /// <summary>
    /// Flag text is read without regard to case, and unreadable text counts as false; number text
    /// passes through unchecked.
    /// </summary>
    internal static AttributeValue Typed(string text, DataType type) => type switch
    {
        DataType.String => new AttributeValue(S: text ?? ""),
        DataType.Boolean => new AttributeValue(BOOL: bool.TryParse(text, out var flag) && flag),
        _ => new AttributeValue(N: text),
    };
}
