/*
 * Puts links, pipes, sockets and folders where the game expects its own files and checks what its
 * reads, writes and deletions do about them. The expected answer is the same throughout: the
 * intruder is renamed aside, the path becomes free, and nothing behind a link is changed. Tests
 * that depend on a feature of the operating system return early where it is absent, so they pass
 * there without checking anything.
 */
using System.Net.Sockets;
using GlimmerGuess.Game.Tests.Content;
using GlimmerGuess.Platform.Settings;
using static GlimmerGuess.Game.Tests.Content.DeliveryRig;

namespace GlimmerGuess.Game.Tests.Core;

/// <summary>What stands where the game keeps a file, and what a write meets on its way.</summary>
public sealed class StoredFileTests
{
    /// <summary>
    /// The device links never reach an end of file, and opening a pipe for reading can wait for a
    /// writer; a plain read could hang on either.
    /// </summary>
    public static TheoryData<string> NoFiles => ["a link to /dev/zero", "a link to /dev/urandom", "a pipe", "a socket", "a folder", "a link to a folder"];

    [Theory]
    [MemberData(nameof(NoFiles))]
    public async Task What_is_no_regular_file_is_set_aside_at_its_read_without_blocking_and_counts_as_missing(string kind)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var game = GameDriver.Bare();
        var path = Device.DataPath("UserData.xml");
        // Held until the test ends, so the socket stays open during the read; for the other kinds
        // this is null.
        using var socket = Plant(path, kind);

        // A read that blocks fails here rather than holding the run up.
        var refusal = await Task.Run(() => Assert.Throws<NotRegularFileException>(() => BoundedFile.ReadAllText(path)))
            .WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Contains("is not a regular file, so it was set aside as UserData.unreadable-", refusal.Message, StringComparison.Ordinal);
        Assert.False(Aside.IsTaken(path));
        // Exactly one entry was set aside, so the refused read did not leave several behind.
        Assert.Single(Directory.GetFileSystemEntries(game.DataFolder), entry => entry.Contains(".unreadable-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_read_is_bounded_by_the_bytes_read_not_by_the_length_the_file_system_states()
    {
        using var game = GameDriver.Bare();
        var path = Device.DataPath("record");
        File.WriteAllBytes(path, new byte[100]);

        // The bound is inclusive: 100 bytes pass a bound of 100 and fail one of 99.
        Assert.Equal(100, BoundedFile.ReadAllBytes(path, 100).Length);
        Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAllBytes(path, 99));
    }

    [Fact]
    public void A_set_aside_that_cannot_rename_leaves_the_file_alone_and_makes_no_copy()
    {
        using var scratch = new TemporaryFolder();
        var path = scratch["prefs.db"];
        File.WriteAllText(path, "kept");
        // Where the file cannot be made immovable the rename would succeed, so there is nothing to
        // test.
        if (!Immovable.Set(path, true))
        {
            return;
        }

        try
        {
            Assert.ThrowsAny<IOException>(() => Aside.Move(path, new DateTimeOffset(2026, 6, 10, 12, 0, 0, TimeSpan.Zero)));
            Assert.Equal([path], Directory.GetFileSystemEntries(scratch.Path));
        }
        finally
        {
            // Has to be undone before the temporary folder is disposed, as it could not be deleted
            // otherwise; the finally block runs first, even when an assertion fails.
            Immovable.Set(path, false);
        }
    }

    /// <summary>
    /// The second case has the kept folder one level deeper, which is why its parent is created
    /// below.
    /// </summary>
    [Theory]
    [InlineData("LevelData")]
    [InlineData("Multiplayer/LevelData")]
    public void A_link_put_in_a_kept_folders_place_while_the_game_runs_is_set_aside_before_a_write_below_it(string kept)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var log = new List<string>();
        using var game = GameDriver.Bare(new() { Log = log.Add });
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(Path.Join(elsewhere.Path, "precious"), "kept");
        var folder = Device.DataPath(kept);
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        Directory.CreateSymbolicLink(folder, elsewhere.Path);

        // The first write meets the link at the kept folder itself. The link planted next, at 102,
        // sits one level lower and is met by the folder write.
        AtomicFile.WriteAllText(Path.Join(folder, "101", "p"), "picture");
        Directory.CreateSymbolicLink(Path.Join(folder, "102"), elsewhere.Path);
        AtomicFile.WriteFolder(Path.Join(folder, "102"), [("p", "picture"u8.ToArray())]);

        // The folder behind both links still holds its one file, so neither write went through.
        Assert.Equal(["precious"], Directory.GetFileSystemEntries(elsewhere.Path).Select(Path.GetFileName));
        Assert.True(KeptFolder.IsFolder(folder));
        Assert.Equal("picture", File.ReadAllText(Path.Join(folder, "101", "p")));
        Assert.Equal("picture", File.ReadAllText(Path.Join(folder, "102", "p")));

        // Nor is anything deleted through one.
        Directory.CreateDirectory(Path.Join(elsewhere.Path, "103"));
        File.WriteAllText(Path.Join(elsewhere.Path, "103", "p"), "precious");
        // The kept folder is a real one by now and must go before a link can take its place again.
        Directory.Delete(folder, recursive: true);
        Directory.CreateSymbolicLink(folder, elsewhere.Path);
        ContentFile.Delete(Path.Join(folder, "103"));
        Assert.Equal("precious", File.ReadAllText(Path.Join(elsewhere.Path, "103", "p")));
        // One line for the write and one for the deletion; the link at 102 has a longer path and
        // does not match this text.
        Assert.Equal(2, log.Count(line => line.Contains($"{folder} was no folder", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_folder_in_place_of_a_stored_table_is_set_aside_and_the_pack_is_stored_and_played()
    {
        using var rig = new DeliveryRig(1, 2);
        rig.RestartAt(101);
        rig.Game.Quit();
        var table = rig.PathOf("CSV/101_200.csv");
        File.Delete(table);
        // The inner folder keeps the table's folder from being empty, so it could not be removed
        // by a simple delete.
        Directory.CreateDirectory(Path.Join(table, "inner"));

        // Level 152 lies within the table 101_200, so the game needs the very file whose place is
        // taken.
        rig.RestartAt(152);

        Assert.True(File.Exists(table));
        Assert.NotNull(CsvDataReader.Instance.FindLevel(152));
        Assert.Single(rig.Log, line => line.Contains($"{table} is not a regular file, so it was set aside", StringComparison.Ordinal));
    }

    /// <summary>Puts <paramref name="kind"/> at <paramref name="path"/>; a socket lives as long as what is answered.</summary>
    private static Socket? Plant(string path, string kind)
    {
        switch (kind)
        {
            case "a pipe":
                Immovable.Run("mkfifo", path);
                return null;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Binding is what creates the entry in the file system.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case "a folder":
                Directory.CreateDirectory(Path.Join(path, "inner"));
                return null;
            case "a link to a folder":
                File.CreateSymbolicLink(path, Path.GetTempPath());
                return null;
            default:
                // Cuts the target out of the kind: "a link to /dev/zero" gives /dev/zero. The link
                // to a folder shares the prefix but names no path, so it needs its own case above.
                File.CreateSymbolicLink(path, kind["a link to ".Length..]);
                return null;
        }
    }
}
