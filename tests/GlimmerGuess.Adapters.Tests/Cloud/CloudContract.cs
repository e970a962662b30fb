/*
 * Runs one set of tests on table and object storage against three providers: the embedded store,
 * the SDK adapter with local peer servers, and the same adapter with strict fakes. The abstract
 * class carries the shared tests, and each sealed subclass hands it a fixture, on which xUnit runs
 * the inherited tests. Tests of one class share that fixture's rows, objects and counters without
 * a set order, so a new test needs keys or a prefix that no other touches. The strict subclass
 * counts what its fakes were asked for, and calls some inherited tests again, so those must bear
 * being repeated.
 */
using System.Text;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Dev.Driving;
using GlimmerGuess.Dev.Publishing;
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Game.Content;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Game.Online;
using GlimmerGuess.Platform;
using SkiaSharp;
using static GlimmerGuess.Platform.TableRequest;

namespace GlimmerGuess.Adapters.Tests.Cloud;

/// <summary>What the game relies on from any provider.</summary>
public abstract class CloudContract(CloudFixture fixture)
{
    protected const string Constants = "Glmr_Constants";

    private const string Profiles = "Glmr_UserProfile";
    private const string Slots = TournamentTables.SlotTableName;
    private const string Board = TournamentTables.BoardIndex;

    /// <summary>
    /// The theory is given only names, and the test looks its request up by name, so the test data
    /// stays plain text.
    /// </summary>
    public static TheoryData<string> BadRequestNames => [.. BadRequests.Keys];

    /// <summary>
    /// Built anew at each access, so no test can alter another's request. The entry that adds to a
    /// text relies on the fixture's seed, which stores the value of "Seeded" as the text "1";
    /// without that row the add would simply start a new count and succeed.
    /// </summary>
    private static Dictionary<string, TableRequest> BadRequests => new()
    {
        ["unknown table"] = new Scan("x]; DROP TABLE y", []),
        ["unknown index"] = new Query(Profiles, [new("FacebookId", "1")]) { Index = "nothing" },
        ["query without the key"] = new Query(Profiles, [new("UserName", "a")]),
        ["empty key"] = new Update(Profiles, new() { ["UniqueId"] = "" }, new() { ["UserRank"] = 1 }),
        ["row without its key"] = new Put(Profiles, new() { ["UserRank"] = 1 }),
        ["key of the wrong type"] = new Put(Profiles, new() { ["UniqueId"] = 7 }),
        ["index key of the wrong type"] = new Put(Profiles, new() { ["UniqueId"] = "bad", ["FacebookId"] = 7 }),
        ["text as a number"] = new Put(Profiles, new() { ["UniqueId"] = "bad", ["UserRank"] = new(N: "many") }),
        ["changing the key"] = new Update(Profiles, new() { ["UniqueId"] = "bad" }, new() { ["UniqueId"] = "worse" }),
        ["adding to a text"] = new Update(Constants, new() { ["ConstantName"] = "Seeded" }, new() { ["ConstantValue"] = 1 }, Add: true),
        ["setting and adding one attribute"] = new Update(Profiles, new() { ["UniqueId"] = "bad" }, new() { ["UserRank"] = 1 }) { Adds = new() { ["UserRank"] = 1 } },
    };

    private CloudBackend Cloud => fixture.Cloud;

    /// <summary>
    /// The players are named against the dates: day 1 is p19 and day 12 is p8. Neither the order of
    /// writing nor that of the player keys gives the expected answer, so only sorting by StartTime
    /// passes. Twelve rows at a limit of five make pages of 5, 5 and 2 in both directions.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_index_is_read_in_pages_in_the_order_of_its_sort_key(bool forward)
    {
        foreach (var day in new[] { 7, 3, 12, 1, 9, 5, 11, 2, 8, 4, 10, 6 })
        {
            await Join($"p{20 - day}", slot: 1, $"2030-01-{day:00}");
        }

        // Has a date within the tested range but another slot, so it shows up if the index is read
        // without its SlotNo condition.
        await Join("elsewhere", slot: 2, "2030-01-01");

        var pages = await Pages(new Query(Slots, [new("SlotNo", 1)]) { Index = Board, Limit = 5, Forward = forward });

        var days = Enumerable.Range(1, 12).Select(day => $"2030-01-{day:00}");
        Assert.Equal([5, 5, 2], pages.Select(page => page.Count));
        Assert.Equal(forward ? days : days.Reverse(), pages.SelectMany(page => page).Select(row => row.Text("StartTime")));
    }

    /// <summary>
    /// Four rows share both index keys, so a page that ends between them can be continued only if
    /// LastKey also tells the rows themselves apart. The projection leaves out every key, so
    /// LastKey cannot be taken from the returned rows either.
    /// </summary>
    [Fact]
    public async Task Paging_loses_no_row_among_equal_index_keys_even_when_they_are_projected_away()
    {
        string[] players = ["a", "b", "c", "d"];
        foreach (var player in players)
        {
            await Join(player, slot: 3, "start");
        }

        // Begins with the text being looked for, so a match by prefix instead of equality would
        // return a fifth row.
        await Join("late", slot: 3, "start later");

        var query = new Query(Slots, [new("SlotNo", 3), new("StartTime", "start")]) { Index = Board, Limit = 2 };
        var rows = (await Pages(query with { Projection = "UserName, Score" })).SelectMany(page => page).ToList();

        Assert.Equal(players, rows.Select(row => row.Text("UserName")).Order());
        Assert.All(rows, row => Assert.Equal(["Score", "UserName"], row.Keys.Order()));
    }

    /// <summary>
    /// As text, "9" would sort above "10" and "100", and the answers would differ. The expected ids
    /// are themselves text and sorted as such, hence "100 9" and "10 9". The scan covers the whole
    /// table, so a row left there by another test with a matching UserCount would break this one.
    /// </summary>
    [Theory]
    [InlineData(TableComparison.Equal, "10")]
    [InlineData(TableComparison.NotEqual, "100 9")]
    [InlineData(TableComparison.Greater, "100")]
    [InlineData(TableComparison.GreaterOrEqual, "10 100")]
    [InlineData(TableComparison.Less, "9")]
    [InlineData(TableComparison.LessOrEqual, "10 9")]
    public async Task A_scan_filters_numbers_as_numbers_across_pages(TableComparison comparison, string expected)
    {
        foreach (var count in new[] { 9, 10, 100 })
        {
            await Send(new Put("Quelt_Tournament", new() { ["Tournament_Id"] = $"{count}", ["UserCount"] = count }));
        }

        // A limit of one makes the reader continue past pages whose only row the filter has
        // dropped; stopping at an empty page would lose later matches.
        var pages = await Pages(new Scan("Quelt_Tournament", [new("UserCount", 10, comparison)]) { Limit = 1 });

        Assert.Equal(expected.Split(' '), pages.SelectMany(page => page).Select(row => row.Text("Tournament_Id")).Order());
    }

    [Fact]
    public async Task A_scan_of_more_than_a_megabyte_is_read_whole_across_its_pages_even_when_a_filter_empties_some()
    {
        // The hosted service cuts a page at a megabyte whatever its limit, and may then answer a page with no rows at all.
        var events = Enumerable.Range(0, 12).Select(number => $"big-{number:00}").ToList();
        // Twelve payloads of 200,000 characters come to 2.4 million bytes, so a provider that cuts
        // at a megabyte needs at least three pages.
        foreach (var id in events)
        {
            await Send(new Put("VLX_Events", new() { ["Event_Id"] = id, ["Payload"] = new string('x', 200_000) }));
        }

        var whole = (await Pages(new Scan("VLX_Events", []))).SelectMany(page => page).Select(row => row.Text("Event_Id"));
        // The filter leaves one row of twelve, so a reader must go by LastKey and not by whether a
        // page has rows.
        var filtered = await Pages(new Scan("VLX_Events", [new("Event_Id", "big-11")]));

        // Other rows in the table are passed over here, so only the twelve written above are
        // compared.
        Assert.Equal(events, whole.Where(id => id.StartsWith("big-", StringComparison.Ordinal)).Order());
        Assert.Equal("big-11", Assert.Single(filtered.SelectMany(page => page)).Text("Event_Id"));
    }

    [Fact]
    public async Task Set_creates_or_amends_a_row_put_replaces_it_and_the_index_follows()
    {
        // The apostrophe, double quotes and accented letter show that a key comes back unchanged,
        // however a provider writes it into its statements.
        var key = new CloudRow { ["UniqueId"] = "o'hara \"é\"" };
        var byKey = new Query(Profiles, [new("UniqueId", key["UniqueId"])]);
        var byAccount = new Query(Profiles, [new("FacebookId", "77")]) { Index = "FacebookId-index" };

        // The row does not exist yet, so this update creates it. The next one adds FacebookId,
        // which brings the row into the index, and turns TotalPlayingDays from the text "1" into
        // the number 2, while the attributes it does not name stay.
        await Send(new Update(Profiles, key, new() { ["CoinBalance"] = -5, ["GDPR_user"] = true, ["TotalPlayingDays"] = "1" }));
        await Send(new Update(Profiles, key, new() { ["FacebookId"] = "77", ["TotalPlayingDays"] = 2, ["Themes"] = "" }));
        var amended = new CloudRow(key) { ["CoinBalance"] = -5, ["GDPR_user"] = true, ["TotalPlayingDays"] = 2, ["Themes"] = "" };
        Assert.Equal(new CloudRow(amended) { ["FacebookId"] = "77" }, Assert.Single((await Send(byAccount)).Rows));

        // A put with nothing but the key drops all other attributes. FacebookId goes with them, so
        // the row must leave the index as well.
        await Send(new Put(Profiles, key));
        Assert.Equal(key, Assert.Single((await Send(byKey)).Rows));
        Assert.Empty((await Send(byAccount)).Rows);

        await Send(new Delete(Profiles, key));
        // Deleting a row that is already gone is no error.
        await Send(new Delete(Profiles, key));
        Assert.Empty((await Send(byKey)).Rows);
    }

    /// <summary>
    /// A write is refused only if the stored level is above 12 and at most 100,000. So 13 stops it,
    /// while 12 and 11 fail the first condition and 5,000,000 fails the second. The text "13" does
    /// not count as a number, and a missing row meets no condition.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(13, true)]
    [InlineData(12, false)]
    [InlineData(11, false)]
    [InlineData("13", false)]
    [InlineData(5_000_000, false)]
    public async Task A_guarded_write_is_refused_only_by_a_row_that_meets_every_condition(object? stored, bool refused)
    {
        // As the game guards its level: not above the written one, unless the stored one is out of range.
        TableCondition[] unless = [new("LastUnlockLevel", 12, TableComparison.Greater), new("LastUnlockLevel", 100_000, TableComparison.LessOrEqual)];
        // Keeps the type of the test's value, so that 13 is stored as a number and "13" as a text.
        AttributeValue? before = stored switch { int level => level, string text => text, _ => null };
        foreach (var put in new[] { true, false })
        {
            // The type name keeps the number 13 and the text "13" in separate rows, and the flag
            // does the same for put and update.
            var key = new CloudRow { ["UniqueId"] = $"guarded {put} {stored} {stored?.GetType().Name}" };
            if (before is not null)
            {
                await Send(new Put(Profiles, new CloudRow(key) { ["LastUnlockLevel"] = before, ["CoinBalance"] = 1 }));
            }

            Write write = put
                ? new Put(Profiles, new CloudRow(key) { ["LastUnlockLevel"] = 12 }) { Unless = unless }
                : new Update(Profiles, key, new() { ["LastUnlockLevel"] = 12 }) { Unless = unless };
            if (refused)
            {
                await Assert.ThrowsAsync<TableWriteRefusedException>(() => Send(write));
            }
            else
            {
                await Send(write);
            }

            // Reads the row back in both cases: a refused write must leave the old level, and an
            // accepted one must leave 12.
            var row = Assert.Single((await Send(new Query(Profiles, [new("UniqueId", key["UniqueId"])]))).Rows);
            Assert.Equal(refused ? before : 12, row["LastUnlockLevel"]);
        }
    }

    /// <summary>
    /// One request carries values to set, amounts to add and the demand that the row exists, and
    /// they succeed or fail together.
    /// </summary>
    [Fact]
    public async Task An_update_sets_and_adds_in_one_write_and_one_that_needs_its_row_is_refused_without_it()
    {
        var key = new CloudRow { ["UniqueId"] = "set and add" };
        var update = new Update(Profiles, key, new() { ["UserName"] = "a" })
        {
            Adds = new() { ["CoinBalance"] = 20, ["CoinsToAdd"] = -5 },
            RowMustExist = true,
        };

        await Assert.ThrowsAsync<TableWriteRefusedException>(() => Send(update));
        var byKey = new Query(Profiles, [new("UniqueId", key["UniqueId"])]);
        // The refusal must not leave behind a row created on the way.
        Assert.Empty((await Send(byKey)).Rows);

        await Send(new Put(Profiles, new CloudRow(key) { ["CoinBalance"] = 100, ["CoinsToAdd"] = 5 }));
        await Send(update);
        // The copy replaces only the values and keeps the amounts, so both are added a second
        // time: coins go 100, 120, 140 and CoinsToAdd goes 5, 0, -5.
        await Send(update with { Values = new() { ["UserName"] = "b" } });

        var expected = new CloudRow(key) { ["CoinBalance"] = 140, ["CoinsToAdd"] = -5, ["UserName"] = "b" };
        Assert.Equal(expected, Assert.Single((await Send(byKey)).Rows));
    }

    /// <summary>
    /// Moves 500 from CoinsToAdd to CoinBalance in a single write whose condition is checked
    /// against the stored row. After the first take CoinsToAdd is 0, which is below 500, so a
    /// repeat is refused and cannot pay twice.
    /// </summary>
    [Fact]
    public async Task An_update_that_requires_what_it_takes_is_refused_once_it_is_taken()
    {
        var key = new CloudRow { ["UniqueId"] = "taken once" };
        var take = new Update(Profiles, key, [])
        {
            Adds = new() { ["CoinBalance"] = 500, ["CoinsToAdd"] = -500 },
            Requires = [new("CoinsToAdd", 500, TableComparison.GreaterOrEqual)],
        };

        // Neither a missing row nor a missing attribute holds it.
        await Assert.ThrowsAsync<TableWriteRefusedException>(() => Send(take));
        // The row now exists but lacks CoinsToAdd, and an absent attribute does not meet a
        // requirement, so the next take is refused too.
        await Send(new Put(Profiles, new CloudRow(key) { ["CoinBalance"] = 100 }));
        await Assert.ThrowsAsync<TableWriteRefusedException>(() => Send(take));

        await Send(new Update(Profiles, key, new() { ["CoinsToAdd"] = 500 }));
        await Send(take);
        await Assert.ThrowsAsync<TableWriteRefusedException>(() => Send(take));

        var row = Assert.Single((await Send(new Query(Profiles, [new("UniqueId", key["UniqueId"])]))).Rows);
        // The balance of 600 is 100 plus one payment of 500; a take that got through at the wrong
        // moment would show here.
        Assert.Equal(new CloudRow(key) { ["CoinBalance"] = 600, ["CoinsToAdd"] = 0 }, row);
    }

    /// <summary>
    /// Four copies add 1 ten times each to a row that does not exist at first, so the exact result
    /// is 40. No other test may write this constant. A provider that read the count and wrote it
    /// back in two steps could lose some of the additions.
    /// </summary>
    [Fact]
    public async Task Add_starts_from_nothing_and_loses_no_count_between_copies_of_the_game()
    {
        var add = new Update(Constants, new() { ["ConstantName"] = "OpenAdsShow" }, new() { ["ConstantValue"] = 1 }, Add: true);

        await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(async () =>
        {
            // Each task opens its own backend instead of using the fixture's, so the additions
            // compete between clients and not just within one.
            using var copy = await fixture.OpenAsync();
            for (var i = 0; i < 10; i++)
            {
                await copy.Tables.SendAsync(CloudEnvironment.Live, add);
            }
        })));

        Assert.Equal(new AttributeValue(N: "40"), await Constant("OpenAdsShow"));
    }

    /// <summary>
    /// Plays a tournament through the requests the game itself builds, so their keys, index and
    /// attribute names are checked against each other as well as against the provider.
    /// </summary>
    [Fact]
    public async Task A_tournament_is_scheduled_joined_scored_and_read_as_a_board_of_two_pages_by_the_games_own_requests()
    {
        var schedule = new TournamentSchedule(Cloud.Tables, CloudEnvironment.Live);
        var cup = TournamentSchedule.Draft("cup", new DateTime(2031, 5, 5), TimeSpan.FromDays(7));
        Assert.True(await schedule.TryAddAsync(cup));
        // Only the id differs; a second tournament at the same start time is turned down.
        Assert.False(await schedule.TryAddAsync(cup with { TournamentId = "same start" }));

        var seat = new TournamentSlotData("cup", cup.StartTime, cup.EndTime, Score: 0, IsClaim: 0, "Guest", SlotNo: 7);
        foreach (var player in Enumerable.Range(1, 30))
        {
            await Send(TournamentTables.JoinRequest($"p{player}", seat, avatarId: 4));
            await Send(TournamentTables.CountJoinRequest("cup"));
            // Each player scores their own number, so the board must hold the scores 1 to 30 once
            // each. All of these requests carry avatar 1, though the players joined with 4.
            await Send(TournamentTables.ScoreRequest($"p{player}", "cup", player, player == 1 ? "" : "Guest", avatarId: 1));
        }

        await Send(TournamentTables.NameRequest("p1", "cup", "Ünal"));
        await Send(TournamentTables.AvatarRequest("p2", "cup", 9));
        await Send(TournamentTables.ClaimRequest("p30", "cup"));
        // A score for a player without a seat must neither fail nor reach the board, where it
        // would be a 31st row with 99 points.
        await Send(TournamentTables.ScoreRequest("never joined", "cup", 99, "Guest", avatarId: 3));

        var own = await Send(TournamentTables.OwnRowRequest("p30", "cup"));
        var board = await Pages(TournamentTables.BoardRequest(7, cup.StartTime, pageSize: 25));
        var scanned = (await Pages(TournamentTables.ScanRequest())).SelectMany(page => page).Select(Tournamentdata.From).ToList();
        // Everything is read before this and checked after it, so the tournament is removed from
        // the shared tables even when a check below fails.
        await Send(new Delete(TournamentTables.TournamentTablename, new() { [TournamentTables.TournamentKey] = "cup" }));

        Assert.Equal(30, Assert.Single(scanned, tournament => tournament.TournamentId == "cup").UserCount);
        Assert.Equal(seat with { Score = 30, IsClaim = 1 }, TournamentSlotData.From(Assert.Single(own.Rows)));
        Assert.Equal([25, 5], board.Select(page => page.Count));
        var rows = board.SelectMany(page => page).Select(LeaderboardData.From).ToDictionary(row => row.UniqueId);
        Assert.Equal(Enumerable.Range(1, 30), rows.Values.Select(row => row.Score).Order());
        // p1 takes the new name but keeps avatar 4 from joining, although its score request
        // carried 1, and p2 has the 9 it was given afterwards.
        Assert.Equal(("Ünal", 4, 9), (rows["p1"].UserName, rows["p1"].AvtarId, rows["p2"].AvtarId));
    }

    /// <summary>
    /// Any kind of exception counts, so the providers need not agree on one; what matters is that
    /// the request does not pass quietly.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadRequestNames))]
    public Task A_bad_request_is_refused(string name) => Assert.ThrowsAnyAsync<Exception>(() => Send(BadRequests[name]));

    /// <summary>
    /// Version 2 is stored before version 1 to show that a listing is sorted, and Updates.txt
    /// begins like the folder but lacks the slash, so the prefix must leave it out.
    /// </summary>
    [Fact]
    public async Task Objects_are_fetched_whole_and_listed_by_prefix_in_order()
    {
        byte[] content = [0, 255, 13, 10];
        foreach (var key in new[] { "Update/Version-2/b c.zip", "Update/Version-1/a.zip", "Updates.txt" })
        {
            await Cloud.Storage.PutAsync(Deck(key), content);
        }

        // The bound is inclusive: four bytes may be fetched with a bound of 4, while a bound of 3
        // raises an error instead of returning a shortened object.
        Assert.Equal(content, await Cloud.Storage.FetchAsync(Deck("Update/Version-2/b c.zip"), content.Length));
        await Assert.ThrowsAsync<InvalidDataException>(() => Cloud.Storage.FetchAsync(Deck("Update/Version-2/b c.zip"), content.Length - 1));
        Assert.Equal(["Update/Version-1/a.zip", "Update/Version-2/b c.zip"], await Cloud.Storage.ListAsync(Deck("Update/"), Most));
        Assert.Empty(await Cloud.Storage.ListAsync(Deck("Nothing/"), Most));
        await Assert.ThrowsAsync<FileNotFoundException>(() => Cloud.Storage.FetchAsync(Deck("Update/missing.zip"), Bound));
        // A prefix without objects gives an empty list, but a bucket that does not exist is an
        // error, so a misnamed bucket cannot pass for an empty one.
        await Assert.ThrowsAnyAsync<Exception>(() => Cloud.Storage.ListAsync(Deck("") with { Bucket = "no-such-bucket" }, Most));
        // The key points out of the bucket towards the fixture's own seed file, and must raise an
        // error instead of returning bytes.
        await Assert.ThrowsAnyAsync<Exception>(() => Cloud.Storage.FetchAsync(Deck("../../../seed/tables/Glmr_Constants.json"), Bound));
    }

    [Fact]
    public async Task A_listing_is_followed_past_its_first_page()
    {
        // Sorted, the update comes after every archive, as a published version did behind a thousand other keys.
        var keys = Enumerable.Range(0, 10).Select(number => $"Pages/Archive-{number:00}.zip").Append("Pages/Update.zip").ToList();
        foreach (var key in keys)
        {
            await Cloud.Storage.PutAsync(Deck(key), [1]);
        }

        // Shares the letters of the prefix but not its slash, so it must stay out of the listing.
        await Cloud.Storage.PutAsync(Deck("PagesAfter.zip"), [1]);

        Assert.Equal(keys, await Cloud.Storage.ListAsync(Deck("Pages/"), Most));
    }

    /// <summary>
    /// Reaching the bound is no error: with eleven keys, a bound of 6 gives the first six in order,
    /// and a bound of 11 gives them all.
    /// </summary>
    [Fact]
    public async Task A_listing_stops_at_its_bound_and_reads_no_page_past_it()
    {
        var keys = Enumerable.Range(0, 11).Select(number => $"Bound/Archive-{number:00}.zip").ToList();
        foreach (var key in keys)
        {
            await Cloud.Storage.PutAsync(Deck(key), [1]);
        }

        Assert.Equal(keys[..6], await Cloud.Storage.ListAsync(Deck("Bound/"), 6));
        Assert.Equal(keys, await Cloud.Storage.ListAsync(Deck("Bound/"), 11));
    }

    /// <summary>
    /// The region is part of the bucket's name, so each case makes a bucket of its own.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("us-east-1")]
    [InlineData("eu-west-1")]
    public async Task A_bucket_is_made_in_its_region_and_making_it_again_changes_nothing(string? region)
    {
        var bucket = new StoragePath(CloudEnvironment.Live, "made-in-" + (region ?? "default"), "") { Region = region };
        var file = bucket with { Key = "kept.txt" };

        await Cloud.Storage.CreateBucketAsync(bucket);
        await Cloud.Storage.PutAsync(file, "kept"u8.ToArray());
        // The bucket already holds a file, so making it again must neither fail nor empty it.
        await Cloud.Storage.CreateBucketAsync(bucket);

        Assert.Equal("kept", Encoding.UTF8.GetString(await Cloud.Storage.FetchAsync(file, Bound)));
        Assert.Equal(["kept.txt"], await Cloud.Storage.ListAsync(bucket, Most));
    }

    /// <summary>
    /// The fixture seeds "Edited" with "1" and edited.csv with "seed". The test changes both as an
    /// operator would and runs the set-up again, which must add what is missing without writing
    /// over what is there.
    /// </summary>
    [Fact]
    public async Task The_seed_is_there_and_seeding_again_keeps_the_operators_edits()
    {
        await Send(new Put(Constants, new() { ["ConstantName"] = "Edited", ["ConstantValue"] = "2" }));
        await Cloud.Storage.PutAsync(Deck("CSV/edited.csv"), "mine"u8.ToArray());
        Assert.Equal("1", await Constant("Seeded"));
        Assert.Equal("seed", Encoding.UTF8.GetString(await Cloud.Storage.FetchAsync(Deck("CSV/seeded.csv"), Bound)));

        using var later = await fixture.OpenAsync();
        // Some fixtures already run the set-up on opening, but the embedded one does not, so it is
        // called here for all of them.
        await fixture.SetUpAsync(later);

        Assert.Equal("2", await Constant("Edited"));
        Assert.Equal("mine", Encoding.UTF8.GetString(await later.Storage.FetchAsync(Deck("CSV/edited.csv"), Bound)));
    }

    /// <summary>
    /// The largest object, in bytes, that a fetch accepts in tests that are not about the bound
    /// itself: 1,048,576.
    /// </summary>
    protected const int Bound = 1 << 20;

    protected const int Most = ICloudStorage.MostListedKeys;

    protected static StoragePath Deck(string key) => new(CloudEnvironment.Live, "glimmerdeck", key);

    private Task<TablePage> Send(TableRequest request) => Cloud.Tables.SendAsync(CloudEnvironment.Live, request);

    /// <summary>
    /// Fails unless exactly one row has the name, so a missing constant shows up as a failed
    /// assertion and not as an empty value.
    /// </summary>
    private async Task<AttributeValue> Constant(string name) =>
        Assert.Single((await Send(new Query(Constants, [new("ConstantName", name)]))).Rows)["ConstantValue"];

    /// <summary>
    /// Writes with an update on a fixed tournament, so the player's name alone tells rows apart,
    /// and joining again with the same values, as a theory's second case does, adds no row.
    /// </summary>
    private Task<TablePage> Join(string player, int slot, string start) => Send(new Update(
        Slots,
        new() { ["Unique_Id"] = player, ["Tournament_Id"] = "t" },
        new() { ["SlotNo"] = slot, ["StartTime"] = start, ["UserName"] = player, ["Score"] = 0 }));

    /// <summary>
    /// Calls itself with the last key of each page until a page has none. Pages stay separate,
    /// empty ones included, so tests can check where the cuts fall.
    /// </summary>
    private async Task<List<List<CloudRow>>> Pages(Read read)
    {
        var page = await Send(read);
        return page.LastKey is null ? [page.Rows] : [page.Rows, .. await Pages(read with { StartKey = page.LastKey })];
    }
}

public sealed class EmbeddedCloudContract(EmbeddedCloud cloud) : CloudContract(cloud), IClassFixture<EmbeddedCloud>;

public sealed class HostedCloudContract(HostedCloud cloud) : CloudContract(cloud), IClassFixture<HostedCloud>;

/// <summary>The contract again, where the fakes hold the SDK adapter to what the hosted services document.</summary>
public sealed class StrictCloudContract(StrictCloud strict) : CloudContract(strict), IClassFixture<StrictCloud>
{
    /// <summary>
    /// Calls inherited tests directly to count the requests they cause. They also run by themselves
    /// on the same fixture, which works because they write the same keys with the same content
    /// again.
    /// </summary>
    [Fact]
    public async Task Buckets_get_the_constraint_of_their_region_and_listings_are_read_a_page_at_a_time()
    {
        // The settings map glimmerdeck to renamed-deck, so the fake knows the bucket only by its
        // second name.
        Assert.Equal(CloudSettings.LiveRegion, strict.Storage.RegionOf("renamed-deck"));
        Assert.Equal(CloudSettings.LiveRegion, strict.Storage.RegionOf("glmr-promo-live"));

        await A_bucket_is_made_in_its_region_and_making_it_again_changes_nothing("eu-west-1");
        Assert.Equal("eu-west-1", strict.Storage.RegionOf("made-in-eu-west-1"));

        // Taken after the bucket test, which lists too, and compared as a difference, since the
        // counter runs on for the whole fixture.
        var before = strict.Storage.Listings;
        await A_listing_is_followed_past_its_first_page();
        // Eleven keys in pages of four are read as 4, 4 and 3.
        Assert.Equal(3, strict.Storage.Listings - before);

        // Pages of four: the second reaches six keys, and the third is never asked for.
        before = strict.Storage.Listings;
        await A_listing_stops_at_its_bound_and_reads_no_page_past_it();
        // The three are for the second listing, whose bound of 11 takes in every page.
        Assert.Equal(2 + 3, strict.Storage.Listings - before);
    }

    /// <summary>
    /// Publishes the same release twice and compares snapshots of the whole bucket, so a second run
    /// that added, dropped or changed an object would be noticed.
    /// </summary>
    [Theory]
    [InlineData(CloudEnvironment.Live, CloudSettings.LiveRegion)]
    [InlineData(CloudEnvironment.Test, CloudSettings.TestRegion)]
    public async Task A_release_published_twice_lands_in_its_region_and_the_second_time_changes_nothing(
        CloudEnvironment environment, string region)
    {
        using var source = new TemporaryFolder();
        AtomicFile.WriteAllText(source["updates/3/table.csv"], "header\n2001,old,wo;rd,,p_0_0;p_0_1,0,,,8\n");
        // The publisher refuses what the game could not decode or would show blank, so the level's picture is a real one.
        using (var picture = new SKBitmap(64, 64))
        {
            picture.SetPixel(1, 1, SKColors.Gold);
            AtomicFile.WriteAllBytes(source["updates/3/2001_old/p"], picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }

        var release = new ContentRelease(source.Path);
        var bucket = environment == CloudEnvironment.Test ? ContentCloud.TestBucket : ContentCloud.LiveBucket;
        var root = new StoragePath(environment, bucket, "");
        using var game = await strict.OpenAsync();
        var publisher = new ContentPublisher(game.Storage, environment, _ => { });

        await publisher.PublishAsync(release);
        var first = await StoredAsync();
        await publisher.PublishAsync(release);

        // Looks only for the release's own objects, as the bucket may hold others.
        Assert.All(release.Objects, item => Assert.Equal(Convert.ToHexString(item.Data), first[item.Name]));
        Assert.Equal(first, await StoredAsync());
        // The publisher goes by the game's name for the bucket, while the fake goes by the
        // configured one, so the name is translated first.
        Assert.Equal(region, strict.Storage.RegionOf(strict.Settings.BucketFor(bucket)));
        Assert.NotEqual(StrictStorage.FirstRegion, region);

        // Keeps each object as hexadecimal text, so two snapshots compare by content as
        // dictionaries of strings.
        async Task<Dictionary<string, string>> StoredAsync()
        {
            var stored = new Dictionary<string, string>();
            foreach (var key in await game.Storage.ListAsync(root, Most))
            {
                stored[key] = Convert.ToHexString(await game.Storage.FetchAsync(root with { Key = key }, ContentLimits.MostArchiveLength));
            }

            return stored;
        }
    }

    /// <summary>
    /// Each of six players has a fresh backend on which two requests for an id overlap with calls
    /// that need credentials, and so an identity. All must share one: six players may make six
    /// identities, no more.
    /// </summary>
    [Fact]
    public async Task Overlapping_requests_before_the_player_has_an_id_make_one_identity_for_each_player()
    {
        var before = strict.Identity.Identities;

        var players = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => Task.Run(async () =>
        {
            using var game = await strict.OpenUnsetAsync();
            // Started but not awaited yet, so the calls below run alongside it; Single then fails
            // if the two ids of a player differ.
            var ids = Task.WhenAll(Enumerable.Range(0, 2).Select(_ => game.Identity.NewIdAsync(CloudEnvironment.Live)));
            await Task.WhenAll(
                ids,
                game.Tables.SendAsync(CloudEnvironment.Live, new Scan(Constants, [])),
                game.Storage.ListAsync(Deck("CSV/"), Most),
                game.Storage.FetchAsync(Deck("CSV/seeded.csv"), Bound));
            return (await ids).Distinct().Single();
        })));

        Assert.Equal(6, players.Distinct().Count());
        Assert.Equal(6, strict.Identity.Identities - before);
    }

    /// <summary>
    /// The first fetch comes before any id, so an identity is made for its credentials. NewIdAsync
    /// must return that same one, and acting as it must keep the credentials already held, which is
    /// why both counters rise by just one over two fetches.
    /// </summary>
    [Fact]
    public async Task An_id_borrowed_for_credentials_becomes_the_players_and_a_forgotten_one_is_not_handed_out_again()
    {
        using var game = await strict.OpenUnsetAsync();
        var (before, renewalsBefore) = (strict.Identity.Identities, strict.Identity.Renewals);

        await game.Storage.FetchAsync(Deck("CSV/seeded.csv"), Bound);
        var id = await game.Identity.NewIdAsync(CloudEnvironment.Live);
        game.Identity.ActAs(CloudEnvironment.Live, id);
        await game.Storage.FetchAsync(Deck("CSV/seeded.csv"), Bound);
        Assert.Equal((1, 1), (strict.Identity.Identities - before, strict.Identity.Renewals - renewalsBefore));

        game.Identity.ActAs(CloudEnvironment.Live, "");
        Assert.NotEqual(id, await game.Identity.NewIdAsync(CloudEnvironment.Live));
    }

    /// <summary>
    /// Four calls in a row need one renewal as long as the credentials last, even for 90 seconds. A
    /// fixed safety margin longer than that would renew at every call and fail, so the margin has
    /// to suit the lifetime.
    /// </summary>
    [Theory]
    [InlineData(3600, false)]
    [InlineData(200, false)]
    [InlineData(90, false)]
    [InlineData(0, true)]
    public async Task Credentials_are_renewed_near_the_end_of_their_own_lifetime(int lifetimeSeconds, bool renewedForEachCall)
    {
        using var game = await strict.OpenUnsetAsync();
        game.Identity.ActAs(CloudEnvironment.Live, await game.Identity.NewIdAsync(CloudEnvironment.Live));
        // Counted from after the id is set, so only renewals caused by the four calls are
        // measured.
        var before = strict.Identity.Renewals;
        strict.Identity.Lifetime = TimeSpan.FromSeconds(lifetimeSeconds);
        try
        {
            for (var call = 0; call < 4; call++)
            {
                await game.Tables.SendAsync(CloudEnvironment.Live, new Scan(Constants, []));
            }
        }
        finally
        {
            // The fake is shared by the whole class, so a short lifetime left in place would upset
            // the renewal counts of later tests.
            strict.Identity.Lifetime = TimeSpan.FromHours(1);
        }

        // A call may ask for its credentials more than once, so spent ones are renewed at least once a call.
        var renewals = strict.Identity.Renewals - before;
        Assert.True(renewedForEachCall ? renewals >= 4 : renewals == 1, $"{renewals} renewals");
    }

    /// <summary>
    /// The copy has an id but no credentials yet, so all six fetches need them at once. One may
    /// renew while the rest wait for its result; without that waiting, the count could reach six.
    /// </summary>
    [Fact]
    public async Task Calls_that_overlap_wait_for_one_renewal()
    {
        using var game = await strict.OpenUnsetAsync();
        game.Identity.ActAs(CloudEnvironment.Live, await game.Identity.NewIdAsync(CloudEnvironment.Live));
        var before = strict.Identity.Renewals;

        await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => game.Storage.FetchAsync(Deck("CSV/seeded.csv"), Bound)));

        Assert.Equal(1, strict.Identity.Renewals - before);
    }
}
