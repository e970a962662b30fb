namespace GlimmerGuess.Game.Ads;

/// <summary>The shapes of the house banner.</summary>
public enum BannerAdType
{
    SquareBanner,
    VerticalBanner,
    HorizontalBanner,
}

/// <summary>A row of the parent.</summary>
public enum MyVerticalAlignment
{
    TOP,
    CENTER,
    BOTTOM,
}

/// <summary>A column of the parent.</summary>
public enum MyHorizontalAlignment
{
    LEFT,
    CENTER,
    RIGHT,
}

/// <summary>One of a parent's nine corners, edges and centre, and an offset from it.</summary>
public sealed record BannerSpot(
    MyVerticalAlignment verticalAlignment, MyHorizontalAlignment horizontalAlignment, Vector2 position = default)
{
    public static readonly BannerSpot BottomCentre = new(MyVerticalAlignment.BOTTOM, MyHorizontalAlignment.CENTER);

    public Vector2 Anchor => new((int)horizontalAlignment / 2f, 1 - ((int)verticalAlignment / 2f));

    /// <summary>On each axis, the direction that leads from the anchor into the parent; 0 in the middle.</summary>
    public Vector2 Inward => Vector2.One - (2 * Anchor);

    /// <summary>The offset as an anchored position: it counts inwards from the upper and right edges too.</summary>
    public Vector2 Offset => position * new Vector2(Inward.X < 0 ? -1 : 1, Inward.Y < 0 ? -1 : 1);
}
