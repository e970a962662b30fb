namespace GlimmerGuess.Engine.Layout;

/// <summary>The screen that the game sees: the whole window, or a letterboxed part of it while rotation is locked.</summary>
public sealed class Display
{
    private readonly Stage stage;

    internal Display(Stage stage, Vector2 windowSize)
    {
        this.stage = stage;
        stage.Root.Pivot = Vector2.Zero;
        WindowSize = windowSize;
    }

    /// <summary>The window's size in points, set by the host.</summary>
    public Vector2 WindowSize
    {
        get;
        set
        {
            field = Vector2.Max(value, Vector2.One);
            Refit();
        }
    }

    /// <summary>
    /// While set, the screen stays portrait or landscape whatever the window does; on release it adopts the window's shape.
    /// </summary>
    public bool IsRotationLocked
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>The edges that a notch or a system bar covers, set by the host.</summary>
    public Insets UnsafeEdges
    {
        get;
        set
        {
            field = value;
            stage.Layout.Invalidate();
        }
    }

    /// <summary>Asks the host to keep the screen from dimming or sleeping.</summary>
    public bool StaysAwake { get; set; }

    public Vector2 Size { get; private set; }

    public Rect SafeArea => new(new Vector2(UnsafeEdges.Left, UnsafeEdges.Bottom), Size - UnsafeEdges.Total);

    /// <summary>The letterbox bars on each side of the screen.</summary>
    public Vector2 Margin => (WindowSize - Size) / 2;

    /// <summary>From window points (origin at the upper left, y down) to world space.</summary>
    public Vector2 ToWorld(Vector2 window) => new(window.X - Margin.X, Size.Y - (window.Y - Margin.Y));

    public Vector2 ToWindow(Vector2 world) => new(world.X + Margin.X, Size.Y - world.Y + Margin.Y);

    private void Refit()
    {
        var size = WindowSize;
        if (IsRotationLocked && (size.X > size.Y) != (Size.X > Size.Y))
        {
            var ratio = size / Size;
            size = Size * Math.Min(ratio.X, ratio.Y);
            stage.NeedsRedraw = true;
        }

        if (Vector2.DistanceSquared(size, Size) > 0.0001f)
        {
            stage.MakeCurrent();
            stage.Root.SizeDelta = Size = size;
            Screen.Resized.Raise();
        }
    }
}
