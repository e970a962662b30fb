namespace GlimmerGuess.Game.Ads;

/// <summary>Lets a game's icon, while it is visible, take the selection frame when its game is announced.</summary>
public sealed class GameSelection : Component
{
    public void SelectionPopupSet(string gameId, string section)
    {
        if (Node.Name.Equals(gameId, StringComparison.OrdinalIgnoreCase))
        {
            Node.FindAbove<MoreGamesScreen>()?.GameSelectionImageSet(Node, section);
        }
    }

    protected override void OnEnable() => Listen(MoreGamesMainMenu.GameSelection, SelectionPopupSet);
}
