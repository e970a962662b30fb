namespace GlimmerGuess.Game.Shell;

/// <summary>Shows the chosen theme's square picture, large enough to cover its parent.</summary>
public abstract class ThemeBackground : Component
{
    private const string PicturePrefix = "CustomiseThemeImages/Theme_";
    private const float LandscapeDrop = 100;
    private const float SettleInterval = 0.15f;
    private const int SettleSteps = 5;

    public static Picture DefaultPicture => Assets.Picture(PicturePrefix + "0");

    public void ChangeCurrentThemeImage(int themeId)
    {
        var image = Get<Image>();
        image.Sprite = Assets.FindPicture(FormattableString.Invariant($"{PicturePrefix}{themeId}")) ?? image.Sprite;
    }

    protected override void Awake() => ChangeCurrentThemeImage(Prefs.GetInt(ProfileLooks.ThemeKey));

    protected override void OnEnable()
    {
        Listen(OrientationDetector.OnOrientationChanged, _ => Settle());
        Listen(Screen.Resized, Settle);
        Settle();
    }

    /// <summary>The canvas takes a moment to reach its size after a turn, so the picture follows it in steps.</summary>
    private void Settle()
    {
        CancelCalls();
        Cover();
        for (var step = 0; step < SettleSteps; step++)
        {
            After(step * SettleInterval, Cover);
        }
    }

    private void Cover()
    {
        var parent = Node.Parent!.Size;
        var side = Math.Max(parent.X, parent.Y);
        Node.Placement = Place.Center(0, -Math.Min(LandscapeDrop, (side - parent.Y) / 2), side, side);
    }
}

/// <summary>The backdrop of the main scene, which changes when the player applies a theme.</summary>
public sealed class UIBackground : ThemeBackground
{
    public static UIBackground? Instance => Instances<UIBackground>.Current;

    protected override void Start() => Instances<UIBackground>.Register(this);
}

/// <summary>A backdrop that keeps the theme it woke with.</summary>
public sealed class UIBackground_Static : ThemeBackground
{
    public static UIBackground_Static? Instance => Instances<UIBackground_Static>.Current;

    protected override void Start() => Instances<UIBackground_Static>.Register(this);
}
