/*
 * Sends signed requests to the identity, table and storage services and hands the answers to
 * callbacks. A public method describes its call as a function, WithCredentials lets the token
 * service choose an environment and fetch credentials, and then Send or SendBlocking builds the
 * call and sends it. Building that late matters, because the signature takes its credentials,
 * region and time at that moment. SignedBodies writes the table JSON, SignedCalls signs and
 * SignedAnswers reads the results. Without a hosted provider, Send and SendBlocking skip the build
 * and use NotConfigured as the answer.
 */
using System.Net;

namespace GlimmerGuess.Game.Backend;

/// <summary>Our own client for the identity pool, the tables and storage: web requests signed with a token from our server.</summary>
public sealed class AwsRest : Singleton<AwsRest>
{
    /// <summary>
    /// A region text of this length or less after trimming, such as "" or "-", counts as not given.
    /// </summary>
    private const int LongestBlankRegion = 2;
    private const int PayloadBlockLength = 1024;
    /// <summary>
    /// 66 blocks of at least 1024 characters make 67584 or more, which is past the 65536 bytes of
    /// one chunk.
    /// </summary>
    private const int PayloadBlocks = 66;

    private static readonly TimeSpan RequestTimeOut = TimeSpan.FromSeconds(300);
    private static readonly HttpAnswer NotConfigured = HttpAnswer.NetworkError("No hosted cloud is set");

    /// <summary>
    /// Read when an environment is chosen, so a change has no effect while the token service holds
    /// a session token.
    /// </summary>
    public bool isLiveEnvironment { get; set; } = true;

    /// <summary>
    /// Built at the first use and then kept, so the requests of this instance share one environment
    /// and one set of credentials.
    /// </summary>
    public TokenService Tokens => field ??= new TokenService(Settings, Service.Get<IHttp>(), RequestTimeOut);

    private static CloudSettings Settings => Device.Settings<CloudSettings>();

    /// <summary>With the local provider there is no endpoint, and nothing may leave the machine.</summary>
    private static bool IsHosted => Settings.Provider == CloudProvider.Aws;

    /// <summary>
    /// NotDefined counts as live.
    /// </summary>
    private CloudEnvironment Environment => Tokens.DB == Database.Test ? CloudEnvironment.Test : CloudEnvironment.Live;

    public static string Make65KPayload(string ObjectContent)
    {
        var line = ObjectContent + "\n";
        // Rounds up. Nine characters make a line of 10, so a block takes 103 lines and the payload
        // 6798 lines, or 67980 characters. The added line break keeps the divisor above zero for
        // empty content.
        var linesPerBlock = (PayloadBlockLength + line.Length - 1) / line.Length;
        return string.Concat(Enumerable.Repeat(line, linesPerBlock * PayloadBlocks));
    }

    /// <summary>
    /// Success means a non-empty identity. A failed request and an answer without the member both
    /// give false and an empty text.
    /// </summary>
    public void GetCognito(Action<bool, string> done) => Send(() => Calls().GetId(Settings.PoolOf(Environment)), answer =>
    {
        var id = SignedAnswers.Text(answer, "IdentityId") ?? "";
        done(id.Length > 0, id);
    });

    public void QuaryReq(
        string tableName, List<Item> conditionList, string? ProjectionExpression, string? indexName, Action<bool, List<CloudRow>?> done) =>
        ReadTable("Query", SignedBodies.Query(tableName, conditionList, ProjectionExpression, indexName), done);

    public void ScanReq(string tableName, List<Item>? conditionList, Action<bool, List<CloudRow>?> done) =>
        ReadTable("Scan", SignedBodies.Scan(tableName, conditionList), done);

    public void InsertReq(string tableName, List<Item> attributeList, Action<bool>? done) =>
        WriteTable("PutItem", SignedBodies.Put(tableName, attributeList), done);

    public void UpdateReq(string tableName, List<Item> keyList, List<Item> attributeList, AWSUpdateType UpdateType, Action<bool>? done) =>
        WriteTable("UpdateItem", SignedBodies.Update(tableName, keyList, attributeList, UpdateType), done);

    public void DeleteReq(string tableName, List<Item> conditionList, Action<bool>? done) =>
        Send(() => Calls().Table("DeleteItem", SignedBodies.Delete(tableName, conditionList)), answer =>
        {
            Log.Error($"Delete Item Calling...www : {answer.IsNetworkError} : {answer.IsHttpError}");
            Log.Error($"Delete Item Calling...www error : {answer.Error}");
            Log.Error($"Delete Item Calling...www downloadHandler : {answer.Text}");
            done?.Invoke(SignedAnswers.IsWritten(answer));
        });

    public void GetS3Object(
        string bucketNameWithPath, string objectKey, bool isReturnTextValue, string getRegionForS3, Action<bool, byte[]?, string> done)
    {
        // The first slash ends the bucket name and later folders move into the key: "maps/easy"
        // with "1.png" gives bucket "maps" and key "easy/1.png".
        var path = $"{bucketNameWithPath}/{objectKey}".Split('/', 2);
        var region = getRegionForS3.Trim() is { Length: > LongestBlankRegion } given ? given : null;
        Send(() => Calls(region).Get(path[0], path[1]), answer =>
        {
            // Callers that want bytes get an empty text on success; on failure the same argument
            // carries the error.
            var text = isReturnTextValue ? answer.Text : "";
            done(answer.Succeeded, answer.Succeeded ? answer.Body : null, answer.Succeeded ? text : answer.Error);
        });
    }

    /// <summary>
    /// The signature travels in the query here, so the call needs no signed headers.
    /// </summary>
    public void ListS3Object(string bucketName, string prefix, Action<bool, string> done) => Send(
        () => HttpCall.Get(Calls().PresignListing(bucketName, prefix)),
        answer => done(answer.Succeeded, answer.Succeeded ? answer.Text : ""));

    /// <summary>Lists a whole bucket. Blocks the frame until storage has answered.</summary>
    public void ListS3Object_Main(string bucketNameWithPath, Action<bool, string> done) =>
        SendBlocking(() => Calls().Get(bucketNameWithPath, ""), (succeeded, answer) => done(succeeded, succeeded ? answer.Text : ""));

    /// <summary>Blocks the frame until storage has answered.</summary>
    public void PutS3Object(string bucketName, string objectKey, string ObjectContent, Action<bool, HttpAnswer> done) =>
        SendBlocking(() => Calls().Put(bucketName, objectKey, ObjectContent), done);

    /// <summary>Writes the content, repeated to more than one chunk. Blocks the frame until storage has answered.</summary>
    public void PutS3ObjectChunked(string bucketName, string objectKey, string ObjectContent, Action<bool, HttpAnswer> done) =>
        SendBlocking(() => Calls().PutChunked(bucketName, objectKey, Make65KPayload(ObjectContent)), done);

    public void PresignedUrl(string bucketName, string objectKey, Action<string> done) => Run(WithCredentials(() =>
    {
        // Calculated locally once the credentials step is over; no request goes to storage for it.
        var address = Calls().PresignObject(bucketName, objectKey);

        // The query holds the token and the signature, and whoever reads it could fetch the object.
        Log.Error($"presignedUrl : {address.Split('?')[0]}?(redacted)");
        done(address);
    }));

    /// <summary>
    /// Enabling the component again turns an earlier choice of the test environment back to live.
    /// </summary>
    protected override void OnEnable() => isLiveEnvironment = true;

    /// <summary>
    /// Made anew for each call, because the time and the credentials are fixed at construction.
    /// </summary>
    private SignedCalls Calls(string? region = null) =>
        new(Settings, Tokens.Credentials, region ?? CloudSettings.RegionOf(Environment), Time.UtcNow);

    private void ReadTable(string operation, string body, Action<bool, List<CloudRow>?> done) =>
        Send(() => Calls().Table(operation, body), answer =>
        {
            // An empty list is a success. Null stands for a failed request or an answer without an
            // Items array.
            var rows = SignedAnswers.Rows(answer);
            done(rows is not null, rows);
        });

    private void WriteTable(string operation, string body, Action<bool>? done) =>
        Send(() => Calls().Table(operation, body), answer => done?.Invoke(SignedAnswers.IsWritten(answer)));

    private void Send(Func<HttpCall> build, Action<HttpAnswer> done) => Run(WithCredentials(() =>
    {
        if (IsHosted)
        {
            Service.Get<IHttp>().Send(build() with { Timeout = RequestTimeOut }, done);
        }
        else
        {
            // The dispatcher delivers this answer, so the callback is not called directly from
            // here.
            Service.Get<IDispatcher>().Post(() => done(NotConfigured));
        }
    }));

    private void SendBlocking(Func<HttpCall> build, Action<bool, HttpAnswer> done) => Run(WithCredentials(() =>
    {
        var answer = IsHosted ? Service.Get<IHttp>().SendBlocking(build()) : NotConfigured;
        if (answer.IsNetworkError)
        {
            Log.Error(answer.Error);
        }
        else
        {
            // Runs for refusals too, where the flag is false; true means status 200 exactly. A
            // network error ends in the log above and does not reach the callback.
            done(answer.Status == (int)HttpStatusCode.OK, answer);
        }
    }));

    /// <summary>Goes on even when no token came: the service then refuses the request, and that is what the caller hears.</summary>
    private IEnumerator<Wait> WithCredentials(Action proceed)
    {
        yield return Wait.For(Tokens.SetUpEnvironment(isLiveEnvironment));
        proceed();
    }
}
