namespace GlimmerGuess.Game.Shell;

/// <summary>A scroll view for use inside another: a drag across its own axis scrolls the outer one.</summary>
public sealed class ScrollHandler(Axes axes) : ScrollView(axes)
{
    public bool routeToParent { get; private set; }

    public override bool BeginDrag(Drag drag) => !(routeToParent = !base.BeginDrag(drag));
}
