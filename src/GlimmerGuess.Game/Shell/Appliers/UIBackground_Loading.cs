namespace GlimmerGuess.Game.Shell;

/// <summary>Shows the one of its two child backgrounds that suits the screen's shape.</summary>
public sealed class UIBackground_Loading : Component
{
    public const string Portrait = "bg_port";
    public const string Landscape = "bg_Land";

    protected override void OnEnable()
    {
        // The screen, not the detector, which the first scene does not have.
        Listen(Screen.Resized, Apply);
        Apply();
    }

    private void Apply() => (Get(Portrait).Active, Get(Landscape).Active) = (!Screen.IsWide, Screen.IsWide);
}
