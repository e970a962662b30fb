namespace GlimmerGuess.Engine.Layout;

/// <summary>Makes its node cover the screen in the units of a reference size.</summary>
public sealed class CanvasScaler : LayoutComponent
{
    public Vector2 ReferenceSize { get; set => Set(ref field, value); } = new(640, 1136);

    /// <summary>0 keeps the reference width, 1 the reference height; values between blend the two.</summary>
    public float Match { get; set => Set(ref field, value); } = 1;

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Stage.Display.Size / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    protected internal override void Arrange()
    {
        var size = Stage.Display.Size / ScaleFactor;
        Node.Placement = Place.Sized(size.X, size.Y);
        Node.Scale = ScaleFactor;
    }
}
