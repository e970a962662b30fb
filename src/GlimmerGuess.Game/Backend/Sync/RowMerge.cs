namespace GlimmerGuess.Game.Backend;

/// <summary>Copies a winning row into the profile. What the row lacks, or holds in a damaged form, stays as the device has it.</summary>
internal sealed class RowMerge(CloudRow row, UserProfile player)
{
    private readonly UserProfileData profile = player._UserProfileData;

    public void Apply()
    {
        // The id comes first: the steps below push attributes, and those belong in this row.
        Text(RowAttribute.Key, id => AWSManager.Instance.UniqueId = id);
        Text(RowAttribute.Account, id => FacebookManager.Instance.meId = id);
        CopyCounters();
        CopyBelongings();
        CopyConsent(GDPRController.UserGDPR_Data);

        Number(RowAttribute.Coins, _ => player.setTotalCoinsFromDataBase());
        Number(RowAttribute.Level, _ => DataBaseManager.LevelRestored.Raise());
        Text(RowAttribute.Achievements, ids => profile.setCompletedAchievementID(ids, true));
        Number(RowAttribute.CoinsToAdd, profile.UpdateFromCoinsToAddData);
        profile.UserProfileDataClassToXml(updateTimeStamp: false);
    }

    private void CopyCounters()
    {
        Number(RowAttribute.Coins, value => profile._TotalCoins = value);
        Number(RowAttribute.FreeCoins, value => profile._FreeCoins = value);
        Number(RowAttribute.SpentCoins, value => profile._SpentCoins = value);
        Number(RowAttribute.RevealPowers, value => profile._RevealLetterCount = value);
        Number(RowAttribute.SwapPowers, value => profile._SwapImageCount = value);
        Number(RowAttribute.SkipPowers, value => profile._SkipLevelCount = value);
        Number(RowAttribute.SpeakPowers, value => profile._SpeakPowerCount = value);
        Number(RowAttribute.Level, value => profile._LastUnlockLevel = value);
        Text(RowAttribute.LastPlayedTime, value => profile._LastPlayedTime = value);
        Number(RowAttribute.Rank, value => profile._UserRank = value);
        Number(RowAttribute.WinStreak, value => profile._WinStrike = value);
        Number(RowAttribute.MatchesLost, value => profile._TotalMultiplayerLost = value);
        Number(RowAttribute.MatchesTied, value => profile._TotalMultiplayerTied = value);
        Number(RowAttribute.MatchesWon, value => profile._TotalMultiplayerWon = value);
    }

    private void CopyBelongings()
    {
        Text(RowAttribute.UserName, value => profile._UserName = value);
        Text(RowAttribute.NickName, value => profile._UserNickName = value);
        Ids(RowAttribute.Themes, ids => profile._EnableTheme = ids);
        Ids(RowAttribute.Fonts, ids => profile._EnableFont = ids);
        Ids(RowAttribute.Avatars, ids => profile._EnableAvatar = ids);
        Ids(RowAttribute.Tiles, ids => profile._EnableTile = ids);
    }

    private void CopyConsent(GDPR_Data consent)
    {
        Text(RowAttribute.ConsentStamp, value => profile.ConsentTimeStamp = consent.ConsentTimeStamp = value);
        Text(RowAttribute.PolicyVersion, value => profile.PrivacyPolicyVersion = consent.PrivacyPolicyVersion = value);
        Flag(RowAttribute.IsEuropean, value => profile.GDPR_user = consent.GDPR_user = value);
        Flag(RowAttribute.AdsAllowed, value => profile.ads_personalized_status = consent.ads_personalized_status = value);
        Flag(RowAttribute.AdsChosen, value => profile.ads_personalized_modified = consent.ads_personalized_modified = value);
        Text(RowAttribute.AdsStamp, value => profile.ads_personalized_timeStamp = consent.ads_personalized_timeStamp = value);
        Flag(RowAttribute.ErasureRequested, value => profile.delete_request_status = consent.DeleteReqStatus = value);
        Text(RowAttribute.ErasureTime, value => profile.delete_request_timestamp = consent.DeleteReqTime = value);
        Text(
            RowAttribute.ErasureRequestStamp,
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
