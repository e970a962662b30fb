namespace GlimmerGuess.Engine.Widgets;

/// <summary>
/// Clips its node and lets the child "Content" be dragged, flung and wheeled. A drag across its axis goes to the view around it.
/// </summary>
public class ScrollView(Axes axes = Axes.Vertical) : PointerTarget, IDraggable, IUpdatable
{
    private const float WheelStep = 70;
    private const float SpeedKeptEachSecond = 0.06f;
    private const float SpringRate = 14;
    private const float OverscrollDrag = 0.35f;
    private const float RestingSpeed = 8;

    private Vector2 draggedThisFrame;

    public Axes Axes { get; set; } = axes;

    public Node Content { get => field ??= Get("Content"); set; }

    /// <summary>The content's speed in its own units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised whenever the view moves its content.</summary>
    public Action? Scrolled { get; set; }

    /// <summary>How far the content can travel on each axis.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Node.Size, Vector2.Zero);

    /// <summary>How far the content's upper left corner has moved out of the view: to the left, and upwards.</summary>
    public Vector2 Offset
    {
        get
        {
            var corner = Content.LocalPosition + new Vector2(Content.Rect.X, Content.Rect.Max.Y);
            return new Vector2(Node.Rect.X - corner.X, corner.Y - Node.Rect.Max.Y);
        }

        set => Move(Mirror(value - Offset));
    }

    /// <summary>The offset as a share of the range: 0 at the left or top, 1 at the right or bottom.</summary>
    public Vector2 Progress
    {
        get => Offset / Vector2.Max(Range, Vector2.One);
        set => Offset = value * Range;
    }

    private Vector2 Overshoot => Mirror(Offset - Vector2.Clamp(Offset, Vector2.Zero, Range)) * Axes.Mask();

    public virtual bool BeginDrag(Drag drag)
    {
        var travel = Vector2.Abs(drag.Position - drag.Start);
        var mask = Axes.Mask();
        return IsDragging = !(mask.X == 0 && travel.X > travel.Y) && !(mask.Y == 0 && travel.Y > travel.X);
    }

    public virtual void Drag(Drag drag)
    {
        var step = Node.ToLocal(drag.Position) - Node.ToLocal(drag.Position - drag.Delta);
        draggedThisFrame += step;
        Move(Overshoot.LengthSquared() > 1 ? step * OverscrollDrag : step);
    }

    public virtual void EndDrag(Drag drag) => IsDragging = false;

    public bool Wheel(float notches)
    {
        var direction = Axes == Axes.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        Velocity = Vector2.Zero;
        Offset = Vector2.Clamp(Offset - (direction * notches * WheelStep), Vector2.Zero, Range);
        return Vector2.Dot(Range, direction) > 0;
    }

    public void Update()
    {
        var seconds = Stage.Clock.RealDelta;
        if (seconds <= 0)
        {
            return;
        }

        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, draggedThisFrame * Axes.Mask() / seconds, 0.4f);
            draggedThisFrame = Vector2.Zero;
            return;
        }

        var overshoot = Overshoot;
        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        Velocity *= overshoot.LengthSquared() > 0.01f ? (1 - spring) * (1 - spring) : MathF.Pow(SpeedKeptEachSecond, seconds);
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity;
        Move((Velocity * seconds) - (overshoot.Length() < 1 ? overshoot : overshoot * spring));
    }

    protected override void Awake() => Node.ClipsChildren = true;

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    private static Vector2 Mirror(Vector2 vector) => new(-vector.X, vector.Y);

    private void Move(Vector2 step)
    {
        step *= Axes.Mask();
        if (step.LengthSquared() > 0.0001f)
        {
            Content.Position += step;
            Scrolled?.Invoke();
        }
    }
}
