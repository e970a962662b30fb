namespace GlimmerGuess.Engine.Widgets;

/// <summary>A value in a range, shown by the width of the child "Fill" and the place of an optional child "Handle".</summary>
public sealed class Slider : PointerTarget, IDraggable
{
    public Action<float>? Changed { get; set; }

    /// <summary>When false the slider is a progress bar, and the pointer passes through it.</summary>
    public bool Interactable { get; set; }

    public float MinValue { get; set; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Present();
        }
    } = 1;

    public float Value
    {
        get => Math.Clamp(field, MinValue, Math.Max(MinValue, MaxValue));
        set
        {
            field = value;
            Present();
        }
    }

    public float Fraction => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    public override bool IsClickable => Interactable;

    protected internal override bool StopsPointer => Interactable;

    bool IDraggable.BeginDrag(Drag drag) => Interactable;

    void IDraggable.Drag(Drag drag) => OnPress(drag.Position);

    void IDraggable.EndDrag(Drag drag) => OnPress(drag.Position);

    protected internal override void OnPress(Vector2 world)
    {
        Value = float.Lerp(MinValue, MaxValue, (Node.ToLocal(world).X - Node.Rect.X) / Node.Size.X);
        Changed?.Invoke(Value);
    }

    protected override void OnEnable() => Present();

    private void Present()
    {
        if (Node?.Find("Fill") is { } fill)
        {
            fill.AnchorMax = fill.AnchorMax with { X = Fraction };
        }

        if (Node?.Find("Handle") is { } handle)
        {
            handle.AnchorMin = handle.AnchorMax = new Vector2(Fraction, 0.5f);
        }
    }
}
