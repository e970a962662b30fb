/*
 * Maps the fields of a GDPR_Data record to keys in Prefs. GDPRController migrates first, then
 * reads the whole record, and writes it back after changes. The erasure's moment and status are
 * read here, but GDPRController stores them itself, with the two public keys.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>The consent record's place in the key-value store.</summary>
internal static class ConsentStore
{
    public const string EraseDateKey = "DataEraseEndDate";
    public const string RequestStatusKey = "DeleteReqStatus";

    /// <summary>
    /// Stored names: changing one cuts the game off from the values that installs already hold
    /// under it.
    /// </summary>
    private const string FlowKey = "GDPRPopupNewFlow";
    private const string ReceivedKey = "ConsentReceived";
    private const string ReceivedStampKey = "ConsentTimeStamp";
    private const string EuropeanKey = "GDPR_user";
    private const string RestrictedKey = "RDP_USER";
    private const string AdsAllowedKey = "ads_personalized_status";
    private const string AdsChosenKey = "ads_personalized_modified";
    private const string AdsStampKey = "ads_personalized_timeStamp";
    private const string RequestStampKey = "DeleteReqCurrentTimeStamp";

    /// <summary>
    /// The presence of the key decides, not the status flag, so a withdrawal has to delete the key
    /// rather than blank it.
    /// </summary>
    public static bool HasErasureRequest => Prefs.HasKey(EraseDateKey);

    /// <summary>The stored erasure moment, whether it was stored as text or as a number.</summary>
    public static string EraseStamp =>
        Prefs.GetInt(EraseDateKey) is > 0 and var seconds ? seconds.ToText() : Prefs.GetString(EraseDateKey, GDPR_Data.Unset);

    /// <summary>Once for each install: terms that were accepted under the older flow are asked for again.</summary>
    public static void Migrate()
    {
        if (!Prefs.HasKey(FlowKey))
        {
            // Holds 2 where terms had been accepted and 1 where not. It must be worked out before
            // the next line deletes the key it looks at, and its own presence stops a second
            // migration.
            Prefs.SetInt(FlowKey, Prefs.HasKey(SDKInitializer.TermsAcceptedKey) ? 2 : 1);
            Prefs.DeleteKey(SDKInitializer.TermsAcceptedKey);
        }
    }

    public static void Read(GDPR_Data record)
    {
        record.ConsentReceived = Prefs.GetFlag(ReceivedKey);
        record.ConsentTimeStamp = Prefs.GetString(ReceivedStampKey, GDPR_Data.Unset);
        record.GDPR_user = Prefs.GetFlag(EuropeanKey);
        record.RDP_User = Prefs.GetFlag(RestrictedKey);
        // Without a stored choice, personalized ads count as allowed, like the default in
        // GDPR_Data.
        record.ads_personalized_status = Prefs.GetFlag(AdsAllowedKey, fallback: true);
        record.ads_personalized_modified = Prefs.GetFlag(AdsChosenKey);
        record.ads_personalized_timeStamp = Prefs.GetString(AdsStampKey, GDPR_Data.Unset);
        // A positive number wins over text; with neither stored, the record gets Unset.
        record.DeleteReqTime = EraseStamp;
        record.DeleteReqStatus = Prefs.GetFlag(RequestStatusKey);
        record.DeleteReqCurretTimeStamp = Prefs.GetString(RequestStampKey, GDPR_Data.Unset);
    }

    /// <summary>Leaves out the erasure's moment and status, which only a request or its withdrawal may change.</summary>
    public static void Write(GDPR_Data record)
    {
        Prefs.SetFlag(ReceivedKey, record.ConsentReceived);
        Prefs.SetString(ReceivedStampKey, record.ConsentTimeStamp);
        WriteRegion(record);
        Prefs.SetFlag(AdsAllowedKey, record.ads_personalized_status);
        Prefs.SetFlag(AdsChosenKey, record.ads_personalized_modified);
        Prefs.SetString(AdsStampKey, record.ads_personalized_timeStamp);
        // The time of the request is written here although its due moment is not, because
        // CheckForServerData compares it with the profile's to find the later request.
        Prefs.SetString(RequestStampKey, record.DeleteReqCurretTimeStamp);
    }

    /// <summary>
    /// Separate from Write so that a region check can store its two flags without touching the rest
    /// of the record.
    /// </summary>
    public static void WriteRegion(GDPR_Data record)
    {
        Prefs.SetFlag(EuropeanKey, record.GDPR_user);
        Prefs.SetFlag(RestrictedKey, record.RDP_User);
    }
}
