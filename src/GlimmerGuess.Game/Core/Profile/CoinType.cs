namespace GlimmerGuess.Game.Core;

/// <summary>Whether a change of the balance counts as earned or as spent.</summary>
public enum CoinType
{
    freeCoins,
    spentCoins,
}
