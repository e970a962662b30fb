namespace GlimmerGuess.Game.Meta;

/// <summary>A look for the letter tiles, with the colour of the letter on it.</summary>
public sealed record TileDetails(int Id, ISprite TileImage, ProductType productType, int Coins, Color wordColor)
    : CustomiseItem(Id, productType, Coins);
