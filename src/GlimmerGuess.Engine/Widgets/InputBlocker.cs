namespace GlimmerGuess.Engine.Widgets;

/// <summary>Keeps the pointer from whatever lies under its node.</summary>
public sealed class InputBlocker : PointerTarget
{
    public Action? Clicked { get; set; }

    protected internal override void OnClick(Vector2 world) => Clicked?.Invoke();
}
