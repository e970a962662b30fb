/*
 * Tests the desktop host around the game: the key-value store on disk, the settings layers, the
 * frame clock, the work queues, outgoing links, driver scripts and the window as a process of its
 * own. Tests of the store write through a running game or a store, disturb or copy the files, and
 * open them again to see what survived. Tests of bad settings expect a StartupException and check
 * its message, often through the shared Refusal helper. Each test makes its own driver or
 * temporary folder, so none depends on another having run.
 */
using System.Diagnostics;
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Desktop;
using GlimmerGuess.Desktop.Composition;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace GlimmerGuess.Journeys;

public sealed class HostTests
{
    [Fact]
    public void Games_driven_together_in_real_time_share_each_frame()
    {
        using var ann = GameDriver.Bare(new() { RealTime = true });
        using var bob = ann.StartRival(new() { RealTime = true });
        ann.Wait(0.5);

        // The half second that ann's wait took was bob's too, and must not be handed to bob again.
        var start = Stopwatch.GetTimestamp();
        bob.Wait(0.5);
        // The lower bound fails if bob's wait is paid with time that has already been played. The
        // upper bound is wide so that a slow machine does not fail the test.
        Assert.InRange(Stopwatch.GetElapsedTime(start).TotalSeconds, 0.45, 5);
    }

    [Fact]
    public void Stored_values_keep_their_types_through_a_kill()
    {
        // The values are picked to break a careless store: a negative number, a fraction, and a
        // text that starts with a digit, holds a null character and ends outside ASCII.
        using var game = GameDriver.Bare(new() { Keys = { ["whole"] = -3, ["share"] = 0.1f, ["text"] = "7\0ü", ["gone"] = 1 } });
        using var copy = new TemporaryFolder();
        Prefs.DeleteKey("gone");

        // The files as they lie while the store is open are what a killed process leaves.
        foreach (var file in SqliteKeyValueStore.Files)
        {
            // The game still has these files open for writing, so the copy must share both reading
            // and writing or the open can fail.
            using var from = new FileStream(Path.Join(game.DataFolder, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var to = File.Create(copy[file]);
            from.CopyTo(to);
        }

        using var store = new SqliteKeyValueStore(copy.Path, NullLogger.Instance, TimeProvider.System);
        Assert.Equal((-3, 0.1f, "7\0ü"), (store.GetInt("whole", 0), store.GetFloat("share", 0), store.GetString("text", "")));
        // A text read as a whole number gives the caller's default, so "text" yields 9 and not the
        // 7 it starts with. The deleted key must also be gone from the copy.
        Assert.Equal((9, false), (store.GetInt("text", 9), store.HasKey("gone")));
    }

    [Fact]
    public void An_overlong_stored_key_or_value_is_left_unread_in_one_line()
    {
        using var folder = new TemporaryFolder();
        // This store makes the table and one good row, and is closed before the raw connection
        // writes to the same file.
        using (var store = new SqliteKeyValueStore(folder.Path, NullLogger.Instance, TimeProvider.System))
        {
            store.SetInt("kept", 7);
        }

        // Without pooling, disposing the connection really closes the file, so no idle handle is
        // left when the store opens it again.
        using (var connection = new SqliteConnection($"Data Source={folder[SqliteKeyValueStore.FileName]};Pooling=False"))
        {
            connection.Open();
            using var insert = connection.CreateCommand();
            // One row has a short key with an overlong value and the other an overlong key with a
            // good value. Both use the same text, a single character past LongestText, so the
            // limit is tested right at its edge.
            insert.CommandText = "INSERT INTO prefs VALUES ('huge', 'text', $long), ($long, 'int', '1')";
            insert.Parameters.AddWithValue("$long", new string('x', SqliteKeyValueStore.LongestText + 1));
            insert.ExecuteNonQuery();
        }

        var lines = new List<string>();
        // The log takes lines from Debug upwards, so a second message at any of those levels would
        // break the check for a single line.
        using var reopened = new SqliteKeyValueStore(folder.Path, new LineLog(LogLevel.Debug, lines.Add), TimeProvider.System);
        Assert.Equal(["kept"], reopened.Keys);
        Assert.Equal("Warning: 2 stored settings are missing or longer than any the game writes, so they are left out.", Assert.Single(lines));
    }

    [Fact]
    public void What_was_saved_a_moment_ago_outlives_a_damaged_log()
    {
        using var game = GameDriver.Bare();
        using var copy = new TemporaryFolder();
        Prefs.SetString("saved", "yes");
        // Waits just past the checkpoint interval, so the value has moved from the log into the
        // database file, which is the only one copied below.
        game.Wait(SqliteKeyValueStore.CheckpointSeconds + 0.1);

        // A kill leaves the database file as it lies, and the log beside it may be torn.
        using (var from = new FileStream(Path.Join(game.DataFolder, SqliteKeyValueStore.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        using (var to = File.Create(copy[SqliteKeyValueStore.FileName]))
        {
            from.CopyTo(to);
        }

        // These bytes are no valid write-ahead log, so the value can only come from the database
        // file itself.
        File.WriteAllText(copy[SqliteKeyValueStore.FileName + "-wal"], new string('x', 5000));
        using var store = new SqliteKeyValueStore(copy.Path, NullLogger.Instance, TimeProvider.System);
        Assert.Equal("yes", store.GetString("saved", ""));
    }

    [Fact]
    public void Clearing_leaves_no_trace_and_a_damaged_store_starts_empty()
    {
        var lines = new List<string>();
        using var game = GameDriver.Bare(new() { Keys = { ["name"] = "a secret" }, Log = lines.Add });
        var file = Path.Join(game.DataFolder, SqliteKeyValueStore.FileName);
        Prefs.DeleteAll();
        game.Kill();
        // The file is read as raw text after a kill. The old value must therefore be overwritten
        // by the clearing itself, not merely unlinked from the table, and no orderly shutdown may
        // be needed for it.
        Assert.DoesNotContain("a secret", File.ReadAllText(file), StringComparison.Ordinal);

        File.WriteAllText(file, new string('x', 5000));
        lines.Clear();
        // The first restart meets the damaged file and the second reads back what was saved in its
        // replacement. The log was cleared before both, so the single "set aside" line below also
        // shows that the second start found nothing damaged.
        game.Restart().Set("name", "new").Restart();

        Assert.Equal("new", game.Get("name"));
        Assert.Single(lines, line => line.Contains("set aside", StringComparison.Ordinal));
        var aside = Assert.Single(Directory.GetFiles(game.DataFolder, "prefs.unreadable-*.db"));
        // The damaged file is kept under another name with its content unchanged, so whatever it
        // held can still be examined.
        Assert.Equal(new string('x', 5000), File.ReadAllText(aside));
    }

    [Fact]
    public void A_folder_in_use_or_unwritable_refuses_the_start()
    {
        using var first = GameDriver.Bare();
        // A folder cannot be made beneath a plain file, so this path fails whatever rights the
        // user has.
        var underFile = Path.Join(first.DataFolder, SqliteKeyValueStore.FileName, "below");

        Assert.Contains("in use", Refusal(new() { DataFolder = first.DataFolder }));
        Assert.Contains("cannot be written", Refusal(new() { DataFolder = underFile }));

        // The store's own lock still shows the first game when its lock file is gone.
        File.Delete(Path.Join(first.DataFolder, "game.lock"));
        Assert.Contains("in use", Refusal(new() { DataFolder = first.DataFolder }));
    }

    /// <summary>
    /// Each row gives a key, a bad value and the name that the refusal must contain. The name is
    /// mostly the key itself, but it is the enclosing setting where the fault lies there:
    /// "Host:Size:Width" is reported as "Host:Size", and the misspelt section in "Clod:Provider" as
    /// "Clod".
    /// </summary>
    public static TheoryData<string, string, string> BadSettings => new()
    {
        // {f} is a folder that holds "file", a plain file, and "dangling", a link to nothing.
        { "Host:Services", "{f}/file", "Host:Services" },
        { "Host:Services", "{f}/dangling", "Host:Services" },
        { "Host:Data", "{f}/file/below", "Host:Data" },
        { "Host:Data", " ", "Host:Data" },
        { "Host", "1", "Host" },
        { "Host:Size:Width", "300", "Host:Size" },
        { "Server:Address", "rooms.example", "Server:Address" },
        { "Server:Address", "ftp://rooms.example/", "Server:Address" },
        { "Cloud:Provider", "Nowhere", "Cloud:Provider" },
        { "Cloud:Provider", "5", "Cloud:Provider" },
        { "Cloud:Provider", "-1", "Cloud:Provider" },
        { "Cloud:Providr", "Local", "Cloud:Providr" },
        { "Clod:Provider", "Local", "Clod" },
        { "Cloud:TablesEndpoint", "/tables", "Cloud:TablesEndpoint" },
        { "Cloud:Domain", "a b", "Cloud:Domain" },
        { "Cloud:Buckets:pictures", "..", "Cloud:Buckets:pictures" },
        { "Cloud:Buckets:pictures", "/etc", "Cloud:Buckets:pictures" },
        { "Cloud:Buckets:pictures", "Upper", "Cloud:Buckets:pictures" },
        { "Cloud:Buckets:pictures", "192.168.0.1", "Cloud:Buckets:pictures" },
        { "Cloud:Buckets", "pictures", "Cloud:Buckets" },
        { "Ads:InterRefreshCountDown", "-1", "Ads:InterRefreshCountDown" },
        { "Ads:VideoRefreshCountDown", "-60", "Ads:VideoRefreshCountDown" },
        { "Privacy:PolicyAddress", "file:///etc/passwd", "Privacy:PolicyAddress" },
        { "Privacy:TermsAddress", "javascript:alert(1)", "Privacy:TermsAddress" },
        { "Links:StoreAddress", "ftp://store.example/", "Links:StoreAddress" },
        { "App:StoreLink", "file:///bin/sh?", "App:StoreLink" },
        { "Privacy:CurrencyCode", new string('E', 300), "Privacy:CurrencyCode" },
        { "Delivery:PackFolder", "{f}/missing", "Delivery:PackFolder" },
        { "Speech:Program", "{f}/file", "Speech:Program" },
        { "Speech:Recording", "/dev/zero", "Speech:Recording" },
        { "App:CipherKey", "1", "App:CipherKey" },
        { "Sharing:InstalledApps", "com.whatsapp;rm", "Sharing:InstalledApps" },
    };

    [Theory]
    [MemberData(nameof(BadSettings))]
    public void A_bad_setting_is_named_in_one_line_and_creates_nothing(string key, string value, string named)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["file"], "");
        // The link's target is not created, and the "{f}/missing" row relies on that as well.
        File.CreateSymbolicLink(folder["dangling"], folder["missing"]);
        // Taken after the setup and compared at the end, so a folder or file made before the
        // refusal shows up as a difference.
        var before = Directory.GetFileSystemEntries(folder.Path);
        value = value.Replace("{f}", folder.Path, StringComparison.Ordinal);
        // The driver has options of its own for these two folders, so a row that tests one of them
        // puts its bad value there too. The other rows name folders that do not exist yet, which
        // lets the final comparison catch a host that creates them too early.
        var options = new DriverOptions
        {
            DataFolder = key == HostSettings.DataKey ? value : folder["data"],
            ServicesFolder = key == HostSettings.ServicesKey ? value : folder["services"],
            Settings = { [key] = value },
        };

        var line = Refusal(options);

        Assert.StartsWith("Bad setting", line);
        Assert.Contains(named, line);
        Assert.DoesNotContain('\n', line);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void Settings_in_their_ranges_are_taken()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["program"], "");
        // A program must be executable to be accepted. Windows has no such mode bits and
        // SetUnixFileMode throws there, so the step is left out.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder["program"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        // These values sit just inside the limits that BadSettings oversteps. A refresh countdown
        // of 0 passes where -1 fails, and provider "1" passes where "5" and "-1" fail.
        var settings = LayeredSettings.From(new Dictionary<string, string?>
        {
            ["Cloud:Provider"] = "1",
            ["Cloud:Buckets:pictures"] = "glimmer.pictures-2",
            ["Cloud:TablesEndpoint"] = "http://127.0.0.1:8000/",
            ["Ads:InterRefreshCountDown"] = "0",
            ["Links:StoreAddress"] = "https://store.example/apps/",
            ["Privacy:CurrencyCode"] = "",
            ["Speech:Program"] = folder["program"],
            ["Delivery:PackFolder"] = folder.Path,
            ["Host:Services"] = folder["not/yet"],
        });

        Assert.Equal("glimmer.pictures-2", settings.Get<GlimmerGuess.Game.Backend.CloudSettings>().BucketFor("pictures"));
        // A services folder that does not exist yet is accepted, while a plain file or a dangling
        // link in its place is refused.
        Assert.Equal(folder["not/yet"], settings.Get<HostSettings>().Services);
    }

    [Fact]
    public void A_settings_file_that_is_not_a_regular_file_is_refused_unread()
    {
        using var folder = new TemporaryFolder();
        var commandLine = new Dictionary<string, string?> { [HostSettings.DataKey] = folder.Path };
        // The device never reaches an end of file, so a loader that tried to read it whole would
        // not finish.
        File.CreateSymbolicLink(folder[LayeredSettings.FileName], "/dev/zero");
        Assert.Contains("not a regular file", Refused());

        File.Delete(folder[LayeredSettings.FileName]);
        // A named pipe is the second kind of file that is not regular. It takes the same name, so
        // the link has to be deleted first.
        using (var fifo = System.Diagnostics.Process.Start("mkfifo", folder[LayeredSettings.FileName]))
        {
            fifo.WaitForExit();
        }

        Assert.Contains("not a regular file", Refused());

        // Reading a pipe that nobody writes would never end, so a fault shows as a timeout rather than a hang.
        string Refused()
        {
            var load = Task.Run(() => Assert.Throws<StartupException>(() => LayeredSettings.Load(commandLine)).Message);
            Assert.True(load.Wait(TimeSpan.FromSeconds(10)), "The settings file was read.");
            return load.Result;
        }
    }

    [Fact]
    public void The_data_folder_is_not_chosen_in_its_own_settings_file()
    {
        using var folder = new TemporaryFolder();
        // The file lies in the data folder and names another one, which would make its own
        // location depend on its content.
        File.WriteAllText(folder[LayeredSettings.FileName], """{ "Host": { "Data": "elsewhere" } }""");
        var commandLine = new Dictionary<string, string?> { [HostSettings.DataKey] = folder.Path };

        var refusal = Assert.Throws<StartupException>(() => LayeredSettings.Load(commandLine)).Message;

        // The message has to give the file as well as the key, because the same key is valid on
        // the command line.
        Assert.Contains($"Bad setting {HostSettings.DataKey} in {folder[LayeredSettings.FileName]}", refusal, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', refusal);
    }

    [Fact]
    public void The_command_line_wins_over_the_settings_file()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[LayeredSettings.FileName], """{ "Host": { "Size": "300x300", "Offline": true } }""");
        var commandLine = new Dictionary<string, string?> { [HostSettings.DataKey] = folder.Path, [HostSettings.SizeKey] = "400x500" };

        var host = LayeredSettings.Load(commandLine).Get<HostSettings>();
        // The size is set in both places and the command line's 400 by 500 wins. Offline is set
        // only in the file and still holds, so the layers merge key by key rather than one
        // replacing the other.
        Assert.Equal((new Vector2(400, 500), true), (host.ReadSize(), host.Offline));

        File.WriteAllText(folder[LayeredSettings.FileName], "{ broken");
        Assert.Contains(LayeredSettings.FileName, Assert.Throws<StartupException>(() => LayeredSettings.Load(commandLine)).Message);
    }

    [Fact]
    public void Slow_work_answers_in_the_next_frame_in_the_order_given()
    {
        using var game = GameDriver.Bare();
        // The slow work has a queue to itself, so the order of the answers is tested across queues
        // and not just within one.
        var (slow, quick) = (game.Host.Dispatcher.CreateQueue(), game.Host.Dispatcher.CreateQueue());
        var answers = new List<string>();
        slow.Run(cancel => Task.Delay(50, cancel).ContinueWith(_ => "slow", TaskScheduler.Default), answers.Add, _ => { });
        // A failure takes its turn among the answers and does not stop the work queued behind it.
        quick.Run<string>(_ => throw new IOException("failed"), answers.Add, error => answers.Add(error.Message));
        quick.Run(_ => Task.FromResult("quick"), answers.Add, _ => { });

        // Even work that is finished at once is not answered inside Run; answers arrive only with
        // a frame.
        Assert.Empty(answers);
        // One frame must deliver all three answers, so it has to wait for the 50 ms task rather
        // than pass it over.
        game.Frame();

        Assert.Equal(["slow", "failed", "quick"], answers);
    }

    /// <summary>
    /// A market link keeps its "details?id=x" and moves onto the store address when there is one.
    /// Without a store address nothing is browsed and the player is shown the link instead. The
    /// file path and the shell text are dropped with neither.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", null, "https://example.org/a?b=c", false)]
    [InlineData("market://details?id=x", "https://example.org/apps/", "https://example.org/apps/details?id=x", false)]
    [InlineData("market://details?id=x", null, null, true)]
    [InlineData("file:///bin/sh", null, null, false)]
    [InlineData("; rm x", null, null, false)]
    public void Only_web_addresses_reach_the_browser(string link, string? store, string? expected, bool isShown)
    {
        using var game = GameDriver.AtMenu();
        Uri? browsed = null;
        var settings = new LinksSettings { StoreAddress = store is null ? null : new Uri(store) };
        var links = new BrowserLinks(settings, address => (browsed = address) is not null, LinkNotice.Show);

        links.Open(link);
        // A page path that climbs out of its folder must not reach the browser, or it would
        // overwrite the address recorded by the line before.
        links.OpenPage("../../glimmer-dev.dll");

        Assert.Equal((expected, isShown), (browsed?.AbsoluteUri, game.Frame().Shows(link)));
    }

    [Fact]
    public void A_script_plays_through_real_input_and_a_covered_or_failing_control_fails_it()
    {
        using var game = GameDriver.Bare();
        using var answers = new StringWriter { NewLine = "|" };
        var script = new DriveScript(game, answers);
        // The row lies at the bottom of content 5000 units high, so a tap on it works only if the
        // driver scrolls it into view first.
        var row = new Node("Far", Place.BottomBand(60)) { new Button(() => Prefs.Increment("taps")), new Text("Far row", Typography.Body) };
        game.Add(new Node("List") { new ScrollView(), new Node("Content", Place.TopBand(5000)) { row } });

        // The count starts at 4 and two taps bring it to 6. One finds the row by its node path and
        // the other by its text, whose case differs.
        Array.ForEach(["set taps 4", "tap List/Far", "away 600", "tap far row", "get taps", "set name two words", "get name"], script.Run);
        Assert.Equal("6|two words|", answers.ToString());

        game.Add(new Node("Cover") { new Button(() => throw new InvalidOperationException("broken")) });
        // The cover now lies over the list, and the error names it as what would have received the
        // tap.
        Assert.Contains("Cover", Assert.Throws<DriverException>(() => script.Run("tap Far")).Message);
        // The click lands on the cover, whose handler throws, and the script has to pass that
        // message on rather than swallow it.
        Assert.Contains("broken", Assert.Throws<DriverException>(() => script.Run("click 5 5")).Message);
        Assert.Throws<DriverException>(() => script.Run("wait soon"));
        // With no inner exception, these lines were turned down by a driver error of their own,
        // not by wrapping a crash.
        Assert.All(["profile", "level 5", "open SettingsPopup"], line => Assert.Null(Assert.Throws<DriverException>(() => script.Run(line)).InnerException));
    }

    [Fact]
    public async Task Without_a_sound_device_the_window_says_once_that_it_runs_silent()
    {
        // The test depends on ALSA, which is found on Linux, so elsewhere it returns without
        // checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var folder = new TemporaryFolder();
        string[] arguments = ["--size", "540x960", "--offline", "--data", folder["data"], "--services", folder["services"]];
        // The offscreen driver lets the window run without a display, and the card name matches no
        // device, so opening the sound output fails.
        var start = new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, "GlimmerGuess.Desktop"), arguments)
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CARD"] = "none-here" },
        };
        using var window = Process.Start(start)!;
        var lines = new List<string>();
        // ReadLine blocks until a line or the end of the stream comes, so it runs as a task that
        // the time limit below can give up on.
        var reading = Task.Run(() =>
        {
            while (window.StandardError.ReadLine() is { } line)
            {
                lines.Add(line);
                if (line.Contains("runs silent", StringComparison.Ordinal))
                {
                    return;
                }
            }
        });
        var isRead = await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(60))) == reading;
        // The process is ended before the assertions, so a failed check leaves no window running.
        window.Kill(entireProcessTree: true);
        window.WaitForExit();

        Assert.True(isRead);
        // Reading stopped at the warning, so a single line means that nothing was written to the
        // error stream before it.
        Assert.StartsWith("Warning: The game runs silent", Assert.Single(lines), StringComparison.Ordinal);
    }

    /// <summary>
    /// Starts a bare game that must fail with exactly a StartupException, and returns its message
    /// for the caller to check.
    /// </summary>
    private static string Refusal(DriverOptions options) => Assert.Throws<StartupException>(() => GameDriver.Bare(options)).Message;
}
