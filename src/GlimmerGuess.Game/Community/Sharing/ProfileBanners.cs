namespace GlimmerGuess.Game.Community;

/// <summary>The built-in share banners, drawn when they are asked for so that they are in the player's language.</summary>
public static class ProfileBanners
{
    extension(UserProfile player)
    {
        public Picture defaultNativeShareBanner => SharingLayouts.Banner(Icons.Hint, "txtShareBannerLine");

        public Picture LeaderBoardShareBanner => SharingLayouts.Banner(Icons.Trophy, "txtShareBannerTournament");
    }
}
