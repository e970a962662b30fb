namespace GlimmerGuess.Game.Meta;

/// <summary>A face for the letters of the board.</summary>
public sealed record FontDetails(int Id, string fontFile, ProductType productType, int Coins) : CustomiseItem(Id, productType, Coins);
