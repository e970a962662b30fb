/*
 * Scales its node by how far the screen's ratio falls short of the design ratio, once shortly
 * after being enabled and again whenever OnScreenSizeChanged is called.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Shrinks game icons on a screen that is much narrower than 16:9.</summary>
public sealed class IconSizeHandler : Component
{
    private const float DesignRatio = 1.77f;
    private const float WideEnough = 1.4f;

    private static float Ratio => Screen.Width / Screen.Height;

    /// <summary>
    /// A ratio of 1.33 gives about 0.75; OnEnable then applies 0.85, and a resize in landscape 0.9.
    /// </summary>
    private static float NaturalScale => Math.Abs(1 - Math.Abs((DesignRatio - Ratio) / DesignRatio));

    public void OnScreenSizeChanged() => Apply(Math.Max(NaturalScale, OrientationDetector.IsLandscape ? 0.9f : 0.8f));

    protected override void OnEnable() => After(0.2f, () =>
    {
        if (Ratio < WideEnough)
        {
            Apply(NaturalScale < 0.8f ? 0.85f : NaturalScale);
        }
    });

    private void Apply(float scale)
    {
        // The paging is adjusted only when the scale really changes.
        if (scale != Node.ScaleXY.X)
        {
            MoreGamesMainMenu.instance?.AdjestPaggingLandScapeOriChg();
        }

        Node.Scale = scale;
    }
}
