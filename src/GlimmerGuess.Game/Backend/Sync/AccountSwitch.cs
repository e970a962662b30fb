using static GlimmerGuess.Game.Backend.DataBaseManager;

namespace GlimmerGuess.Game.Backend;

/// <summary>After a social login: links the player's row to the account, or moves the device to the row that the account has.</summary>
internal sealed class AccountSwitch(DataBaseManager sync)
{
    private const float IndicatorSeconds = 120;

    private static AWSManager Cloud => AWSManager.Instance;

    private static UserProfile Player => UserProfile.Instance;

    public void Begin()
    {
        var (account, previous) = (FacebookManager.Instance.meId, FacebookManager.Instance.previousFacebookId);
        if (account != previous)
        {
            LeaveTournament();
        }

        var linked = new List<CloudRow>();
        var balance = Player.GetTotalCoin();
        var ofAccount = QueryConditions.TextEquals(RowFields.Account.Name, account);
        Cloud.QueryDataFromAWS(TABLE_UserProfile, [ofAccount], OnPage, RowFields.AccountIndex);

        void OnPage(List<CloudRow>? rows, bool completed)
        {
            linked.AddRange(rows ?? []);
            if (rows is null)
            {
                sync.removeFBSyncLoading();
            }
            else if (completed && account == previous)
            {
                ResumeAccount(linked, balance);
            }
            else if (completed)
            {
                ChangeAccount(linked.FirstOrDefault(), isFirstLink: previous == FacebookManager.NoAccount);
            }
        }
    }

    /// <summary>Replaces the profile with a new player's, and then adopts the row or, without one, starts a new identity.</summary>
    public void Reset(CloudRow? row)
    {
        SavedLevel.Drop();
        Player.UpdateTotalAdsSeen(true, AdPlacement.Other);
        Player.UpdateTotalAdBannerClicked(true);
        Player.UpdateTotalInterestitialAdsClicked(true);
        Player.UpdateTotalPlayedDays(true);

        // What the old row has not been sent yet still goes to it.
        Cloud.LeaveRow(Player._UserProfileData);

        // This also saves, so a launch after a failed read cannot measure the old player's file against the adopted row.
        Player._UserProfileData = new UserProfileData(ObjectCreation: true);
        Player.KeepSelectionsOwned();

        if (row is null)
        {
            Cloud.UniqueId = "";
            AdoptedRow.MarkRead();
            Cloud.RemoveCognitoId();
            Cloud.Run(Cloud.AWSCognitoFatchRecursion(0));
            return;
        }

        AdoptedRow.MarkUnread();
        Cloud.UniqueId = row.Text(RowFields.Key.Name);
        sync.GetUserDataFromAWS();
    }

    private static void LeaveTournament()
    {
        if (StoredTournament.IsRunning)
        {
            StoredTournament.IsRunning = false;
            TournamentLeft.Raise();
        }
    }

    private void ResumeAccount(List<CloudRow> linked, int balanceWhenAsked)
    {
        // This runs at every launch, so the player's own row has to earn its win: the device may have played offline.
        if (linked.Find(row => row.Text(RowFields.Key.Name) == Cloud.UniqueId) is { } own)
        {
            sync.SyncGameData(own, SyncDirection.NotDefined, balanceWhenAsked);
        }
        else
        {
            sync.SyncGameData(linked.FirstOrDefault(), linked.Count == 0 ? SyncDirection.LocalToAWS : SyncDirection.AWSToLocal);
        }
    }

    private void ChangeAccount(CloudRow? row, bool isFirstLink)
    {
        sync.removedFBSyncLoading = false;
        if (row is null && isFirstLink)
        {
            sync.SyncGameData(null, SyncDirection.LocalToAWS);
        }
        else
        {
            Reset(row);
        }

        if (row is null)
        {
            Player.UpdateTotalCoin(RemoteConfig.Values.fb_login_reward, CoinType.freeCoins, false);
        }

        Screens.Open(row is null ? FacebookCollectCoin.ScreenName : AlreadyClaimedReward.ScreenName);
        sync.ShowIndicator(IndicatorSeconds);
    }
}
