namespace GlimmerGuess.Engine.Layout;

/// <summary>Keeps a node, whose parent covers the screen, inside the screen's safe area.</summary>
public sealed class SafeAreaFitter : LayoutComponent
{
    protected internal override void Arrange()
    {
        var display = Stage.Display;
        Node.AnchorMin = display.SafeArea.Min / display.Size;
        Node.AnchorMax = display.SafeArea.Max / display.Size;
    }
}
