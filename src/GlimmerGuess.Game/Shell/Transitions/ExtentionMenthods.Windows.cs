namespace GlimmerGuess.Game.Core;

public static partial class ExtentionMenthods
{
    private const float ShowDelay = 0.1f;

    /// <summary>Starts the show transition of a window's backdrop and content, where it has them.</summary>
    public static bool OnWindowSpawned(this Node window)
    {
        window.Find(ScreenParts.BlackBg)?.Find<FadeGameObjectAnim>()?.DoFadeInAnim();
        foreach (var content in ScaledContents(window))
        {
            content.DoScaleUpAnim(ShowDelay);
        }

        return false;
    }

    /// <summary>Starts the hide transition. The answer, always false, says that removing the window is left to the caller.</summary>
    public static bool OnWindowDespawned(this Node window)
    {
        window.Find(ScreenParts.BlackBg)?.Find<FadeGameObjectAnim>()?.DoFadeOutAnim();
        foreach (var content in ScaledContents(window))
        {
            content.DoScaleDownAnim(window, 0);
        }

        return false;
    }

    public static void ResetRectTransform(this Node node) => (node.Position, node.Scale, node.SizeDelta) = (Vector2.Zero, 1, Vector2.Zero);

    private static IEnumerable<ScaleGameObjectAnim> ScaledContents(Node window) =>
        new[] { ScreenParts.MainContent, ScreenParts.SafeContent }
            .Select(path => window.Find(path)?.Find<ScaleGameObjectAnim>())
            .OfType<ScaleGameObjectAnim>();
}
