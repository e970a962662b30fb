namespace GlimmerGuess.Game.Meta;

/// <summary>A picture for the player. Tournament rows carry the picture's name, so it is named after its id.</summary>
public sealed record AvatarDetails(int Id, ProductType productType, int Coins) : CustomiseItem(Id, productType, Coins)
{
    /// <summary>The avatar that stands for the player's own photo.</summary>
    public const int OwnPhoto = 0;

    public Picture AvatarImage => Id == OwnPhoto ? UserProfile.Instance.defaultPhoto : Assets.Picture($"Avatars/{Id}");
}
