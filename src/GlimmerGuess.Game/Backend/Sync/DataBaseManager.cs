namespace GlimmerGuess.Game.Backend;

/// <summary>Keeps the player's profile and their cloud row in step, and shows that it is doing so.</summary>
public sealed class DataBaseManager : Component
{
    public const string TABLE_Constants = "Glmr_Constants";
    public const string TABLE_UserProfile = "Glmr_UserProfile";
    public const string TABLE_SupportData = "SupportData";
    public const string TABLE_FeedbackData = "bk_feedbackdata";
    public const string RowExistsKey = "UserProfileDataInserted";

    /// <summary>The index that finds a profile row by its account; its key and the account's name are in the row's table.</summary>
    public const string ProfileAccountIndex = RowFields.AccountIndex;


    private const float IndicatorSeconds = 10;

    private Node? indicator;

    /// <summary>The game time at which the sign goes away.</summary>
    private double indicatorUntil;

    public enum SyncDirection
    {
        NotDefined,
        AWSToLocal,
        LocalToAWS,
    }

    public static DataBaseManager Instance => Instances<DataBaseManager>.Required;

    public static string ProfileKey => RowFields.Key.Name;

    public static string ProfileAccount => RowFields.Account.Name;

    /// <summary>Raised when the player's row is known to exist.</summary>
    public static Notification OnDataInsertTedInAws { get; } = new();

    /// <summary>Raised when a winning row has changed the level: to a higher one, or to any other that an adopted row brings.</summary>
    public static Notification LevelRestored { get; } = new();

    /// <summary>Raised when a login to another account has ended the player's part in the running tournament.</summary>
    public static Notification TournamentLeft { get; } = new();

    /// <summary>False from the start of an account switch until the synchronisation after it has ended.</summary>
    public bool removedFBSyncLoading { get; internal set; }

    private static AWSManager Cloud => AWSManager.Instance;

    private static UserProfile Player => UserProfile.Instance;

    private SyncOverlay CommonSync => field ??= Screens.ShowOutsideStack<SyncOverlay>()!;

    /// <summary>Reads the player's row and the constants table.</summary>
    public void GetUserDataFromAWS()
    {
        var (id, balance) = (Cloud.UniqueId, Player.GetTotalCoin());
        Cloud.QueryDataFromAWS(TABLE_UserProfile, [QueryConditions.TextEquals(RowFields.Key.Name, id)], (rows, _) =>
        {
            // An answer about the row that a login has since left would undo the switch.
            if (id == Cloud.UniqueId)
            {
                OnRowRead(rows, balance);
            }
        });
        Cloud.ScanDataFromAWS(TABLE_Constants, null, null, (rows, _) => FillConstantsData(rows));
    }

    public void InsertNewUserDataInAWS() => Cloud.InsertProfileRow(GetUserDataAttributesForLaunch(true), inserted =>
    {
        if (inserted)
        {
            AnnounceRow();
            EndSync();
        }
    });

    public List<AttributeField> GetUserDataAttributesForLaunch(bool insertRequest) =>
        insertRequest ? [RowFields.Key.Write(Cloud.UniqueId), .. RowFields.WholeRow(Player._UserProfileData)] : RowFields.WholeRow(Player._UserProfileData);

    /// <summary>
    /// A write was refused by a row on a later level: reads it again, merges it as any read does, and writes the profile that
    /// results, so that what this device adds reaches the row.
    /// </summary>
    internal void ReadAgainAfterRefusal()
    {
        var (id, balance) = (Cloud.UniqueId, Player.GetTotalCoin());
        Cloud.QueryDataFromAWS(TABLE_UserProfile, [QueryConditions.TextEquals(RowFields.Key.Name, id)], (rows, _) =>
        {
            if (id != Cloud.UniqueId || rows is null)
            {
                return;
            }

            // A write that found no row (the table was emptied, say) makes it whole, as at a first start.
            if (rows is [])
            {
                InsertNewUserDataInAWS();
            }
            else if (SyncGameData(rows[0], SyncDirection.NotDefined, balance) == SyncDirection.AWSToLocal)
            {
                UpdateUserProfileData();
            }
        });
    }

    /// <summary>Overwrites the losing side with the winning one. Only <see cref="SyncDirection.LocalToAWS"/> needs no row.</summary>
    /// <returns>The side that won.</returns>
    public SyncDirection SyncGameData(CloudRow? attributeList, SyncDirection sd, int? balanceWhenAsked = null)
    {
        var told = sd != SyncDirection.NotDefined;
        if (attributeList is not null)
        {
            AdoptedRow.MarkRead();
            sd = told ? sd : Decide(attributeList, balanceWhenAsked);
        }

        if (attributeList is not null && sd == SyncDirection.AWSToLocal)
        {
            new RowMerge(attributeList, Player, adopt: told).Apply();
        }
        else
        {
            // The device wins, but what other devices added to its counts stays, and reaches the device too.
            if (attributeList is not null)
            {
                Cloud.MergeCounts(attributeList, Player._UserProfileData, deviceWins: true);
                Player._UserProfileData.UserProfileDataClassToXml(updateTimeStamp: false);
                Player.setTotalCoinsFromDataBase();
            }

            UpdateUserProfileData();
        }

        EndSync();
        return sd;
    }

    public void UpdateUserProfileData() => Cloud.UpdateProfileRow(GetUserDataAttributesForLaunch(false));

    /// <summary>Looks up the row of the account that has just logged in, and links, keeps or adopts it.</summary>
    public void FacebookSync() => new AccountSwitch(this).Begin();

    public void ResetSyncData(CloudRow? attributeList) => new AccountSwitch(this).Reset(attributeList);

    public void FillConstantsData(List<CloudRow>? attributeList)
    {
        if (attributeList is null)
        {
            removeFBSyncLoading();
            return;
        }

        foreach (var row in attributeList)
        {
            ServerConstants.Apply(new AttributeData(row.Text(ServerConstants.NameAttribute), row.Text(ServerConstants.ValueAttribute)));
        }
    }

    /// <summary>Adds one to the count of launch ads shown to all players.</summary>
    public void UpdateOpenAdsShow() => Cloud.UpdateDataInAWS(
        TABLE_Constants,
        [AttributeField.Text(ServerConstants.NameAttribute, "OpenAdsShow")],
        [AttributeField.Number(ServerConstants.ValueAttribute, 1)],
        UpdateExpressionType.ADD);

    public void SendSupportDataToAWS(string email, string message, string queryType, Action<bool>? done = null) =>
        Cloud.InsertDataInAWS(TABLE_SupportData, ServiceRows.Support(email, message, queryType), done);

    public void SendFeedbackDataToAWS(string email, string message, string name) =>
        Cloud.InsertDataInAWS(TABLE_FeedbackData, ServiceRows.Feedback(email, message, name));

    public void SubmitUserQuery(string email, string queryType, string comment) =>
        Service.Get<IHttp>().Send(ServiceRows.Comment($"{email} ## {queryType} ## {comment}"), _ => { });

    /// <summary>Blocks input behind the waiting overlay; if asked to, for no more than <paramref name="delay"/> seconds.</summary>
    public void EnableCommonSync(bool ShouldCallDisableLoading, float delay) => CommonSync.Show(ShouldCallDisableLoading ? delay : null);

    /// <summary>Like <see cref="EnableCommonSync"/>, and above everything that has a layer of its own.</summary>
    public void EnableCommonSyncWithLayer(bool ShouldCallDisableLoading, float delay)
    {
        EnableCommonSync(ShouldCallDisableLoading, delay);
        CommonSync.Node.SortingOrder = Layer.BlockingOverlay;
    }

    public void DisableCommonSync() => CommonSync.Hide();

    public void DestroySync()
    {
        indicator?.Destroy();
        indicator = null;
    }

    public void removeFBSyncLoading()
    {
        S_FacebookSync.CloseIfOnTop();
        removedFBSyncLoading = true;
    }

    /// <summary>Covers what is left of an account switch with the waiting screen.</summary>
    public void FacebookLoginPopUp()
    {
        if (!removedFBSyncLoading)
        {
            Screens.Open<S_FacebookSync>();
        }
    }

    internal void ShowIndicator(float seconds)
    {
        // Each showing keeps its own span: the end of an earlier one must not cut a later one short.
        var until = Time.Game + seconds;
        if (indicator is not { IsDestroyed: false })
        {
            indicator = Screens.ShowOutsideStack<SyncIndicator>()?.Node;
        }
        else if (until <= indicatorUntil)
        {
            return;
        }

        indicatorUntil = until;
        Reschedule(seconds, DestroySync);
    }

    protected override void Awake() => Instances<DataBaseManager>.Claim(this);

    protected override void OnEnable()
    {
        Listen(AWSManager.OnAWSUniqueIdFatched, _ => GetUserDataFromAWS());
        Listen(SessionManager.OnSessionChangedEvent, OnSessionChanged);
    }

    private static SyncDirection Decide(CloudRow row, int? balanceWhenAsked)
    {
        if (SyncRule.IsOnLaterLevel(row, Player.LastUnlockLevel))
        {
            SavedLevel.Drop();
        }

        // Coins spent while a slow answer was on its way must not make the row look richer: it would undo the purchase.
        var balance = Player.GetTotalCoin();
        return SyncRule.Decide(row, Player.LastUnlockLevel, Math.Max(balance, balanceWhenAsked ?? balance));
    }

    private static void AnnounceRow()
    {
        Prefs.SetFlag(RowExistsKey);
        Constants.IsFacebookAvailable = Prefs.GetFlag(ServerConstants.SocialLoginKey, fallback: true);
        OnDataInsertTedInAws.Raise();
    }

    private void OnSessionChanged(SessionInfo session)
    {
        if (!session.isFreshLaunchSession && Cloud.UniqueId.Length > 0)
        {
            GetUserDataFromAWS();
        }
    }

    private void OnRowRead(List<CloudRow>? rows, int balanceWhenAsked)
    {
        if (rows is null)
        {
            removeFBSyncLoading();
            return;
        }

        if (rows is [var row, ..])
        {
            SyncGameData(row, SyncDirection.NotDefined, balanceWhenAsked);
            AnnounceRow();
        }
        else
        {
            AdoptedRow.MarkRead();
            InsertNewUserDataInAWS();
        }

        ShowIndicator(IndicatorSeconds);
    }

    private void EndSync()
    {
        removeFBSyncLoading();
        DestroySync();
    }
}
