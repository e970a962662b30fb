namespace GlimmerGuess.Game.Core;

/// <summary>Marks a list that every merge parses from the named comma-separated text.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class ParsedFromAttribute(string textField) : Attribute
{
    public string TextField => textField;
}
