namespace GlimmerGuess.Game.Backend;

/// <summary>Copies a winning row into the profile. What the row lacks, or holds in a damaged form, stays as the device has it.</summary>
internal sealed class RowMerge(CloudRow row, UserProfile player)
{
    private readonly UserProfileData profile = player._UserProfileData;

    public void Apply()
    {
        // The id comes first: the steps below push attributes, and those belong in this row.
        Text(ProfileRow.Key, id => AWSManager.Instance.UniqueId = id);
        Text(ProfileRow.Account, id => FacebookManager.Instance.meId = id);
        CopyCounters();
        CopyBelongings();
        CopyConsent(GDPRController.UserGDPR_Data);

        Number(ProfileRow.Coins, _ => player.setTotalCoinsFromDataBase());
        Number(ProfileRow.Level, _ => DataBaseManager.LevelRestored.Raise());
        Text("CompletedAchievementIds", ids => profile.setCompletedAchievementID(ids, true));
        Number(ProfileRow.CoinsToAdd, profile.UpdateFromCoinsToAddData);
        profile.UserProfileDataClassToXml(updateTimeStamp: false);
    }

    private void CopyCounters()
    {
        Number(ProfileRow.Coins, value => profile._TotalCoins = value);
        Number("FreeCoins", value => profile._FreeCoins = value);
        Number("SpentCoins", value => profile._SpentCoins = value);
        Number("RevealLetterCount", value => profile._RevealLetterCount = value);
        Number("SwapImageCount", value => profile._SwapImageCount = value);
        Number("SkipLevelCount", value => profile._SkipLevelCount = value);
        Number("SpeakPowerCount", value => profile._SpeakPowerCount = value);
        Number(ProfileRow.Level, value => profile._LastUnlockLevel = value);
        Text("LastPlayedTime", value => profile._LastPlayedTime = value);
        Number("UserRank", value => profile._UserRank = value);
        Number("WinStrike", value => profile._WinStrike = value);
        Number("TotalMultiplayerLost", value => profile._TotalMultiplayerLost = value);
        Number("TotalMultiplayerTied", value => profile._TotalMultiplayerTied = value);
        Number("TotalMultiplayerWon", value => profile._TotalMultiplayerWon = value);
    }

    private void CopyBelongings()
    {
        Text("UserName", value => profile._UserName = value);
        Text("UserNickName", value => profile._UserNickName = value);
        Ids("Themes", ids => profile._EnableTheme = ids);
        Ids("Fonts", ids => profile._EnableFont = ids);
        Ids("Avatars", ids => profile._EnableAvatar = ids);
        Ids("Tiles", ids => profile._EnableTile = ids);
    }

    private void CopyConsent(GDPR_Data consent)
    {
        Text("ConsentTimeStamp", value => profile.ConsentTimeStamp = consent.ConsentTimeStamp = value);
        Text("PrivacyPolicyVersion", value => profile.PrivacyPolicyVersion = consent.PrivacyPolicyVersion = value);
        Flag("GDPR_user", value => profile.GDPR_user = consent.GDPR_user = value);
        Flag("ads_personalized_status", value => profile.ads_personalized_status = consent.ads_personalized_status = value);
        Flag("ads_personalized_modified", value => profile.ads_personalized_modified = consent.ads_personalized_modified = value);
        Text("ads_personalized_timeStamp", value => profile.ads_personalized_timeStamp = consent.ads_personalized_timeStamp = value);
        Flag("delete_request_status", value => profile.delete_request_status = consent.DeleteReqStatus = value);
        Text("delete_request_timestamp", value => profile.delete_request_timestamp = consent.DeleteReqTime = value);
        Text(
            "delete_request_current_timestamp",
            value => profile.delete_request_current_timestamp = consent.DeleteReqCurretTimeStamp = value);
    }

    private void Number(string name, Action<int> take)
    {
        if (row.Integer(name) is { } number)
        {
            take(number);
        }
    }

    private void Text(string name, Action<string> take)
    {
        if (row.GetValueOrDefault(name)?.S is { } text)
        {
            take(text);
        }
    }

    private void Flag(string name, Action<bool> take)
    {
        if (row.GetValueOrDefault(name)?.BOOL is { } flag)
        {
            take(flag);
        }
    }

    private void Ids(string name, Action<List<string>> take) =>
        Text(name, text => take([.. text.Split(',', StringSplitOptions.RemoveEmptyEntries)]));
}
