/*
 * Maps a share of time to a share of progress with one formula for each pace. Most Out curves are
 * their In curve turned round: OutQuad at 0.25 is 1 - 0.75 * 0.75, or 0.4375.
 */
namespace GlimmerGuess.Engine.Animation;

/// <summary>The pace of a tween. The default starts fast and settles.</summary>
public enum Ease
{
    /// <summary>
    /// Has to stay first, since default(Ease) is the value zero.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
    /// <summary>
    /// Swings past the end before settling, to about 1.35 at 0.15.
    /// </summary>
    OutElastic,
    OutBounce,
}

public static class EaseExtensions
{
    /// <summary>
    /// Makes InBack dip about a tenth below 0 and OutBack rise as far above 1, so callers must
    /// accept values outside that range.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a share of the time from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3)),
        Ease.OutBounce => 1 - (Math.Abs(float.CosPi(t * t * 3.5f)) * (1 - t) * (1 - t)),
        _ => t,
    };
}
