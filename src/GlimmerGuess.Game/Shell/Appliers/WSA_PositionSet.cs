namespace GlimmerGuess.Game.Shell;

/// <summary>Lets code move or scale its node, and remembers the values.</summary>
public sealed class WSA_PositionSet : Component
{
    public Vector2 Position_L { get; private set; }

    public float setScale { get; private set; } = 1;

    public void UpdatePosition(float x, float y) => Node.Position = Position_L = new Vector2(x, y);

    public void UpdateScale(float factor) => Node.Scale = setScale = factor;
}
