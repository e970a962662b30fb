namespace GlimmerGuess.Game.Online;

/// <summary>What the overlay of a match is waiting for.</summary>
public enum LoadingType
{
    GameCountDown,
    OpponentBackgroundCountDown,
    OpponentInternetCountDown,
    PlayerInternetCountDown,
}
