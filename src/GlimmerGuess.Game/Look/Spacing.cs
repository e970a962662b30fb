namespace GlimmerGuess.Game.Look;

/// <summary>The gaps and sizes that layouts share, in canvas units.</summary>
public static class Spacing
{
    public const float Tight = 8;
    public const float Gap = 16;
    public const float Margin = 32;

    public const float ButtonHeight = 92;
    public const float ButtonWidth = 380;
    public const float RoundButton = 76;

    /// <summary>The band at the top of a full screen that holds its back button, title and coins.</summary>
    public const float TopBar = 110;

    /// <summary>The band at the bottom of the screen that an ad banner may cover.</summary>
    public const float Banner = 84;

    /// <summary>The part of a popup's panel that its title ribbon covers.</summary>
    public const float RibbonOverlap = 70;
}
