namespace GlimmerGuess.Game.Ads;

/// <summary>A wide banner that shows the games of the general list in turn, and carries on where the last run stopped.</summary>
public sealed class SpotAdLandscapeIcon : StoreOffer
{
    public const string NextGameKey = "LandscapeHouseAdsDispalyNo";

    private Node TextureObj => field ??= Get(nameof(TextureObj));

    protected override void Start() =>
        Every(Math.Max(1, RemoteConfig.Values.spotad_housead_landscapebanner_change_speed), ShowNext, firstAfter: 0);

    private void ShowNext()
    {
        var catalogue = SpotAdController.instance;
        if (catalogue.ParentGameList is not [_, ..] games)
        {
            return;
        }

        var index = Prefs.GetInt(NextGameKey);
        if (index < 0 || index >= games.Count)
        {
            Prefs.SetInt(NextGameKey, index = 0);
        }

        if (catalogue.LoadSpotAdLandScapeIcon(games[index].IconName) is { } picture)
        {
            TextureObj.Get<Image>().Sprite = picture;
            TextureObj.Name = games[index].GameId;
            Prefs.SetInt(NextGameKey, index + 1);
        }
    }
}
