/*
 * Drives the AWS client against a scripted web and checks the addresses, headers and bodies it
 * sends and the results it reports. Outside plays the web, the settings and the log in one object,
 * so a test sets its answers, makes a request and then reads the recorded calls and log lines.
 * Send posts its answer to the current stage's inbox, so Await steps the stage until the chain of
 * time, token and actual request has run. SendBlocking answers within the call and needs no frame.
 */
using System.Text;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Game.Tests.Backend;

public sealed class AwsRestTests : IDisposable
{
    /// <summary>
    /// Both addresses must agree with the WebServer and Domain that Outside hands out. If Api
    /// differed, the time and token requests would fall through to the general Answer.
    /// </summary>
    private const string Api = "https://maker.test/bkgames/bkapi/";
    private const string Tables = "https://dynamodb.us-west-2.cloud.test/";

    private readonly Outside outside = new();
    private readonly Stage stage;

    public AwsRestTests()
    {
        stage = new Stage(new StageOptions { Log = outside });
        stage.Services.Add<IHttp>(outside);
        stage.Services.Add<ISettings>(outside);
        stage.Scenes.Load(new Node("Scene"));
    }

    /// <summary>
    /// The stage is made current first because Outside.Send posts to Stage.Current, which must be
    /// the stage that Await steps.
    /// </summary>
    private AwsRest Client
    {
        get
        {
            stage.MakeCurrent();
            return AwsRest.Instance;
        }
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_first_request_fetches_the_time_and_a_token_and_later_ones_reuse_it()
    {
        // Quotes and a line break in the time show that it is used untrimmed in the proof and
        // escaped in the JSON body.
        outside.Time = HttpAnswer.Ok("12 \"noon\"\n");
        // An empty LastEvaluatedKey must count as the end of the scan, which is why completed is
        // expected to be true.
        outside.Answer = HttpAnswer.Ok("""{"Items":[{"Won":{"BOOL":true},"Score":{"N":"5"}}],"LastEvaluatedKey":{}}""");

        var (rows, completed) = Await<(List<CloudRow>?, bool)>(done => AWSManager.ScanDataFromAWSPHP("T", null, (a, b) => done((a, b))));
        Await<bool>(done => Client.InsertReq("T", [new("Id", "é", "S")], done));

        // The first request costs three calls and the second only one, since the time and token
        // are not fetched again.
        Assert.Equal([Api + "api_t.php", Api + "api_token.php", Tables, Tables], outside.Calls.Select(call => call.Url));
        var proof = TokenService.Md5Sum("phrase,12 \"noon\"\n");
        Assert.Equal($$"""{"key2":"{{proof}}","key1":"12 \"noon\"\n","game":"Glmr"}""", BodyOf(outside.Calls[1]));
        Assert.True(completed);
        Assert.Equal([new AttributeValue("True", "True"), new AttributeValue("5", "5")], Assert.Single(rows!).Values);

        var headers = outside.Calls[3].Headers.ToDictionary();
        // The header counts bytes and the string counts characters. The body's only character
        // outside ASCII is "é", two bytes in UTF-8, hence the one extra.
        Assert.Equal($"{BodyOf(outside.Calls[3]).Length + 1}", headers["content-length"]);
        Assert.Equal(("DynamoDB_20120810.PutItem", "to/ken"), (headers["x-amz-target"], headers["X-Amz-Security-Token"]));
        Assert.Matches(@"^AWS4-HMAC-SHA256 Credential=AK/\d{8}/us-west-2/dynamodb/aws4_request, ", headers["Authorization"]);
    }

    /// <summary>
    /// The three answers are a token without its SessionToken, valid JSON without any key, and text
    /// that is no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"AccessKeyId":"AK","SecretKey":"SK"}""")]
    [InlineData("""{"error":"no"}""")]
    [InlineData("<html>")]
    public void Without_a_token_the_request_still_goes_out_and_the_next_one_asks_again(string tokenAnswer)
    {
        (outside.Time, outside.Token) = (HttpAnswer.NetworkError("down"), HttpAnswer.Ok(tokenAnswer));
        outside.Answer = new HttpAnswer(400, "{}"u8.ToArray());

        Assert.False(Await<bool>(done => Client.DeleteReq("T", [new("Id", "a", "S")], done)));
        Assert.False(Await<bool>(done => AWSManager.QueryDataFromAWSPHP("T", [], null, null, (_, completed) => done(completed))));

        // Each of the two requests makes three calls: time, token and table. A failed token is
        // therefore not remembered, and index 4 is the second token request, where "-1" stands in
        // for the time that could not be fetched.
        Assert.Equal(6, outside.Calls.Count);
        Assert.Contains("\"key1\":\"-1\"", BodyOf(outside.Calls[4]));
    }

    /// <summary>
    /// The last case has the word IdentityId only inside a message, so finding the text in the
    /// answer is not enough: it must be a key with a value that is not empty.
    /// </summary>
    [Theory]
    [InlineData("""{"IdentityId":"us-west-2:1"}""", true, "us-west-2:1")]
    [InlineData("""{"IdentityId":""}""", false, "")]
    [InlineData("""{"message":"no IdentityId"}""", false, "")]
    public void Only_an_answer_with_an_id_is_an_identity(string answer, bool succeeded, string id)
    {
        outside.Answer = HttpAnswer.Ok(answer);

        Assert.Equal((succeeded, id), Await<(bool, string)>(done => Client.GetCognito((a, b) => done((a, b)))));
    }

    /// <summary>
    /// What follows the first slash of the bucket becomes the start of the key. US-East-1 is
    /// recognised in any case and its host names no region, " eu " falls back to us-west-2, and a
    /// full region name is put into the host.
    /// </summary>
    [Theory]
    [InlineData("videos/list/new", "US-East-1", "https://videos.s3.cloud.test/list/new/a%20b.csv")]
    [InlineData("videos", " eu ", "https://videos.s3-us-west-2.cloud.test/a%20b.csv")]
    [InlineData("videos", "eu-west-1", "https://videos.s3-eu-west-1.cloud.test/a%20b.csv")]
    public void An_object_is_fetched_from_its_buckets_regional_host(string bucket, string region, string address)
    {
        Assert.Equal("{}", Await<string>(done => Client.GetS3Object(bucket, "a b.csv", true, region, (_, _, text) => done(text))));
        Assert.Equal(address, outside.Calls[^1].Url);
    }

    [Fact]
    public void A_presigned_address_goes_to_the_caller_and_its_secrets_stay_out_of_the_log()
    {
        var address = Await<string>(done => Client.PresignedUrl("deck", "a", done));

        // 172800 seconds are 48 hours. The token's slash must be escaped as %2F because it stands
        // in a query string.
        Assert.StartsWith("https://deck.s3-us-west-2.cloud.test/a?X-Amz-Expires=172800&X-Amz-Security-Token=to%2Fken&", address);
        Assert.Equal(["presignedUrl : https://deck.s3-us-west-2.cloud.test/a?(redacted)"], outside.Logged);
    }

    /// <summary>
    /// An Ok answer reports true and a 204 reports false, while a network error is only logged and
    /// never reaches the callback, so three calls leave two reports.
    /// </summary>
    [Fact]
    public void Blocking_requests_answer_before_they_return_and_say_nothing_when_no_answer_came()
    {
        // Await has the time and token fetched here. No frame is stepped after it, so the later
        // reports can only come from inside the calls themselves.
        Assert.True(Await<bool>(done => Client.ListS3Object("deck", "", (listed, _) => done(listed))));
        var reports = new List<bool>();

        Client.PutS3Object("deck", "a", "text", (written, _) => reports.Add(written));
        outside.Answer = new HttpAnswer(204, []);
        Client.PutS3ObjectChunked("deck", "a", "text", (written, _) => reports.Add(written));
        outside.Answer = HttpAnswer.NetworkError("refused");
        Client.ListS3Object_Main("deck", (listed, _) => reports.Add(listed));

        Assert.Equal([true, false], reports);
        Assert.Equal(["refused"], outside.Logged);
    }

    /// <summary>
    /// Single also demands that the body was handed over in one piece.
    /// </summary>
    private static string BodyOf(HttpCall call) => Encoding.UTF8.GetString(call.Body!.Single());

    /// <summary>
    /// Runs the request and ten frames of 0.02 seconds, enough for the three answers that a first
    /// request waits for in turn. Assert.Single fails when the callback never came and also when it
    /// came twice.
    /// </summary>
    private T Await<T>(Action<Action<T>> request)
    {
        stage.MakeCurrent();
        var results = new List<T>();
        request(results.Add);
        for (var frame = 0; frame < 10; frame++)
        {
            stage.Step(0.02);
        }

        return Assert.Single(results);
    }

    /// <summary>The web, the settings and the log, as the client meets them.</summary>
    private sealed class Outside : IHttp, ISettings, ILogger
    {
        public List<HttpCall> Calls { get; } = [];

        public List<string> Logged { get; } = [];

        public HttpAnswer Time { get; set; } = HttpAnswer.Ok("1");

        public HttpAnswer Token { get; set; } = HttpAnswer.Ok("""{"AccessKeyId":"AK","SecretKey":"SK","SessionToken":"to/ken"}""");

        public HttpAnswer Answer { get; set; } = HttpAnswer.Ok("{}");

        /// <summary>
        /// The call is recorded and its answer chosen when the inbox runs the action, not when Send
        /// is called, so a test that changes Answer before stepping changes this answer too.
        /// </summary>
        public void Send(HttpCall call, Action<HttpAnswer> done) => Stage.Current.Inbox.Post(() => done(SendBlocking(call)));

        public HttpAnswer SendBlocking(HttpCall call)
        {
            Calls.Add(call);
            return call.Url switch
            {
                Api + "api_t.php" => Time,
                Api + "api_token.php" => Token,
                _ => Answer,
            };
        }

        /// <summary>
        /// Hands out CloudSettings whatever type is asked for. A request for another type fails at
        /// the cast.
        /// </summary>
        T ISettings.Get<T>() => (T)(object)new CloudSettings
        {
            Provider = CloudProvider.Aws,
            Domain = "cloud.test",
            WebServer = "https://maker.test/",
            TokenPhrase = "phrase",
        };

        IDisposable? ILogger.BeginScope<TState>(TState state) => null;

        bool ILogger.IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Keeps the finished text of messages of any level, so tests that compare Logged as a
        /// whole also prove that nothing else was logged.
        /// </summary>
        void ILogger.Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Logged.Add(formatter(state, exception));
    }
}
