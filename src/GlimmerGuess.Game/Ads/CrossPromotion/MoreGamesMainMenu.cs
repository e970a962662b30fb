namespace GlimmerGuess.Game.Ads;

/// <summary>The screen that shows the maker's other games.</summary>
public sealed class MoreGamesMainMenu : ScreenBehaviour
{
    public const string ScreenName = "MoreGamesMainMenu";

    public bool IsAllLevelComplete { get; set; }
}
