/*
 * Joins the in-memory consent record, its stored copy in ConsentStore and the copy in the player's
 * server profile. On waking, the claimed instance first deals with a due erasure, then migrates
 * and loads the record, and last sets the region flags. Later changes go to UserGDPR_Data and are
 * stored by SetGDPR_Data, except the erasure's moment and status, which have their own pair of
 * methods. The rest converts time stamps and display ids, and finishes a logout left over from a
 * wipe.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>Keeps the player's consent and privacy state.</summary>
public sealed class GDPRController : Component
{
    public const string LogoutRequiredKey = "IsRequiredToLogoutFB";

    private const string ShownKey = "GDPRShow";

    /// <summary>
    /// Static, so the record can be reached without going through the component.
    /// </summary>
    private static readonly PerGame<GDPR_Data> Record = new(() => new GDPR_Data());

    public static GDPRController Instance => Instances<GDPRController>.Required;

    public static GDPR_Data UserGDPR_Data => Record.Value;

    /// <summary>
    /// These are currency codes, as in the list below, and are compared with the currency of the
    /// player's market.
    /// </summary>
    public IReadOnlyList<string> lstRDPCountry { get; } = ["USD"];

    public IReadOnlyList<string> lstEuropeCountryCode { get; } = ["EUR", "BGN", "CZK", "DKK", "HRK", "HUF", "PLN", "RON", "SEK", "GBP"];

    public bool isEuropeCountry { get; private set; }

    public bool isRDPUser { get; private set; }

    public string PrivacyPolicyVersion => Settings.PolicyVersion;

    public string GameName => Settings.GameName;

    private static PrivacySettings Settings => Device.Settings<PrivacySettings>();

    /// <summary>True while an erasure is pending. Once its moment has come, this carries it out, ends the run and answers false.</summary>
    public bool IsDeleteRequestInProcess()
    {
        if (DataWipe.IsDue)
        {
            DeleteAllPrefeerenceAndXml();
        }

        // Asked after the wipe has had its turn, so the answer reflects what the store then holds.
        return ConsentStore.HasErasureRequest;
    }

    public void DeleteAllPrefeerenceAndXml() => DataWipe.RunWhilePlaying();

    /// <summary>
    /// Does not store the erasure's moment or status; use SetDeleteReqTime or CancelDataDeleteReq
    /// for those.
    /// </summary>
    public void SetGDPR_Data() => ConsentStore.Write(UserGDPR_Data);

    public void checkCountry(string currencyCode)
    {
        // Sets the record and the property together. "USD" sets only this flag, "GBP" only the
        // European one, and an empty code clears both.
        UserGDPR_Data.RDP_User = isRDPUser = lstRDPCountry.Contains(currencyCode);
        UserGDPR_Data.GDPR_user = isEuropeCountry = lstEuropeCountryCode.Contains(currencyCode);
        ConsentStore.WriteRegion(UserGDPR_Data);
    }

    public string GetCurrentTime() => UnixTime.Stamp(Time.UtcNow);

    /// <summary>
    /// Drops fractions of a second and takes the given moment as UTC.
    /// </summary>
    public string GetCurrentTimestampServer(DateTime serverTime) => UnixTime.Stamp(serverTime);

    /// <summary>The last minute of the seventh day after the request.</summary>
    public string GetDataErasureTimestampServer(DateTime serverTime) =>
        UnixTime.Stamp(Settings.QuickErasure ? serverTime.AddMinutes(5) : serverTime.Date + new TimeSpan(7, 23, 59, 0));

    /// <summary>
    /// Counts ten minutes from Time.UtcNow, whereas the server variant starts from the moment it is
    /// given.
    /// </summary>
    public string GetDataErasureTimestamp() => UnixTime.Stamp(Time.UtcNow.AddMinutes(10));

    /// <summary>
    /// Needs a stamp that is set: Unset, anything but digits, or a moment beyond the supported
    /// range throws.
    /// </summary>
    public DateTime UnixTimeStampToDateTime(string stamp) =>
        UnixTime.Read(stamp) ?? throw new FormatException($"\"{stamp}\" is no time stamp.");

    /// <summary>
    /// Changes store and record together, since SetGDPR_Data leaves these two out. The time of the
    /// request is not set here; PersonalizeDataDeleteRequest puts it in the record and then saves.
    /// </summary>
    public void SetDeleteReqTime(string eraseStamp)
    {
        Prefs.SetString(ConsentStore.EraseDateKey, eraseStamp);
        Prefs.SetFlag(ConsentStore.RequestStatusKey);
        (UserGDPR_Data.DeleteReqStatus, UserGDPR_Data.DeleteReqTime) = (true, eraseStamp);
    }

    public void CancelDataDeleteReq()
    {
        // Deleted rather than set to Unset, because a pending request is recognised by the key's
        // presence.
        Prefs.DeleteKey(ConsentStore.EraseDateKey);
        Prefs.SetFlag(ConsentStore.RequestStatusKey, false);
        (UserGDPR_Data.DeleteReqStatus, UserGDPR_Data.DeleteReqTime) = (false, GDPR_Data.Unset);
    }

    public string GetEncryptedUniqueId(string identityId) => DisplayId.Encode(identityId);

    public string GetDecryptedUniqueId(string displayId) => DisplayId.Decode(displayId);

    /// <summary>
    /// True as long as the stored number is 0.
    /// </summary>
    public bool IsGDRPShow() => Prefs.GetInt(ShownKey) == 0;

    /// <summary>Carries out the logout that a wipe has left behind.</summary>
    public void CheckFacebookLogoutStatus()
    {
        if (Prefs.GetFlag(LogoutRequiredKey))
        {
            // Cleared first, as the logout's own notification leads back here.
            Prefs.SetFlag(LogoutRequiredKey, false);
            FacebookManager.Instance.Logout();
        }
    }

    /// <summary>Takes the ads choice and the erasure request from a profile, each where the profile's is the later one.</summary>
    public void CheckForServerData(UserProfileData profile)
    {
        var record = UserGDPR_Data;
        // The ads choice and the erasure request are compared separately, so each side may win
        // one. A profile stamp of 200 beats 100 or an unset one, but not 200; an unset profile
        // stamp never wins.
        if (UnixTime.IsNewer(profile.ads_personalized_timeStamp, record.ads_personalized_timeStamp))
        {
            record.ads_personalized_status = profile.ads_personalized_status;
            record.ads_personalized_modified = profile.ads_personalized_modified;
            record.ads_personalized_timeStamp = profile.ads_personalized_timeStamp;
        }

        if (UnixTime.IsNewer(profile.delete_request_current_timestamp, record.DeleteReqCurretTimeStamp))
        {
            TakeErasureRequest(profile, record);
        }

        SetGDPR_Data();
    }

    protected override void Awake()
    {
        if (Instances<GDPRController>.Claim(this))
        {
            // Called for its side effect: a due erasure must be carried out before the old record
            // is loaded.
            IsDeleteRequestInProcess();
            ConsentStore.Migrate();
            ConsentStore.Read(UserGDPR_Data);
            // Comes after Read, which would otherwise overwrite the fresh region flags with the
            // stored ones.
            checkCountry(Settings.CurrencyCode);
        }
    }

    /// <summary>
    /// Runs on success and failure alike, including the false that Logout itself raises.
    /// </summary>
    protected override void OnEnable() => Listen(FacebookManager.OnLoginResponse, _ => CheckFacebookLogoutStatus());

    private static void TakeErasureRequest(UserProfileData profile, GDPR_Data record)
    {
        record.DeleteReqStatus = profile.delete_request_status;
        record.DeleteReqTime = profile.delete_request_timestamp;
        record.DeleteReqCurretTimeStamp = profile.delete_request_current_timestamp;
        if (record.DeleteReqTime == GDPR_Data.Unset)
        {
            return;
        }

        // HasErasureRequest goes by this key, so storing it makes the profile's request pending on
        // this device and deleting it ends that.
        if (record.DeleteReqStatus)
        {
            Prefs.SetString(ConsentStore.EraseDateKey, record.DeleteReqTime);
        }
        else
        {
            Prefs.DeleteKey(ConsentStore.EraseDateKey);
        }
    }
}
