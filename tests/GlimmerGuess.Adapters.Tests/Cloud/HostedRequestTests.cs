/*
 * Exercises the adapters' own HTTP client and request signing over real sockets. Two tests send
 * signed table and storage requests to the servers of the shared HostedCloud fixture; the others
 * open a loopback listener of their own and start a small serving loop before the client calls it.
 * Where a test records requests, the serving loop fills the list and the test compares it only
 * after its last awaited call. Signed requests go from Calls through Send to WebHttp, and Write
 * and Read turn the answers into a success flag or rows.
 */
using System.Net;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Adapters.Http;
using GlimmerGuess.Dev.Driving;
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>Requests that we write ourselves, sent over real sockets.</summary>
public sealed class HostedRequestTests(HostedCloud hosted) : IClassFixture<HostedCloud>
{
    /// <summary>
    /// Each read builds a new SignedCalls with the current time, so a request is signed for the
    /// moment it is made, however long the test has been running.
    /// </summary>
    private SignedCalls Calls => new(hosted.Settings, new TemporaryCredentials("S3RVER", "S3RVER", "token"), "us-west-2", DateTime.UtcNow);

    [Fact]
    public async Task A_table_server_accepts_the_signed_clients_five_requests()
    {
        // The steps depend on each other: the put creates the row, the updates change it, the
        // query sees their sum, and the scan after the delete must find nothing under the same
        // key.
        const string Table = "Glmr_UserProfile";
        List<Item> key = [new("UniqueId", "signed", "S")];

        Assert.True(await Write("PutItem", SignedBodies.Put(Table, [.. key, new("CoinBalance", "5", "N")])));
        // An add works on the stored number instead of replacing it: 5 from the put plus 2 here
        // gives the 7 that the query expects.
        Assert.True(await Write("UpdateItem", SignedBodies.Update(Table, key, [new("CoinBalance", "2", "N")], AWSUpdateType.add)));
        // The text goes in URL-encoded and is expected back decoded: %22 becomes a quote, the plus
        // a space and %2B a plus, while the é and the backslash stay as they are.
        Assert.True(await Write("UpdateItem", SignedBodies.Update(Table, key, [new("UserName", "é%22\\+%2B", "S")], AWSUpdateType.set)));
        var row = Assert.Single(await Read("Query", SignedBodies.Query(Table, key, "CoinBalance,UserName", "")));
        Assert.Equal(("7", "é\"\\ +"), (row["CoinBalance"].S, row["UserName"].S));

        Assert.True(await Write("DeleteItem", SignedBodies.Delete(Table, key)));
        Assert.Empty(await Read("Scan", SignedBodies.Scan(Table, key)));
    }

    [Fact]
    public async Task A_storage_server_accepts_the_signed_clients_requests()
    {
        // The space and the slash in the key and the é in the body make both path escaping and
        // text encoding matter to the signature.
        Assert.Equal(200, (await Send(Calls.Put("glimmerdeck", "signed/a b.txt", "héllo"))).Status);
        Assert.Equal(200, (await Send(Calls.PutChunked("glimmerdeck", "chunked.txt", new string('x', 70000)))).Status);

        Assert.Equal("héllo", (await Send(Calls.Get("glimmerdeck", "signed/a b.txt"))).Text);
        // A presigned address carries its signature in the query, so a plain GET with no signing
        // headers must be enough.
        Assert.Equal("héllo", (await Send(HttpCall.Get(Calls.PresignObject("glimmerdeck", "signed/a b.txt")))).Text);
        // An empty key addresses the bucket itself, which makes this GET a listing.
        Assert.Contains("<Key>chunked.txt</Key>", (await Send(Calls.Get("glimmerdeck", ""))).Text);
        // Two objects are stored by now, but only "signed/a b.txt" has the prefix, so the count is
        // 1.
        Assert.Contains("<KeyCount>1</KeyCount>", (await Send(HttpCall.Get(Calls.PresignListing("glimmerdeck", "signed/")))).Text);
        Assert.True((await Send(Calls.Get("glimmerdeck", "missing"))).IsHttpError);
    }

    [Fact]
    public async Task The_pool_gives_an_id_and_its_credentials_are_reused_until_the_identity_changes()
    {
        // The pool's loop adds one entry for each request, so this list shows when credentials
        // were fetched and when they were reused.
        var asked = new List<string>();
        using var pool = Loopback.Listen(out var address);
        _ = ServePoolAsync(pool, asked);
        var settings = new CloudSettings
        {
            Provider = CloudProvider.Aws,
            IdentityPoolIdLive = "pool",
            IdentityEndpoint = address,
            TablesEndpoint = hosted.Settings.TablesEndpoint,
        };
        using var cloud = CloudBackend.Open(settings, "");

        // The pool answers "first" as the new id, so the ids used are first, first, second. The
        // second turn must send the pool nothing, and only the change to "second" may fetch
        // credentials again.
        foreach (var id in new[] { await cloud.Identity.NewIdAsync(CloudEnvironment.Live), "first", "second" })
        {
            cloud.Identity.ActAs(CloudEnvironment.Live, id);
            Assert.NotEmpty((await cloud.Tables.SendAsync(CloudEnvironment.Live, new TableRequest.Scan("Glmr_Constants", []))).Rows);
        }

        string[] expected =
        [
            """AWSCognitoIdentityService.GetId {"IdentityPoolId":"pool"}""",
            """AWSCognitoIdentityService.GetCredentialsForIdentity {"IdentityId":"first"}""",
            """AWSCognitoIdentityService.GetCredentialsForIdentity {"IdentityId":"second"}""",
        ];
        Assert.Equal(expected, asked);
    }

    [Fact]
    public async Task A_throttled_table_write_is_tried_six_more_times_and_lands_on_the_last()
    {
        // Three quick tries were all that a burst of throttling once had. The waits between tries are a random share of each
        // growing step, so only the number of tries is fixed.
        const int Throttled = 6;
        // One target header is kept for each request that arrives, retries included.
        var tries = new List<string?>();
        using var tables = Loopback.Listen(out var address);
        _ = ServeThrottlingAsync();
        var settings = new CloudSettings { Provider = CloudProvider.Aws, AccessKey = "a", SecretKey = "s", TablesEndpoint = address };
        using var cloud = CloudBackend.Open(settings, "");

        var update = new TableRequest.Update("Glmr_UserProfile", new() { ["UniqueId"] = "p" }, new() { ["LastUnlockLevel"] = 3 });
        await cloud.Tables.SendAsync(CloudEnvironment.Live, update);

        // Six refusals and the try that succeeds make seven equal entries. Fewer would mean the
        // client gave up early, more that it repeated a successful write.
        Assert.Equal(Enumerable.Repeat("DynamoDB_20120810.UpdateItem", Throttled + 1), tries);

        async Task ServeThrottlingAsync()
        {
            while (tables.IsListening)
            {
                var context = await tables.GetContextAsync();
                tries.Add(context.Request.Headers["X-Amz-Target"]);
                // The current request is already in the list, so counts 1 to 6 are refused and
                // count 7 is accepted.
                var throttled = tries.Count <= Throttled;
                context.Response.StatusCode = throttled ? 400 : 200;
                context.Response.ContentType = "application/x-amz-json-1.0";
                var answer = throttled
                    ? """{"__type":"com.amazonaws.dynamodb.v20120810#ProvisionedThroughputExceededException","message":"Slow down."}"""
                    : "{}";
                context.Response.Close(System.Text.Encoding.UTF8.GetBytes(answer), willBlock: true);
            }
        }
    }

    [Fact]
    public async Task Silence_and_addresses_that_are_not_web_addresses_are_network_errors()
    {
        // The listener accepts connections but nothing ever takes a request from it, so only the
        // call's 50 ms timeout can end the wait.
        using var silent = Loopback.Listen(out var address);

        Assert.True((await Send(HttpCall.Get(address.AbsoluteUri) with { Timeout = TimeSpan.FromMilliseconds(50) })).IsNetworkError);
        // A bare path names no host, and the failure must come back as an answer instead of an
        // exception.
        Assert.True((await Send(HttpCall.Get("/bkgames/bkapi/api_t.php"))).IsNetworkError);
    }

    /// <summary>
    /// With false the server declares its 100 bytes up front; with true it sends them chunked, so
    /// the client can only find the length by reading.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_answer_longer_than_the_call_takes_is_a_network_error(bool hidesItsLength)
    {
        using var server = Loopback.Listen(out var address);
        _ = ServeAsync();
        var call = HttpCall.Get(address.AbsoluteUri);

        // The limit is inclusive: a 100-byte body passes at 100 and fails at 99.
        Assert.Equal(100, (await Send(call with { MaxLength = 100 })).Body.Length);
        Assert.True((await Send(call with { MaxLength = 99 })).IsNetworkError);

        async Task ServeAsync()
        {
            while (server.IsListening)
            {
                var context = await server.GetContextAsync();
                context.Response.SendChunked = hidesItsLength;
                if (!hidesItsLength)
                {
                    context.Response.ContentLength64 = 100;
                }

                await context.Response.OutputStream.WriteAsync(new byte[100]);
                context.Response.Close();
            }
        }
    }

    /// <summary>
    /// Answers pool requests one at a time, all with the same document, which serves both
    /// operations because it holds an id as well as credentials. The expiration is in epoch seconds
    /// and falls in 2099, so no renewal can come from expiry during the test.
    /// </summary>
    private static async Task ServePoolAsync(HttpListener pool, List<string> asked)
    {
        while (pool.IsListening)
        {
            var context = await pool.GetContextAsync();
            using var body = new StreamReader(context.Request.InputStream);
            // The entry is added before the answer goes out, so once the client has its answer the
            // list already includes that request.
            asked.Add($"{context.Request.Headers["X-Amz-Target"]} {await body.ReadToEndAsync()}");
            var answer = """
                {"IdentityId":"first","Credentials":{"AccessKeyId":"a","SecretKey":"s","SessionToken":"t","Expiration":4.1E9}}
                """u8;
            context.Response.Close(answer.ToArray(), willBlock: true);
        }
    }

    private static Task<HttpAnswer> Send(HttpCall call) => WebHttp.SendAsync(call, CancellationToken.None);

    private async Task<bool> Write(string operation, string body) => SignedAnswers.IsWritten(await Send(Calls.Table(operation, body)));

    private async Task<List<CloudRow>> Read(string operation, string body) => SignedAnswers.Rows(await Send(Calls.Table(operation, body)))!;
}
