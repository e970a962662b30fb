using GlimmerGuess.Engine.Scenes;

namespace GlimmerGuess.Platform;

/// <summary>Where a stand-in for another app's window shows itself: on the game's canvas, above its screens and outside their stack.</summary>
public interface IOverlay
{
    /// <summary>Adds <paramref name="view"/> on top and answers it.</summary>
    Node Add(Node view);
}
