namespace GlimmerGuess.Engine.Animation;

/// <summary>One live particle, in its emitter's local space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Age;
    public float Life;
}
