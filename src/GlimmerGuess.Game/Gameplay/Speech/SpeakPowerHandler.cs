namespace GlimmerGuess.Game.Play;

/// <summary>The power that lets the player say the answer.</summary>
public sealed class SpeakPowerHandler : BoardPower
{
    public static SpeakPowerHandler? Instance => Instances<SpeakPowerHandler>.Current;

    /// <summary>An attempt is running, from its checks to its result.</summary>
    public bool isSpeakPowerInUse { get; set; }

    public bool isSpeakPowerEnable => RemoteConfig.Values.speakpower_enable != 0;

    /// <summary>The sound of a spoken answer has taken the place of the level's music.</summary>
    public bool HasReplacedMusic => !UIAudioController.Instance.BGAudioSource.Loop;

    public void SpeakPowerInteractable(bool isInteractable) => View.btn_SpeakPower.IsAvailable = isInteractable;

    public void OnSpeakPowerUsed() => PowerStock.PowerUseFirebaseEvent("speak");

    protected override void Awake() => Instances<SpeakPowerHandler>.Current = this;
}
