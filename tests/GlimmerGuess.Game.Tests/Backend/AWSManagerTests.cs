/*
 * Drives the cloud manager against a scripted backend: tables, file storage, the player's id and
 * erasure requests. Each test gets a bare game with the manager and its companions added, and
 * calls Start when it needs the manager running. Requests answer through callbacks, so a test
 * issues them, lets game time pass with Wait, and then checks what was collected. Table pages go
 * to the shared pages list through OnPage, and announcements counts how often the id is made
 * known.
 */
namespace GlimmerGuess.Game.Tests.Backend;

public sealed class AWSManagerTests : IDisposable
{
    private const string Slots = "Quelt_Tournament_Slot";

    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<(int? Rows, bool Completed)> pages = [];
    private int announcements;

    public AWSManagerTests()
    {
        game.Add(new IpAddressManager());
        game.Add(new AWSManager());
        game.Add(new GDPRController());
        AWSManager.OnAWSUniqueIdFatched.Subscribe(_ => announcements++);
    }

    /// <summary>
    /// Looks the manager up in the scene tree, and Single fails if there is not exactly one.
    /// </summary>
    private AWSManager Cloud => game.Stage.Root.Descendants<AWSManager>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Table_requests_vanish_before_the_start_and_offline_while_storage_always_answers()
    {
        var statuses = new List<int>();
        Cloud.ScanDataFromAWS(Slots, null, null, OnPage);
        Cloud.DownLoadDataFromS3("glimmerdeck", "CSV", "missing.csv", 100, (status, _) => statuses.Add(status));
        Start();

        game.IsOnline = false;
        Cloud.ScanDataFromAWS(Slots, null, null, OnPage);
        Cloud.ListDataFromS3("glimmerdeck", "CSV/", (status, _) => statuses.Add(status));
        game.Wait(1);

        Assert.Empty(pages);
        Assert.Empty(game.Script().TableRequests);
        // 0 is the download of a missing file before the start, and -1 is the listing made while
        // offline. Neither scan ever called back.
        Assert.Equal([0, -1], statuses);
    }

    [Fact]
    public void An_uploaded_file_is_listed_and_fetched()
    {
        var file = Path.Combine(game.DataFolder, "pack.zip");
        File.WriteAllBytes(file, [1, 2, 3]);
        var answers = new List<string>();

        // The four requests are issued without waiting in between, yet the listing and downloads
        // already see the upload, and the answers come in the order of the calls.
        Cloud.UploadDataToS3(file, "a.zip", "glimmerdeck", "Update/Version-9", (status, text) => answers.Add($"{status} {text}"));
        Cloud.ListDataFromS3("glimmerdeck", "Update/Version-9", (status, keys) => answers.Add($"{status} {keys!.Single()}"));
        Cloud.DownLoadDataFromS3("glimmerdeck", "Update/Version-9", "a.zip", 3, (status, body) => answers.Add($"{status} {body!.Length}"));
        // The file has 3 bytes. A limit of 3 lets it through, while a limit of 2 is refused with
        // no body.
        Cloud.DownLoadDataFromS3("glimmerdeck", "Update/Version-9", "a.zip", 2, (status, body) => answers.Add($"{status} {body is null}"));
        game.Wait(0.2);

        Assert.Equal(["1 Successful", "1 Update/Version-9/a.zip", "1 3", $"{StorageStatus.Refused} True"], answers);
    }

    [Fact]
    public void A_listing_reaches_an_update_published_after_ten_thousand_other_keys()
    {
        var first = Path.Combine(game.DataFolder, "a-00000.zip");
        File.WriteAllBytes(first, [1]);
        Cloud.UploadDataToS3(first, "a-00000.zip", "glimmerdeck", "Update/Version-1", (_, _) => { });
        game.Wait(0.2);
        // With the local source gone, the stored copy is the one that Single finds, and its path
        // shows where the backend keeps this folder.
        File.Delete(first);
        var folder = Path.GetDirectoryName(Directory.GetFiles(game.ServicesFolder, "a-00000.zip", SearchOption.AllDirectories).Single())!;
        // Writing straight to disk spares thousands of uploads. The loop adds 10,049 files to the
        // uploaded one, and new.zip makes 10,051. The zero-padded names and the Version-2 folder
        // put new.zip last in the listing.
        for (var file = 1; file < 10_050; file++)
        {
            File.WriteAllBytes(Path.Combine(folder, $"a-{file:00000}.zip"), [1]);
        }

        Directory.CreateDirectory(Path.Combine(folder, "../Version-2"));
        File.WriteAllBytes(Path.Combine(folder, "../Version-2/new.zip"), [1]);
        IReadOnlyList<string>? listed = null;

        Cloud.ListDataFromS3("glimmerdeck", "Update", (_, keys) => listed = keys);
        game.Until(() => listed is not null, limit: 20);

        Assert.Equal((10_051, "Update/Version-2/new.zip"), (listed!.Count, listed[^1]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_query_calls_back_for_each_page_and_an_error_ends_it(bool lastPageFails)
    {
        for (var i = 0; i < 12; i++)
        {
            game.Put(Slots, new() { ["Unique_Id"] = $"p{i}", ["Tournament_Id"] = "t", ["SlotNo"] = 1, ["StartTime"] = "now" });
        }

        Start();
        // The check runs for each call, so it starts to fail once two pages have arrived. Twelve
        // rows at five per page give 5, 5 and 2, and the failure replaces that last page with null
        // rows while still marking the query as completed.
        game.Script().Fails = _ => lastPageFails && pages.Count == 2;
        List<QueryConditions> slot = [new("SlotNo", "1", DataType.Number, (conditionExpression)7)];
        Cloud.QueryDataFromAWS(Slots, slot, null, "SlotNo-StartTime-index", true, 5, null, OnPage);
        game.Wait(0.5);

        Assert.Equal([(5, false), (5, false), (lastPageFails ? null : 2, true)], pages);
    }

    [Fact]
    public void A_pool_that_gives_no_id_is_asked_three_times_the_last_a_second_later()
    {
        game.Script().WithholdsIdentity = true;

        Start();
        // Two calls fall within the half second that Start waits. The third comes later, and ten
        // more seconds bring no fourth.
        Assert.Equal(2, game.Script().Calls.Count);
        game.Wait(10);

        Assert.Equal(3, game.Script().Calls.Count);
        Assert.Equal((0, ""), (announcements, Cloud.UniqueId));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("someone", true)]
    public void A_request_without_an_id_takes_the_cached_one_and_fails_only_if_its_own_key_was_empty(string key, bool succeeds)
    {
        Start();
        // The real id is kept before it is blanked, so the end of the test can show that the same
        // one came back.
        var id = Cloud.UniqueId;
        (Cloud.UniqueId, announcements) = ("", 0);
        var results = new List<bool>();

        Cloud.InsertDataInAWS(CloudProbe.Profiles, [AttributeField.Text("UniqueId", key)], results.Add);
        // The answer must not arrive inside the call itself, only once game time moves on.
        Assert.Empty(results);
        game.Wait(0.2);

        // The id is restored and announced once in both cases. With its own key empty, the insert
        // still fails and nothing reaches the tables.
        Assert.Equal([succeeds], results);
        Assert.Equal(succeeds, game.Script().TableRequests.Any());
        Assert.Equal((1, id), (announcements, Cloud.UniqueId));
    }

    [Fact]
    public void An_erasure_request_is_listed_and_withdrawn()
    {
        Start();
        var statuses = new List<AWSManager.RequestStatus>();

        Cloud.UpdateDeleteReqData_DeleteTable(true, "99", statuses.Add);
        game.Wait(0.2);
        Assert.Equal("99", game.Rows(PrivacyRequests.ErasureTable).Single().Text("Delete_Time"));
        Cloud.DeleteRecordFrom_DeleteReqTable(statuses.Add);
        // The deletion has already been issued at this point and still succeeds, so the failure
        // hits only the update that follows.
        game.Script().Fails = _ => true;
        Cloud.UpdateDeleteReqData_Userprofile(false, "NULL", "NULL", statuses.Add);
        game.Wait(0.2);

        Assert.Empty(game.Rows(PrivacyRequests.ErasureTable));
        Assert.Equal("Success Success Exception", string.Join(' ', statuses));
    }

    [Fact]
    public void With_the_default_settings_the_sdk_stays_unloaded_and_the_signed_client_fails_at_home()
    {
        var statuses = new List<AWSManager.RequestStatus>();
        // Called before Start on purpose: it reports an exception, and the start that follows
        // still yields an id.
        Cloud.FetchUserCognitoIdForWindows(statuses.Add);
        game.Wait(0.5);
        Start();

        Assert.Equal([AWSManager.RequestStatus.Exception], statuses);
        // The short id has the form of the last two groups of a GUID.
        Assert.Matches("^[0-9a-f]{4}-[0-9a-f]{12}$", Cloud.GetShortUniqueId());
        // This looks at the whole process, so a test elsewhere in the same run that loads the SDK
        // would make it fail.
        Assert.DoesNotContain("AWSSDK.Core", AppDomain.CurrentDomain.GetAssemblies().Select(loaded => loaded.GetName().Name));
    }

    private void Start()
    {
        // The start asks for the id in the background, and the half second gives the answer time
        // to arrive.
        Cloud.callInitOfAwsData();
        game.Wait(0.5);
    }

    /// <summary>
    /// A failed page has no rows, so it is recorded with a null count, distinct from an empty page
    /// with 0.
    /// </summary>
    private void OnPage(List<CloudRow>? rows, bool completed) => pages.Add((rows?.Count, completed));
}
