namespace GlimmerGuess.Game.Online;

/// <summary>Hides its node while online play is switched off remotely.</summary>
public sealed class ManageMultiplayerButton : Component
{
    // A hidden node is never enabled again by itself, so this listens for as long as it exists.
    protected override void Awake() => RemoteConfig.Merged.Subscribe(FollowSwitch);

    protected override void OnEnable() => FollowSwitch();

    protected override void OnDestroy() => RemoteConfig.Merged.Unsubscribe(FollowSwitch);

    private void FollowSwitch() => Node.Active = Prefs.GetFlag(OnlineAccess.EnabledKey, fallback: true);
}
