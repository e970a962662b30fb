namespace GlimmerGuess.Game.Meta;

/// <summary>A face for the letters of the board, with the text id of its name.</summary>
public sealed record FontDetails(int Id, string fontFile, ProductType productType, int Coins, string Title)
    : CustomiseItem(Id, productType, Coins);
