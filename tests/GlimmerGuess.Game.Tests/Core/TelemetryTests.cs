/*
 * Checks what the game reports about itself: analytics events, the start of the services that
 * carry them, crash reports and the journal file. The event tests start a game, make their calls
 * inside EventsOf and compare the returned lines, order included. The start-up and crash tests
 * read the files in ServicesFolder as JSON, one record a line. The journal test needs no game and
 * works on JsonLinesFile in a temporary folder.
 */
using System.Text.Json.Nodes;
using GlimmerGuess.Adapters.Local;
using Microsoft.Extensions.Logging.Abstractions;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class TelemetryTests
{
    private static Analytics Events => FirebaseController.analytics;

    [Fact]
    public void Progress_events_are_sent_only_for_a_new_highest_number()
    {
        using var game = CoreGame.Start();

        var sent = game.EventsOf(() =>
        {
            // Starts 5, 5, 4 and ends 5, 5 leave a single level_start, level_up and level_end, all
            // for 5, because a repeated or lower number sends nothing.
            Array.ForEach([5, 5, 4], Events.LogLevelStart);
            Array.ForEach([5, 5], Events.LogLevelEnd);
            Array.ForEach([4, 3], Events.LogDDCategoryCompleteEvent);
            Events.TutorialStart();
            Events.TutorialStart();
            // Sent before the switch below is 1, so the easy event is missing from the expected
            // list, while the hard one after it arrives as hard=level-2.
            Events.LogDDLevelStartEvent("easy", 9);
            RemoteConfig.Values.dynamic_difficulty_enable = 1;
            Events.LogDDLevelStartEvent("hard", 2);
            // A null category gives an empty parameter name, and the same level is reported a
            // second time under "all".
            Events.LogLevelCompletedEvent(null, 3);
            // Both calls pass iswithClose, yet the suffix _with_close is expected for 5 stars and
            // not for 4.
            Events.LogRateusPopupActivity(4, iswithClose: true);
            Events.LogRateusPopupActivity(5, iswithClose: true);
        });

        Assert.Equal(
            [
                "level_start level=5 level_name=Level_5", "level_up level=5 level_name=Level_5", "level_end level=5 level_name=Level_5",
                "slot4_completed", "tutorial_begin", "dd_level_start hard=level-2",
                "level_completed =level-3", "level_completed all=level-3",
                "rate_popup_star_activity with_goodbad=4_star", "rate_popup_star_activity with_goodbad=5_star_with_close",
            ],
            sent);
    }

    [Fact]
    public void Only_a_screen_that_stays_is_a_view()
    {
        using var game = CoreGame.Start(CoreGame.Consenting()).Wait(1);
        var stack = StackManager.Instance;

        var sent = game.EventsOf(() =>
        {
            // Passed is on top for 0.3 seconds before Shop replaces it, too short to count. Shop
            // stays 0.5 seconds and is reported, and showing it again adds no second view.
            foreach (var (screen, seconds) in new[] { ("Passed", 0.3), ("Shop", 0.5), ("Shop", 0.5) })
            {
                stack.InvokeScreenStatusUpdate(shown: true, screen);
                game.Wait(seconds);
            }

            // Hiding Shop leaves Below as the top of the stack, so Below becomes a view although
            // no update names it.
            stack.PushScreen(new Node("Below"));
            stack.InvokeScreenStatusUpdate(shown: false, "Shop");
            game.Wait(0.5);
        });

        Assert.Equal(["screen_view screen_name=Shop", "screen_view screen_name=Below"], sent);
    }

    [Fact]
    public void Services_start_once_and_only_with_both_consents()
    {
        // Terms are accepted but the ads choice is missing, so five seconds of play must start
        // neither service.
        using var game = CoreGame.Start(new() { Keys = { [SDKInitializer.TermsAcceptedKey] = 1 } });
        var file = Path.Join(game.ServicesFolder, FileAnalytics.FileName);
        var readyCount = 0;
        FirebaseController.OnFirebaseInitializedEvent.Subscribe(() => readyCount++);
        // Logged while the services are still off. The event has to be held back and written once
        // they start, which the read of level_start below proves.
        Events.LogLevelStart(1);
        game.Wait(5);
        Assert.False(AWSManager.Instance.isAWSAvailable || File.Exists(file));

        Prefs.SetFlag(SDKInitializer.AdsChoiceMadeKey);
        SDKInitializer.Instance.InitializeSDKs();
        // The repeated call must not start anything twice: readyCount has to end at 1, and Single
        // below fails if Ads_UserType was written more than once.
        SDKInitializer.Instance.InitializeSDKs();
        // The services come up in order. After 1.3 seconds AWS is available but Firebase has not
        // announced itself yet; three more seconds bring that event.
        game.Wait(1.3);
        Assert.Equal((true, 0), (AWSManager.Instance.isAWSAvailable, readyCount));
        game.Wait(3);

        Assert.Equal(1, readyCount);
        var lines = File.ReadLines(file).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(1, (int)lines.First(line => (string?)line["event"] == "level_start")["parameters"]!["level"]!);
        Assert.Equal("Personalize", (string?)lines.Single(line => (string?)line["property"] == "Ads_UserType")["value"]);
    }

    [Fact]
    public void A_failed_dependency_check_leaves_collection_and_fetching_off()
    {
        using var game = CoreGame.Start(CoreGame.Consenting());
        // Has to be set before game time passes, as the dependency check runs during the wait that
        // follows.
        game.Service<FileAnalytics>().Dependencies = DependencyStatus.Unavailable;

        game.Wait(5);

        Assert.Equal((false, 0), (game.Service<FileAnalytics>().IsCollecting, game.Service<JsonRemoteConfig>().FetchCount));
    }

    [Fact]
    public void A_failing_handler_is_reported_with_what_led_up_to_it()
    {
        using var game = GameDriver.Bare();
        // A blank log line is dropped, so the report's log holds Menu_Play alone.
        FirebaseController.SetCustomLog("  ");
        FirebaseController.LogCrashlyticsLogs("Menu_Play");
        FirebaseController.LogCrashlyticsCustomKeys("CurrentScreen", "Menu");
        // An empty value does not overwrite the key, which is still "Menu" in the report.
        FirebaseController.LogCrashlyticsCustomKeys("CurrentScreen", "");

        // Guard catches the exception, so the loop runs through three frames. The same failure
        // three times must still give one line in the report file, and Check then raises it as a
        // DriverException.
        for (var frame = 0; frame < 3; frame++)
        {
            game.Stage.Guard(() => throw new InvalidOperationException("Boom"));
        }

        Assert.Throws<DriverException>(game.Check);
        var report = JsonNode.Parse(Assert.Single(File.ReadLines(Path.Join(game.ServicesFolder, FileCrashReporter.FileName))))!;
        Assert.Contains("Boom", (string?)report["error"], StringComparison.Ordinal);
        Assert.Equal("""{"CurrentScreen":"Menu"}""", report["keys"]!.ToJsonString());
        Assert.Equal("""["Menu_Play"]""", report["log"]!.ToJsonString());
    }

    [Fact]
    public void A_journal_stays_bounded_and_waits_for_a_busy_file()
    {
        using var folder = new TemporaryFolder();
        var path = folder["journal/events.jsonl"];
        // The 95 records take more than 800 bytes, far above the limit of 100, so older ones have
        // to be discarded along the way.
        var journal = new JsonLinesFile(path, NullLogger.Instance, sizeLimit: 100);
        for (var number = 0; number < 95; number++)
        {
            journal.Add(new JsonObject { ["n"] = number });
            journal.Flush();
        }

        // Holding the file with FileShare.None makes the first flush of record 95 fail. The record
        // must stay queued until the flush after the block, or the last line would be 94.
        using (File.Open(path, FileMode.Open, FileAccess.Write, FileShare.None))
        {
            journal.Add(new JsonObject { ["n"] = 95 });
            journal.Flush();
        }

        journal.Flush();

        Assert.Equal("""{"n":95}""", File.ReadLines(path).Last());
        // Adds up all files in the folder, so the limit may be exceeded by older records kept
        // beside the current file, but not beyond twice its size.
        Assert.InRange(Directory.GetFiles(folder["journal"]).Sum(file => new FileInfo(file).Length), 100, 200);
    }
}
