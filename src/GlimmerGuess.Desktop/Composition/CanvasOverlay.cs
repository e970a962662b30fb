namespace GlimmerGuess.Desktop.Composition;

/// <summary>Shows the stand-ins on the game's canvas, so that they scale and turn with its screens.</summary>
internal sealed class CanvasOverlay : IOverlay
{
    public Node Add(Node view) => StackManager.Instance.UICanvas.Add(view);
}
