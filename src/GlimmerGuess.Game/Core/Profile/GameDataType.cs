namespace GlimmerGuess.Game.Core;

/// <summary>The profile's counters, which are also the kinds of reward.</summary>
public enum GameDataType
{
    Coin,
    HintPower,
    SwapImagePower,
    DeletePower,
    SpeakPower,
}
