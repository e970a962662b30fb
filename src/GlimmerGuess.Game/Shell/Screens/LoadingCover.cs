namespace GlimmerGuess.Game.Shell;

/// <summary>The backdrop and its spinner, raised over a level screen that is being set up.</summary>
public static class LoadingCover
{
    public static void Show() => Set(Layer.LevelCurtain, isShown: true);

    public static void Hide() => Set(Layer.Backdrop, isShown: false);

    private static void Set(int order, bool isShown)
    {
        UserProfile.Instance.Game_BG.SortingOrder = order;
        UserProfile.Instance.LoadingContent.Active = isShown;
    }
}
