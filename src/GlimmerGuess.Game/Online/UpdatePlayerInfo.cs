namespace GlimmerGuess.Game.Online;

/// <summary>Fills a player's card: "Photo", "Name" and, where the card has one, the league star "Belt".</summary>
public sealed class UpdatePlayerInfo : Component
{
    private const int LongestName = 20;

    public bool isOtherPlayer { get; init; }

    /// <summary>Draws an opponent's card at once, instead of when the opponent becomes known.</summary>
    public bool doCallOnEnable { get; init; }

    /// <summary>For a screen that opens when both players are already known.</summary>
    public static UpdatePlayerInfo Of(bool isOpponent) => new() { isOtherPlayer = isOpponent, doCallOnEnable = true };

    internal static string Shorten(string name) =>
        name.EnumerateRunes().Count() > LongestName ? string.Concat(name.EnumerateRunes().Take(LongestName)) + "..." : name;

    protected override void OnEnable()
    {
        Listen(GameController.OnPlayerDataUpdate, Draw);
        if (!isOtherPlayer || doCallOnEnable)
        {
            Draw();
        }
    }

    private void Draw()
    {
        var profile = UserProfile.Instance;
        var opponent = profile.otherPlayerProfileData;
        var name = Get<Text>("Name");
        name.Value = isOtherPlayer && PlayerProperties.IsSet(opponent.nikName)
            ? Shorten(opponent.nikName)
            : LocalizationExtention.GetTextFromID(isOtherPlayer ? "txtOpponent" : "txtYou");
        Get<Image>("Photo/Picture").Sprite =
            isOtherPlayer ? opponent.PlayerDP ?? profile.OtherPlayerDefaultImage : profile.GetProfilePicture();
        if (Node.Find("Identity/Belt") is { } belt)
        {
            var league = LeagueLadder.Bound(isOtherPlayer ? opponent.UserLeauge : profile.GetUserLeague());
            belt.Get<Image>().Sprite = MatchArt.LeagueStar(league);
            belt.Get<Text>("Number").SetNumber(league);
        }
    }
}
