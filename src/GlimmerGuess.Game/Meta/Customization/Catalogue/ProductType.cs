namespace GlimmerGuess.Game.Meta;

/// <summary>How a customization item is obtained.</summary>
public enum ProductType
{
    /// <summary>Owned from the start, and selected.</summary>
    DefaultOn = 0,

    /// <summary>Owned from the start.</summary>
    DefaultOff = 1,

    /// <summary>Unlocked by a rewarded video, or sold for coins while videos are switched off.</summary>
    Video = 2,

    Coin = 3,
}
