namespace GlimmerGuess.Game.Meta;

/// <summary>The stored fill of the gift bar, which solved levels raise and an opened chest empties.</summary>
public static class GiftBar
{
    public const string FillKey = "BarFill_value";

    /// <summary>Below this level the bar fills in fifths and pays a fixed gift, so that a new player soon meets a chest.</summary>
    public const int FirstRegularLevel = 7;

    public static readonly Notification Emptied = new();

    private const int StepsToFirstGift = 5;
    private const float FullAbove = 0.99f;

    /// <summary>1 is full. A bar that was not emptied grows on past that.</summary>
    public static float Fill
    {
        get => Prefs.GetFloat(FillKey);
        set => Prefs.SetFloat(FillKey, value);
    }

    public static void Empty()
    {
        Fill = 0;
        Emptied.Raise();
    }

    public static void LogClaim(string screen, float fill)
    {
        if (TierOf(fill) is { } tier)
        {
            FirebaseController.analytics.LogGiftClaimEvent(screen, tier);
        }
    }

    public static bool IsFull(float fill) => fill > FullAbove;

    public static float Step(int nextLevel, int levelsPerGift) =>
        1f / (nextLevel < FirstRegularLevel ? StepsToFirstGift : Math.Max(1, levelsPerGift));

    /// <summary>The chest that a fill has reached, as analytics name it; null below the first.</summary>
    public static string? TierOf(float fill) => fill switch
    {
        >= UserProfile.GiftBarLevel_3 => "red",
        >= UserProfile.GiftBarLevel_2 => "blue",
        >= UserProfile.GiftBarLevel_1 => "green",
        _ => null,
    };
}
