namespace GlimmerGuess.Game.Backend;

/// <summary>
/// The game's one way to the cloud: the player's id, table rows and stored files.
/// A table request that cannot go out (offline, or before consent) is dropped without a callback.
/// </summary>
public sealed class AWSManager : Component
{
    public const string UniqueIdKey = "UserUniqueId";

    private readonly CloudIdentity identity;
    private readonly GuardedTables tables;
    private readonly ProfileRowWrites profileRow;

    public AWSManager()
    {
        identity = new CloudIdentity(this);
        tables = new GuardedTables(this);
        profileRow = new ProfileRowWrites(this);
    }

    public enum RequestStatus
    {
        Success = 1,
        Exception = 2,
        Processing = 3,
    }

    public static AWSManager Instance => Instances<AWSManager>.Required;

    public static Notification<bool> OnAWSInitDone { get; } = new();

    public static Notification<bool> OnAWSUniqueIdFatched { get; } = new();

    public bool isAWSAvailable { get; private set; }

    /// <summary>The key of the player's rows: the device's identity id, until a login adopts another row.</summary>
    public string UniqueId
    {
        get => Prefs.GetString(UniqueIdKey, "");
        set => Prefs.SetString(UniqueIdKey, value);
    }

    internal static CloudEnvironment Environment =>
        IpAddressManager.Instance.gameUserType == GameUser.Local ? CloudEnvironment.Test : CloudEnvironment.Live;

    internal static bool IsEnvironmentKnown => IpAddressManager.Instance.gameUserType != GameUser.NotDefined;

    public void callInitOfAwsData()
    {
        if (isAWSAvailable)
        {
            return;
        }

        isAWSAvailable = true;
        OnAWSInitDone.Raise(true);
        profileRow.Resume();
        if (UniqueId.Length == 0)
        {
            Run(AWSCognitoFatchRecursion(0));
        }
        else
        {
            OnAWSUniqueIdFatched.Raise(true);
        }
    }

    public void FetchUserCognitoId(Action<RequestStatus> done) => identity.Fetch(done);

    public void FetchUserCognitoIdForWindows(Action<RequestStatus> done) => identity.FetchSigned(done);

    public IEnumerator<Wait> AWSCognitoFatchRecursion(int occurance) => identity.Attempt(occurance);

    public void RemoveCognitoId() => identity.Forget();

    public string GetShortUniqueId() => CloudIdentity.Shorten(UniqueId);

    /// <summary>Sends a request that its caller built whole; the named requests below come here too.</summary>
    internal void Read(TableRequest.Read request, PageHandler onPage) => tables.Read(request, onPage);

    /// <inheritdoc cref="Read"/>
    /// <param name="done">Told whether the write succeeded.</param>
    internal void Write(TableRequest request, Action<bool>? done = null) => tables.Write(request, done);

    /// <inheritdoc cref="GuardedTables.Write(TableRequest, Action{Exception?})"/>
    internal void Write(TableRequest request, Action<Exception?> outcome) => tables.Write(request, outcome);

    public void ScanDataFromAWS(
        string _TableName, List<QueryConditions>? queryConditions, CloudRow? lastKeyEvaluated, PageHandler onPage) =>
        Read(new TableRequest.Scan(_TableName, Conditions(queryConditions)) { StartKey = lastKeyEvaluated }, onPage);

    /// <summary>Reads rows by key. <paramref name="Limit"/> bounds each page, not the total; -1 is no limit.</summary>
    public void QueryDataFromAWS(
        string _TableName,
        List<QueryConditions> queryConditions,
        string? ProjectionExpression,
        string? IndexName,
        bool ScanIndexForward,
        int Limit,
        CloudRow? lastKeyEvaluated,
        PageHandler onPage)
    {
        var query = new TableRequest.Query(_TableName, Conditions(queryConditions))
        {
            Projection = string.IsNullOrEmpty(ProjectionExpression) ? null : ProjectionExpression,
            Index = string.IsNullOrEmpty(IndexName) ? null : IndexName,
            Forward = ScanIndexForward,
            Limit = Limit == -1 ? null : Limit,
            StartKey = lastKeyEvaluated,
        };
        Read(query, onPage);
    }

    /// <summary>The common query: whole rows, in forward order, with no limit.</summary>
    public void QueryDataFromAWS(string _TableName, List<QueryConditions> queryConditions, PageHandler onPage, string? IndexName = null) =>
        QueryDataFromAWS(_TableName, queryConditions, null, IndexName, true, -1, null, onPage);

    public void UpdateDataInAWS(
        string _TableName,
        List<AttributeField> afList,
        List<AttributeField> expressionAttributeValues,
        UpdateExpressionType UET,
        Action<bool>? done = null)
    {
        var values = AttributeField.ToRow(expressionAttributeValues);
        Write(new TableRequest.Update(_TableName, AttributeField.ToRow(afList), values, UET == UpdateExpressionType.ADD), done);
    }

    public void InsertDataInAWS(string _TableName, List<AttributeField> expressionAttributeValues, Action<bool>? done = null) =>
        Write(new TableRequest.Put(_TableName, AttributeField.ToRow(expressionAttributeValues)), done);

    /// <summary>Sets attributes of the player's own profile row; a level is never set below the row's.</summary>
    public void UpdateProfileRow(List<AttributeField> attributes, Action<bool>? done = null) => profileRow.Set(attributes, done);

    /// <inheritdoc cref="ProfileRowWrites.SetOnce"/>
    internal void UpdateProfileRowOnce(List<AttributeField> attributes, Action<bool> done) => profileRow.SetOnce(attributes, done);

    /// <summary>Tells the row's writes that a winning row is now in the profile.</summary>
    internal void OnRowMerged(UserProfileData profile) => profileRow.Rebase(profile);

    /// <inheritdoc cref="ProfileRowWrites.MergeCounts"/>
    internal int MergeCounts(CloudRow row, UserProfileData profile, bool deviceWins) => profileRow.MergeCounts(row, profile, deviceWins);

    /// <inheritdoc cref="ProfileRowWrites.Leave"/>
    internal void LeaveRow(UserProfileData profile) => profileRow.Leave(profile);

    /// <summary>Writes the player's whole row, key included, unless the stored one is on a later level.</summary>
    internal void InsertProfileRow(List<AttributeField> row, Action<bool>? done) => profileRow.Insert(row, done);

    /// <summary>Fetches a file of at most <paramref name="maxLength"/> bytes; the status is one of <see cref="StorageStatus"/>.</summary>
    public void DownLoadDataFromS3(string BucketName, string FolderInBucket, string FileName, int maxLength, Action<int, byte[]?> done) =>
        CloudFiles.Fetch(new StoragePath(Environment, BucketName, $"{FolderInBucket}/{FileName}"), maxLength, done);

    /// <summary>Fetches a cross-promotion file. Those buckets are in the live region in both environments.</summary>
    public void DownSpotAdLoadDataFromS3(string BucketName, string FolderInBucket, string FileName, int maxLength, Action<int, byte[]?> done)
    {
        var path = new StoragePath(Environment, BucketName, $"{FolderInBucket}/{FileName}");
        CloudFiles.Fetch(path with { Region = CloudSettings.LiveRegion }, maxLength, done);
    }

    public void ListDataFromS3(string BucketName, string FolderInBucket, Action<int, IReadOnlyList<string>?> done) =>
        CloudFiles.List(new StoragePath(Environment, BucketName, FolderInBucket), done);

    public void UploadDataToS3(string filePath, string fileName, string BucketName, string FolderInBucket, Action<int, string> done) =>
        CloudFiles.Upload(new StoragePath(Environment, BucketName, $"{FolderInBucket}/{fileName}"), filePath, done);

    /// <summary>Has the user type settled, and then runs <paramref name="retry"/> if it is known.</summary>
    internal void FindEnvironment(Action retry, Action? unknown = null) => Run(IpAddressManager.Instance.CheckForLocalUser(type =>
    {
        if (type != GameUser.NotDefined)
        {
            retry();
        }
        else
        {
            unknown?.Invoke();
        }
    }));

    protected override void Awake() => Instances<AWSManager>.Claim(this);

    private static List<TableCondition> Conditions(List<QueryConditions>? conditions) =>
        conditions?.ConvertAll(condition => condition.ToCondition()) ?? [];
}
