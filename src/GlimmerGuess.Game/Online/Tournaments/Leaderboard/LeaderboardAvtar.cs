namespace GlimmerGuess.Game.Online;

/// <summary>Keeps the player's own picture on a row of the leaderboard.</summary>
internal sealed class LeaderboardAvtar : Component
{
    protected override void OnEnable()
    {
        Listen(CustomizeShopPopup.OnAvatarChanged, Show);
        Show();
    }

    private void Show() => Get<Image>("Picture").Sprite = UserProfile.Instance.GetProfilePicture();
}
