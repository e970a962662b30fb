namespace GlimmerGuess.Game.Ads;

/// <summary>A tile that shows the next of the sibling games each time it appears.</summary>
public sealed class HandleHouseAds : ScreenBehaviour
{
    /// <summary>The game to show next, counted from 1.</summary>
    public int selectedAd { get; set; } = 1;

    /// <summary>The package of the game on show.</summary>
    public string url { get; private set; } = "";

    public void HouseAdClicked() => Press(() =>
    {
        if (url.Length > 0)
        {
            StorePage.Open(url, SiblingGame.OwnCodeAmong(SiblingGame.All) ?? "VLX_BannerAd");
        }
    });

    protected override void OnEnable()
    {
        if (SiblingGame.All.ElementAtOrDefault(selectedAd - 1) is { } game)
        {
            (Get<Image>().Sprite, url) = (game.Icon, game.Package);
        }

        selectedAd = selectedAd >= SiblingGame.All.Count ? 1 : selectedAd + 1;
    }
}
