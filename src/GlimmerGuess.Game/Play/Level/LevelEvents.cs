namespace GlimmerGuess.Game.Play;

/// <summary>The moments of a level that tips, sharing and matches follow, so that the board needs to know none of them.</summary>
public sealed class LevelEvents
{
    /// <summary>A level, round or daily puzzle is about to be loaded.</summary>
    public Action? Loading { get; set; }

    /// <summary>The record, pictures and board are in place, but not yet revealed.</summary>
    public Action? Loaded { get; set; }

    /// <summary>The board is revealed and its clocks are set; in a match, both sides are ready too.</summary>
    public Action? PlayOpened { get; set; }

    /// <summary>The player used a letter, a picture, a power or the pause button.</summary>
    public Action? BoardTouched { get; set; }

    /// <summary>A power or the zoom has taken over the board.</summary>
    public Action? BoardBusy { get; set; }

    /// <summary>The board of an unsolved level is the player's again.</summary>
    public Action? BoardIdle { get; set; }

    /// <summary>The "try again" verdict is leaving the screen.</summary>
    public Action? WrongWordCleared { get; set; }

    public Action? SwapArmedFromStock { get; set; }

    public Action? SwapCancelled { get; set; }

    public Action? DeleteRequested { get; set; }

    /// <summary>The player spelled the word of a match round; board input is already off.</summary>
    public Action? RoundSolved { get; set; }

    /// <summary>The confetti of a solved level or puzzle is flying.</summary>
    public Action? Celebrating { get; set; }
}
