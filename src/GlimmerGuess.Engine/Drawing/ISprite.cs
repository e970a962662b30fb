namespace GlimmerGuess.Engine.Drawing;

/// <summary>
/// Something an image can show: a <see cref="Picture"/>, a <see cref="Shape"/>, a <see cref="PathShape"/> or <see cref="Spokes"/>.
/// </summary>
public interface ISprite
{
    /// <summary>The size whose proportions an image keeps; null for a sprite that suits any rectangle.</summary>
    Vector2? NaturalSize { get; }

    /// <summary>Draws from the canvas's origin to <paramref name="size"/>, y down.</summary>
    void Draw(Painter painter, Vector2 size, Color tint);
}
