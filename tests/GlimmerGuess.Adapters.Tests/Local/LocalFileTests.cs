/*
 * Puts obstacles where the settings store and a journal keep their files, then checks what can be
 * read back, what is left on disk and what is logged. Each test prepares the temporary folder,
 * opens a store through Open or flushes a journal, and looks for one telling line in the log. The
 * stores of one test share that folder and that list, so a second Open meets what the first left
 * behind. Tests that need Linux or root return early elsewhere and check nothing there.
 */
using System.Net.Sockets;
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Desktop.Composition;
using GlimmerGuess.Dev.Driving;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Adapters.Tests.Local;

/// <summary>What the settings store and the journals meet on the disk where their files should be.</summary>
public sealed class LocalFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> lines = [];

    [Fact]
    public void An_existing_store_that_cannot_be_opened_is_read_and_never_written_over()
    {
        using (var first = Open())
        {
            first.SetString("UserUniqueId", "player-1");
            first.SetInt("CloudIdentityLive", 7);
        }

        // No log can be made beside it, as on a disk with no inode left.
        var blocker = Directory.CreateDirectory(folder[SqliteKeyValueStore.FileName + "-wal"]);
        using (var stuck = Open())
        {
            Assert.Equal(("player-1", 7), (stuck.GetString("UserUniqueId", ""), stuck.GetInt("CloudIdentityLive", 0)));
            Assert.Single(lines, line => line.Contains("stored settings cannot be opened", StringComparison.Ordinal));
            stuck.SetString("UserUniqueId", "player-2");
            // With the obstacle gone a write could succeed again, so the next two calls show that
            // a store opened this way keeps its hands off the file until it is closed.
            blocker.Delete();
            stuck.SetString("Other", "x");
            stuck.Checkpoint();
        }

        using var reopened = Open();
        Assert.Equal(("player-1", 7), (reopened.GetString("UserUniqueId", ""), reopened.GetInt("CloudIdentityLive", 0)));
        Assert.False(reopened.HasKey("Other"));
    }

    [Fact]
    public void A_damaged_store_that_cannot_be_set_aside_is_left_as_it_is_and_the_game_runs_on_none()
    {
        var path = folder[SqliteKeyValueStore.FileName];
        File.WriteAllText(path, "damaged beyond reading, and longer than a database header");
        if (!Immovable(path, true))
        {
            return;
        }

        try
        {
            using var store = Open();
            store.SetString("UserUniqueId", "player-2");

            Assert.Single(lines, line => line.Contains("nor set aside, so none are kept", StringComparison.Ordinal));
            // The damaged file is the only entry, so neither a renamed copy nor a new database was
            // made beside it.
            Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
        }
        finally
        {
            // The flag must come off even when an assertion fails, or Dispose could not delete the
            // folder.
            Immovable(path, false);
        }

        Assert.StartsWith("damaged", File.ReadAllText(path), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to /dev/zero")]
    [InlineData("a folder")]
    [InlineData("a socket")]
    public async Task What_is_no_regular_file_in_the_stores_place_is_set_aside_and_the_store_begins_anew(string kind)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var path = folder[SqliteKeyValueStore.FileName];
        using var socket = kind == "a socket" ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) : null;
        switch (kind)
        {
            case "a pipe":
                System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
                break;
            case "a folder":
                // The inner folder makes this one non-empty, so a plain delete would not clear the
                // place.
                Directory.CreateDirectory(Path.Join(path, "inner"));
                break;
            case "a socket":
                socket!.Bind(new UnixDomainSocketEndPoint(path));
                break;
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }

        // Opening a pipe can block until something opens its other end, and /dev/zero never runs
        // out, so the store is opened on another thread and a hang fails the test after ten
        // seconds.
        using var store = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(10));
        store.SetString("UserUniqueId", "player-1");

        Assert.Single(lines, line => line.Contains("no regular file, so it was set aside as prefs.unreadable-", StringComparison.Ordinal));
        Assert.Single(Directory.GetFileSystemEntries(folder.Path), entry => entry.Contains(".unreadable-", StringComparison.Ordinal));
        Assert.True(new FileInfo(path) is { Exists: true, LinkTarget: null });
    }

    [Fact]
    public async Task A_pipe_in_place_of_a_journal_is_not_written_to_and_holds_nothing_up()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var path = folder["events.jsonl"];
        System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
        var journal = new JsonLinesFile(path, new LineLog(LogLevel.Information, lines.Add));
        journal.Add(new() { ["event"] = "start" });

        // Nothing reads this pipe, so opening it for writing could wait without end; the limit
        // turns that into a failure.
        await Task.Run(journal.Flush).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Single(lines, line => line.Contains("is not a regular file", StringComparison.Ordinal));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Sets or clears the Linux immutable flag, which keeps even root from changing, renaming or
    /// deleting the file. The result is false when the flag could not be changed, for want of
    /// Linux, of root or of a file system that supports it, and the test then skips its checks.
    /// </summary>
    private static bool Immovable(string path, bool isOn)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            return false;
        }

        using var chattr = System.Diagnostics.Process.Start("chattr", [isOn ? "+i" : "-i", path]);
        chattr.WaitForExit();
        return chattr.ExitCode == 0;
    }

    private SqliteKeyValueStore Open() => new(folder.Path, new LineLog(LogLevel.Information, lines.Add), TimeProvider.System);
}
