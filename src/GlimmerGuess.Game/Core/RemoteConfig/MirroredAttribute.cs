namespace GlimmerGuess.Game.Core;

/// <summary>Has every merge store the field, by default under its own name, for code that runs before the first merge.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class MirroredAttribute(string? key = null) : Attribute
{
    public string? Key => key;
}
