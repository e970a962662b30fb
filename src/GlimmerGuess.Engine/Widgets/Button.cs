namespace GlimmerGuess.Engine.Widgets;

/// <summary>Makes its node clickable. The node swells under the pointer and sinks while pressed.</summary>
public class Button : PointerTarget, IUpdatable
{
    private const float SinkDepth = 4;
    private const float HoverGrowth = 6;
    private const float MostSwell = 0.05f;
    private const float ResponseRate = 16;

    private float press;
    private float hover;

    public Button(Action? clicked = null) => Clicked = clicked;

    /// <summary>For a handler that several buttons share, and for clones: it receives the clicked node.</summary>
    public Button(Action<Node> clicked) => ClickedNode = clicked;

    public Action? Clicked { get; set; }

    public Action<Node>? ClickedNode { get; set; }

    /// <summary>When false the button still stops the pointer, but neither reacts nor clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Switch this off for a backdrop that can be tapped.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public override bool IsClickable => Interactable;

    public void Update()
    {
        var reacts = Interactable && ShowsFeedback;
        var step = ResponseRate * Stage.Clock.RealDelta;
        var (wasPress, wasHover) = (press, hover);
        press += Math.Clamp((reacts && IsPressed ? 1 : 0) - press, -step, 2 * step);
        hover += Math.Clamp((reacts && IsHovered && !IsPressed ? 1 : 0) - hover, -step, step);
        if (press != wasPress || hover != wasHover)
        {
            Node.Sink = press * SinkDepth;
            Node.Swell = hover * Math.Min(MostSwell, HoverGrowth / Math.Max(Node.Size.X, 1));
        }
    }

    protected internal override void OnClick(Vector2 world)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
            ClickedNode?.Invoke(Node);
        }
    }

    protected override void OnDisable() => Node.Sink = Node.Swell = press = hover = 0;
}
