namespace GlimmerGuess.Game.Meta;

/// <summary>A number of powers and their price in coins.</summary>
public readonly record struct PowerBundle(int Price, int Count)
{
    /// <summary>False for a malformed entry, which would charge for nothing or pay the buyer.</summary>
    public bool IsForSale => Price >= 0 && Count > 0;

    public string Description => Count.ToText() + (Count > 1 ? " Powers" : " Power");
}
