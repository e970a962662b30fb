namespace GlimmerGuess.Game.Online;

/// <summary>Hides its node while online play is switched off remotely.</summary>
public sealed class ManageMultiplayerButton : Component
{
    protected override void OnEnable() => Node.Active = Prefs.GetFlag(OnlineAccess.EnabledKey, fallback: true);
}
