namespace GlimmerGuess.Game.Core;

/// <summary>The currencies whose spending is reported, each under its member's name.</summary>
public enum VirtualCurrency
{
    Coin,
    Ticket,
}
