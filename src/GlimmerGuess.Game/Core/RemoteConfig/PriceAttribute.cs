namespace GlimmerGuess.Game.Core;

/// <summary>
/// A price or a reward, in coins or items, which a merge keeps below <see cref="MostCoins"/>: far above any the game offers,
/// and far below what a balance can hold. Every remote number, these included, is at least 0.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class PriceAttribute : Attribute
{
    public const int MostCoins = 1_000_000;
}
