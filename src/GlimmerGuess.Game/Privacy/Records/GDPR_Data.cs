/*
 * Plain data that GDPRController holds, ConsentStore loads and saves, and the erasure screens
 * update.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>The player's consent, ads choice and erasure request. Time stamps are Unix seconds as text.</summary>
public sealed class GDPR_Data
{
    /// <summary>
    /// UnixTime.Read accepts only digits, so this text reads as null and counts as older than a
    /// real stamp.
    /// </summary>
    public const string Unset = "NULL";

    public bool ConsentReceived { get; set; }

    public string ConsentTimeStamp { get; set; } = Unset;

    /// <summary>
    /// ConsentStore neither loads nor saves this one.
    /// </summary>
    public string PrivacyPolicyVersion { get; set; } = Unset;

    public bool GDPR_user { get; set; }

    public bool RDP_User { get; set; }

    public bool ads_personalized_status { get; set; } = true;

    public bool ads_personalized_modified { get; set; }

    public string ads_personalized_timeStamp { get; set; } = Unset;

    public string DeleteReqTime { get; set; } = Unset;

    public bool DeleteReqStatus { get; set; }

    public string DeleteReqCurretTimeStamp { get; set; } = Unset;
}
