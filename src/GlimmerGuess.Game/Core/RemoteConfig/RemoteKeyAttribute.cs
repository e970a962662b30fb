namespace GlimmerGuess.Game.Core;

/// <summary>Names the remote key of a field that is not named like it.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class RemoteKeyAttribute(string key) : Attribute
{
    public string Key => key;
}
