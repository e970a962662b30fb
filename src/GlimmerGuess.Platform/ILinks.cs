namespace GlimmerGuess.Platform;

/// <summary>Takes the player to a page outside the game.</summary>
public interface ILinks
{
    /// <summary>Opens a web address or a "market:" store link. Any other kind of address is refused.</summary>
    void Open(string url);

    /// <summary>Opens a page that ships with the game, by its file name.</summary>
    void OpenPage(string fileName);
}
