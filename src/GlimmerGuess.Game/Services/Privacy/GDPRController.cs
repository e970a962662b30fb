/*
 * Gives access to a consent record and two fixed texts, the policy version and the game name.
 * Waking claims the single instance.
 */
namespace GlimmerGuess.Game.Services;

/// <summary>Keeps the player's consent and privacy state.</summary>
public sealed class GDPRController : Component
{
    private static readonly PerGame<GDPR_Data> Record = new(() => new GDPR_Data());

    /// <summary>
    /// May be null, so callers have to check it; the record below is static and needs no instance.
    /// </summary>
    public static GDPRController? Instance => Instances<GDPRController>.Current;

    public static GDPR_Data UserGDPR_Data => Record.Value;

    public string PrivacyPolicyVersion { get; } = "1.0.0";

    public string GameName { get; } = "HexaPellisandPuzzles";

    protected override void Awake() => Instances<GDPRController>.Claim(this);
}
