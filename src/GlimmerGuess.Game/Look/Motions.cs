namespace GlimmerGuess.Game.Look;

/// <summary>Clips for an <see cref="Animator"/>. Each sets its property outright: its node must rest at zero and full scale.</summary>
public static class Motions
{
    public static AnimationClip Pulse(float amount = 0.05f, float seconds = 1.3f) =>
        new(seconds, (node, t) => node.Scale = AnimationClip.Keys(t, 1, 1 + amount, 1)) { Loops = true };

    public static AnimationClip Bob(float height = 6, float seconds = 2.6f) =>
        new(seconds, (node, t) => node.Position = new Vector2(0, height * float.SinPi(2 * t))) { Loops = true };

    public static AnimationClip Spin(float seconds) => new(seconds, (node, t) => node.Rotation = -360 * t) { Loops = true };

    /// <summary>A short rattle and then a rest, to ask for attention.</summary>
    public static AnimationClip Wiggle(float degrees = 9, float seconds = 2.4f) =>
        new(seconds, (node, t) => node.Rotation = degrees * AnimationClip.Keys(t * 4, 0, 1, -1, 0.7f, -0.5f, 0)) { Loops = true };

    public static AnimationClip PopIn(float seconds = 0.3f) => new(seconds, (node, t) => node.Scale = Ease.OutBack.At(t));

    /// <summary>One swell, as when a counter receives something.</summary>
    public static AnimationClip Bump(float amount = 0.2f) => new(0.22f, (node, t) => node.Scale = AnimationClip.Keys(t, 1, 1 + amount, 1));
}
