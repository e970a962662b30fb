using System.Text;
using System.Xml.Serialization;

namespace GlimmerGuess.Game.Core;

/// <summary>The player's stored progress. Every operation saves the whole record, and most push what changed to the cloud row.</summary>
[XmlRoot("Resources")]
public sealed class UserProfileData
{
    /// <summary>What a text holds until it is set.</summary>
    public const string NotSet = "NA";

    /// <summary>The longest nickname that the profile editor takes.</summary>
    public const int LongestNickName = 14;

    [XmlElement("Coins")] public int _TotalCoins = 100;
    [XmlElement("SpentCoin")] public int _SpentCoins;
    [XmlElement("FreeCoin")] public int _FreeCoins = 100;
    [XmlElement("RevealLetterCount")] public int _RevealLetterCount = 5;
    [XmlElement("SwapImageCount")] public int _SwapImageCount = 1;
    [XmlElement("SkipLevelCount")] public int _SkipLevelCount = 1;
    [XmlElement("SpeakPowerCount")] public int _SpeakPowerCount = 5;
    [XmlElement("LastPlayedTime")] public string _LastPlayedTime = Time.Now.ToText();
    [XmlElement("LastUnlockLevel")] public int _LastUnlockLevel = 1;
    [XmlElement("DailyChallangeLevel")] public int _DailyChallangeLevel = 1;
    [XmlElement("Themes")] public List<string> _EnableTheme = [];
    [XmlElement("Fonts")] public List<string> _EnableFont = [];
    [XmlElement("Avatars")] public List<string> _EnableAvatar = [];
    [XmlElement("Tiles")] public List<string> _EnableTile = [];
    [XmlElement("AdvertisingId")] public string _AdvertisingId = NotSet;
    [XmlElement("Version")] public string _Version = UserProfile.AppVersion;
    [XmlElement("UpdatedDateTime")] public string _UpdatedDateTime = Time.Now.ToText();
    [XmlElement("UserNickName")] public string _UserNickName = NotSet;
    [XmlElement("UserName")] public string _UserName = NotSet;
    [XmlElement("TotalMultiplayerWon")] public int _TotalMultiplayerWon;
    [XmlElement("TotalMultiplayerLost")] public int _TotalMultiplayerLost;
    [XmlElement("TotalMultiplayerTied")] public int _TotalMultiplayerTied;
    [XmlElement("CompletedAchievementIds")] public string _CompletedAchievementIds = NotSet;
    [XmlElement("UserRank")] public int _UserRank;
    [XmlElement("WinStrike")] public int _WinStrike;
    [XmlElement("TotalAdSeen_10")] public int _TotalAdSeen_10;
    [XmlElement("PushNotificationId")] public string _PushNotificationId = NotSet;
    [XmlElement("MultiplayerSlotNoDate")] public string _MultiplayerSlotNoDate = Time.Now.ToText();
    [XmlElement("MultiplayerSlotNo")] public int _MultiplayerSlotNo = 2;

    // Mirrors of the cloud row; the consent screens keep a record of their own.
    public bool ConsentReceived;
    public string ConsentTimeStamp = NotSet;
    public string PrivacyPolicyVersion = NotSet;
    public bool GDPR_user;
    public bool ads_personalized_status = true;
    public bool ads_personalized_modified;
    public string ads_personalized_timeStamp = NotSet;
    public string delete_request_timestamp = NotSet;
    public string delete_request_current_timestamp = NotSet;
    public bool delete_request_status;

    /// <summary>The defaults alone, onto which a stored record is read.</summary>
    public UserProfileData()
    {
    }

    /// <summary>Creates and saves a new player, who owns the free items and has a guest's name.</summary>
    public UserProfileData(bool ObjectCreation)
    {
        // A new record has not seen the cloud row: what the row's counts were when an old one last read it says nothing of it.
        Prefs.DeleteKey(RowCounts.SeenKey);
        var catalogue = UserProfile.Instance.customiseData;
        _EnableTheme.AddRange(CustomiseData_Scriptable.FreeIds(catalogue.ThemeDataList));
        _EnableFont.AddRange(CustomiseData_Scriptable.FreeIds(catalogue.FontDataList));
        _EnableAvatar.AddRange(CustomiseData_Scriptable.FreeIds(catalogue.AvatarDataList));
        _EnableTile.AddRange(CustomiseData_Scriptable.FreeIds(catalogue.TileDataList));
        setUserName("Guest" + Dice.Range(100_000, 1_000_001).ToText());
    }

    /// <summary>Saves the record. When the disk refuses, the change lives on in memory until the next save.</summary>
    public void UserProfileDataClassToXml(bool updateTimeStamp = true)
    {
        if (updateTimeStamp)
        {
            _LastPlayedTime = Time.Now.ToText();
        }

        ProfileFile.Save(this);
    }

    /// <summary>Pushes one part of the record. The cloud layer drops what it cannot send; nothing is queued.</summary>
    public void UserProfileDataClassToAWS(fieldToUpdateInAWS field)
    {
        if (field == fieldToUpdateInAWS.TotalAdSeen_10 && UsageCounters.HasSeenTenAds)
        {
            _TotalAdSeen_10 = 1;
        }

        if (ProfileAttributes.Of(this, field) is { Count: > 0 } attributes)
        {
            Instances<AWSManager>.Current?.UpdateProfileRow(attributes);
        }
    }

    public List<AttributeField> getCommonUpdateForClassToAws() => ProfileAttributes.Common(this);

    public void AddToEnabledThemes(int id) => Unlock(_EnableTheme, id, fieldToUpdateInAWS.theme);

    public void AddToEnabledFonts(int id) => Unlock(_EnableFont, id, fieldToUpdateInAWS.font);

    public void AddToEnabledTiles(int id) => Unlock(_EnableTile, id, fieldToUpdateInAWS.tile);

    public void AddToEnabledAvatars(int id)
    {
        if (Unlock(_EnableAvatar, id, fieldToUpdateInAWS.avatar))
        {
            UserProfile.AvatarUnlocked.Raise();
        }
    }

    /// <summary>A count moved by a change, stopping at the ceiling either way rather than wrapping round.</summary>
    public static int Sum(int count, long change) => (int)Math.Clamp(count + change, -RowFields.MostCount, RowFields.MostCount);

    /// <summary>Changes the balance by a signed amount; the wallet has refused a spend beyond it.</summary>
    public void setTotalCoinsInDatabase(int countsToUpdate, CoinType coinType, bool coinsFromAdmin = false)
    {
        _TotalCoins = Sum(_TotalCoins, countsToUpdate);
        if (coinsFromAdmin || coinType == CoinType.freeCoins)
        {
            _FreeCoins = Sum(_FreeCoins, Math.Abs((long)countsToUpdate));
            UserProfileDataClassToAWS(coinsFromAdmin ? fieldToUpdateInAWS.coinsToAdd : fieldToUpdateInAWS.freeCoins);
        }
        else if (coinType == CoinType.spentCoins)
        {
            _SpentCoins = Sum(_SpentCoins, Math.Abs((long)countsToUpdate));
            UserProfileDataClassToAWS(fieldToUpdateInAWS.spentCoins);
        }

        UserProfileDataClassToXml();
    }

    public void UpdateFromCoinsToAddData(int coinsToAdd)
    {
        if (coinsToAdd > 0)
        {
            UserProfile.Instance.SetTotalCoin(coinsToAdd, CoinType.freeCoins, coinsFromAdmin: true);
        }
    }

    public void SetRevealLetterCountInDatabase(int count) => Change(ref _RevealLetterCount, count, fieldToUpdateInAWS.RevealLetter);

    public void SetSwapImageCountInDatabase(int count) => Change(ref _SwapImageCount, count, fieldToUpdateInAWS.SwapImage);

    public void SetSkipLevelCountInDatabase(int count) => Change(ref _SkipLevelCount, count, fieldToUpdateInAWS.SkipLevel);

    public void SetSpeakPowerCountInDatabase(int count) => Change(ref _SpeakPowerCount, count, fieldToUpdateInAWS.SpeakPower);

    /// <summary>Keeps no more of a name from a social login than the row takes back.</summary>
    public void setUserName(string? name) => SaveText(ref _UserName, name, RowFields.UserName);

    public void setAdvertisingIdInDatabase(string? advertisingId) => SaveText(ref _AdvertisingId, advertisingId, RowFields.AdvertisingId);

    public void setUserNickName(string? name)
    {
        if (SaveText(ref _UserNickName, name, RowFields.NickName))
        {
            UserProfileDataClassToAWS(fieldToUpdateInAWS.UserNickName);
            UserProfile.NickNameChanged.Raise(_UserNickName);
        }
    }

    /// <summary>Saves and pushes the level that was set through <see cref="UserProfile.LastUnlockLevel"/>.</summary>
    public void UpdateLastUnlockedLevel() => SaveAndPush(fieldToUpdateInAWS.LastUnlockedLevel);

    public void UpdateAchivement() => UserProfileDataClassToAWS(fieldToUpdateInAWS.AchivementData);

    public int GetMultiplayerSlotNo() => _MultiplayerSlotNo;

    /// <summary>Moves the slot on by the given count.</summary>
    public void SetMultiplayerSlotNo(int MultiplayerSlotNoCount) =>
        Change(ref _MultiplayerSlotNo, _MultiplayerSlotNo + MultiplayerSlotNoCount, fieldToUpdateInAWS.MultiplayerSlotNo);

    /// <summary>Pushes the total of matches lost (-1), tied (0) or won (1).</summary>
    public void MultiplayerDataUpdates(int i)
    {
        if (i is >= -1 and <= 1)
        {
            UserProfileDataClassToAWS(i switch
            {
                -1 => fieldToUpdateInAWS.TotalMultiplayerLost,
                0 => fieldToUpdateInAWS.TotalMultiplayerTied,
                _ => fieldToUpdateInAWS.TotalMultiplayerWon,
            });
        }
    }

    public void CheckForVersionUpdate()
    {
        if (_Version != UserProfile.AppVersion)
        {
            _Version = UserProfile.AppVersion;
            _UpdatedDateTime = Time.Now.ToText();
        }
    }

    private bool Unlock(List<string> owned, int id, fieldToUpdateInAWS field)
    {
        if (owned.Contains(id.ToText()))
        {
            return false;
        }

        owned.Add(id.ToText());
        SaveAndPush(field);
        return true;
    }

    /// <summary>Cuts the texts that the game writes to the length it writes them, so that a bloated file does not stay so.</summary>
    public void BoundTexts()
    {
        _UserNickName = Stored(_UserNickName ?? NotSet, RowFields.NickName);
        _UserName = Stored(_UserName ?? NotSet, RowFields.UserName);
        _AdvertisingId = Stored(_AdvertisingId ?? NotSet, RowFields.AdvertisingId);
    }

    // Half an emoji has no XML form; the round trip replaces it.
    private static string Stored(string text, WordsField field) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(field.Fit(text)));

    private bool SaveText(ref string slot, string? text, WordsField field)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        slot = Stored(text, field);
        UserProfileDataClassToXml();
        return true;
    }

    private void Change(ref int slot, int value, fieldToUpdateInAWS field)
    {
        slot = value;
        SaveAndPush(field);
    }

    private void SaveAndPush(fieldToUpdateInAWS field)
    {
        UserProfileDataClassToXml();
        UserProfileDataClassToAWS(field);
    }
}
