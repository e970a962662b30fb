namespace GlimmerGuess.Game.Meta;

/// <summary>What every item of the catalogue has. Its id is its position in its list.</summary>
public abstract record CustomiseItem(int Id, ProductType productType, int Coins)
{
    public bool IsFree => productType is ProductType.DefaultOn or ProductType.DefaultOff;
}
