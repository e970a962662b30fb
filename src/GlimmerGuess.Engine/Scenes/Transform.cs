namespace GlimmerGuess.Engine.Scenes;

/// <summary>
/// The geometry of a <see cref="Node"/>. The y axis points up, anchors are fractions of the parent's rectangle,
/// and a node's local space has its origin at its pivot.
/// </summary>
public abstract class Transform
{
    private protected Transform(Stage stage) => Stage = stage;

    public Stage Stage { get; }

    public Vector2 AnchorMin { get; set => Relayout(ref field, value); }

    public Vector2 AnchorMax { get; set => Relayout(ref field, value); }

    public Vector2 Pivot { get; set => Relayout(ref field, value); }

    /// <summary>The size beyond the span of the anchors; simply the size when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Relayout(ref field, value); }

    /// <summary>The anchored position: the pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set => Redraw(ref field, value); }

    public Vector2 ScaleXY { get; set => Redraw(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Redraw(ref field, value); }

    public float Scale
    {
        get => ScaleXY.X;
        set => ScaleXY = new Vector2(value);
    }

    public Placement Placement
    {
        get => new(AnchorMin, AnchorMax, Pivot, Position, SizeDelta);
        set => (AnchorMin, AnchorMax, Pivot, Position, SizeDelta) = value;
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => Position + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The actual size. Like every computed value here, reading it first settles any pending layout.</summary>
    public Vector2 Size
    {
        get
        {
            SettleLayout();
            return AnchorMin == AnchorMax ? SizeDelta : SizeIn(ParentRect.Size);
        }

        set => SizeDelta = value - (ParentRect.Size * (AnchorMax - AnchorMin));
    }

    /// <summary>The rectangle in local space.</summary>
    public Rect Rect => RectOf(Size);

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    /// <summary>The pivot in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + Position;
        set => Position = value - AnchorPoint(ParentRect);
    }

    /// <summary>The pivot in world space. Setting it does nothing under a parent that is scaled to nothing.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Matrix3x2.Invert(ParentTransform?.LocalToWorld ?? Matrix3x2.Identity, out var inverse))
            {
                LocalPosition = Vector2.Transform(value, inverse);
            }
        }
    }

    public Matrix3x2 LocalToWorld => LocalToParent(ParentRect) * (ParentTransform?.LocalToWorld ?? Matrix3x2.Identity);

    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inverse) ? inverse : default;

    private protected abstract Transform? ParentTransform { get; }

    private protected abstract bool IsLive { get; }

    private Rect ParentRect => ParentTransform?.Rect ?? default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    internal Vector2 SizeIn(Vector2 parentSize) => (parentSize * (AnchorMax - AnchorMin)) + SizeDelta;

    internal Rect RectOf(Vector2 size) => new(-size * Pivot, size);

    internal Matrix3x2 LocalToParent(Rect parent) => LocalToParent(parent, ScaleXY);

    internal Matrix3x2 LocalToParent(Rect parent, Vector2 scale)
    {
        var matrix = Matrix3x2.CreateScale(scale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = AnchorPoint(parent) + Position;
        return matrix;
    }

    internal void InvalidateLayout()
    {
        if (IsLive)
        {
            Stage.Layout.Invalidate();
        }
    }

    internal void InvalidateDrawing() => Stage.NeedsRedraw |= IsLive;

    private protected void Redraw<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            InvalidateDrawing();
        }
    }

    private protected void Relayout<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            InvalidateLayout();
        }
    }

    private void SettleLayout()
    {
        if (IsLive)
        {
            Stage.Layout.Flush();
        }
    }

    private Vector2 AnchorPoint(Rect parent) => parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + (SizeDelta * Pivot);
    }
}
