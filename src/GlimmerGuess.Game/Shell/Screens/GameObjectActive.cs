namespace GlimmerGuess.Game.Shell;

/// <summary>Hides its node when that is shown while another screen than its own is on top.</summary>
public sealed class GameObjectActive(string screen) : Component
{
    protected override void OnEnable() => Node.Active = Screens.Top == screen;
}
