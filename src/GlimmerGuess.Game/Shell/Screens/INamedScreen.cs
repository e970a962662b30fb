namespace GlimmerGuess.Game.Shell;

/// <summary>A screen's behaviour that carries the one name its layout is listed under, so that opening it by type cannot disagree.</summary>
public interface INamedScreen
{
    static abstract string ScreenName { get; }
}
