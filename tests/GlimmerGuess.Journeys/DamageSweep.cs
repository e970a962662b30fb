using System.Text;
using System.Text.RegularExpressions;
using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Journeys;

/// <summary>How a stored thing is held: its readable text, if it has one, and whether that text is enciphered.</summary>
public enum StoredForm
{
    Bytes,
    Text,
    Enciphered,
}

/// <summary>
/// A game on one temporary root, which is started again on each damaged form of one stored thing, each time from the same good
/// state, and must then go on, log the damage, keep the rest, and write nothing outside its data and services folders.
/// </summary>
internal sealed partial class DamageSweep : IDisposable
{
    private static readonly string[] Folders = ["data", "services"];

    private readonly TemporaryFolder root = new();
    private readonly TemporaryFolder saved = new();
    private readonly List<string> log = [];

    // A socket's file goes when the socket closes, so each stays open until the sweep ends.
    private readonly List<IDisposable> sockets = [];
    private readonly string[] shipped = Listing(AppContext.BaseDirectory);
    private Action<GameHost>? plant;

    public DamageSweep(DriverOptions? options = null)
    {
        options ??= new();
        var prepare = options.Prepare;
        Game = GameDriver.AtMenu(options.PastTips() with
        {
            DataFolder = root["data"],
            ServicesFolder = root["services"],
            Log = log.Add,
            Prepare = host =>
            {
                prepare?.Invoke(host);
                plant?.Invoke(host);
            },
        });
    }

    public GameDriver Game { get; }

    public string DataPath(string name) => Path.Join(Game.DataFolder, name);

    public string ServicesPath(string name) => Path.Join(Game.ServicesFolder, name);

    /// <summary>
    /// Starts the game on each damaged form of the good bytes that <paramref name="read"/> finds once the game has quit.
    /// <paramref name="use"/> makes the game read the thing, and <paramref name="kept"/> checks what the damage must not reach.
    /// </summary>
    public void Feed(
        StoredForm form,
        Func<GameHost, byte[]> read,
        Action<GameHost, byte[]> write,
        Action<GameDriver> use,
        Action<GameDriver>? kept = null)
    {
        byte[] good = [];
        Sweep(
            host => good = read(host),
            () => Kinds(form, good).Select(each => new Damage(each.Kind, each.IsUnreadable, host => write(host, each.Damage(host, good)))),
            use,
            kept);
    }

    /// <summary>
    /// Starts the game with each kind of entry that is no regular file in the place of <paramref name="file"/>: devices that never
    /// end, a pipe that nobody writes, a socket and a folder.
    /// </summary>
    public void FeedNoFiles(string file, Action<GameDriver> use, Action<GameDriver>? kept = null) => Sweep(
        _ => Assert.True(File.Exists(file)),
        () => NoFiles.Select(each => new Damage(each.Kind, true, _ =>
        {
            File.Delete(file);
            each.Plant(file);
        })),
        use,
        kept);

    /// <summary>Like <see cref="Feed"/>, for every row of a cloud table. Its keys stay as they are, so that it is still found.</summary>
    public void FeedRows(string table, Action<GameDriver> use, Action<GameDriver>? kept = null) => Sweep(
        host => Assert.NotEmpty(Rows(host, table)),
        () => RowKinds().Select(each => new Damage(each.Kind, each.IsUnreadable, host =>
        {
            var keys = CloudLayout.Table(table).KeyedAttributes.Select(part => part.Name).ToHashSet();
            foreach (var row in Rows(host, table))
            {
                var damaged = new CloudRow(row.Where(pair => keys.Contains(pair.Key)));
                foreach (var (name, value) in row.Where(pair => !keys.Contains(pair.Key)))
                {
                    if (each.Damage(value) is { } changed)
                    {
                        damaged[name] = changed;
                    }
                }

                Send(host, new TableRequest.Put(table, damaged));
            }
        })),
        use,
        kept);

    /// <summary>The menu once its offer, if any, is closed.</summary>
    public static GameDriver Settled(GameDriver game)
    {
        game.Wait(3.5);
        for (var tries = 0; tries < 3 && game.Top != MainMenu.ScreenName; tries++)
        {
            game.UntilReady().Back().Wait(1);
        }

        return game;
    }

    public static List<CloudRow> Rows(GameDriver game, string table) => game.Service<CloudGateway>().Backend.Tables
        .SendAsync(CloudEnvironment.Live, new TableRequest.Scan(table, [])).GetAwaiter().GetResult().Rows;

    public void Dispose()
    {
        sockets.ForEach(socket => socket.Dispose());
        Game.Dispose();
        root.Dispose();
        saved.Dispose();
    }

    private void Sweep(Action<GameHost> baseline, Func<IEnumerable<Damage>> damages, Action<GameDriver> use, Action<GameDriver>? kept)
    {
        Game.Quit();
        Copy(root.Path, saved.Path);

        // The same start with nothing damaged is the yardstick: it must log no fault, or a damaged start could hide in its noise.
        plant = baseline;
        Run("nothing damaged", use);
        Assert.DoesNotContain(log, IsFault);
        kept?.Invoke(Game);

        foreach (var (kind, isUnreadable, damage) in damages())
        {
            Game.Quit();
            Copy(saved.Path, root.Path);
            plant = damage;
            Run(kind, use);
            Assert.True(!isUnreadable || log.Exists(IsFault), $"Nothing was logged for a stored form {kind}.");
            if (kept is not null)
            {
                Within(kind, () => kept(Game));
            }

            Assert.Equal(Folders, Directory.GetFileSystemEntries(root.Path).Select(Path.GetFileName).Order());
        }

        Assert.Equal(shipped, Listing(AppContext.BaseDirectory));
    }

    /// <summary>
    /// Each kind of damage: nothing, cut short, a byte changed, random bytes, plain where enciphered, words for numbers, and other
    /// markup. A changed byte or word may still read, as a value that is merely different, so only the others must be logged.
    /// </summary>
    private static IEnumerable<(string Kind, bool IsUnreadable, Func<GameHost, byte[], byte[]> Damage)> Kinds(StoredForm form, byte[] good)
    {
        var random = new Random(good.Length);
        yield return ("that is empty", true, (_, _) => []);
        foreach (var share in new[] { 0.1, 0.5, 0.9 })
        {
            var at = (int)(good.Length * share);
            yield return ($"cut short at byte {at}", true, (_, bytes) => bytes[..at]);
        }

        foreach (var at in new[] { 0, good.Length - 1, random.Next(good.Length) })
        {
            yield return ($"with byte {at} changed", false, (_, bytes) => [.. bytes[..at], (byte)(bytes[at] ^ 0x5A), .. bytes[(at + 1)..]]);
        }

        // Of another length, as an asset pack's pictures are raw blocks that any bytes of the right length would fill.
        var noise = new byte[Math.Max(good.Length / 2, 16)];
        random.NextBytes(noise);
        yield return ("of random bytes", true, (_, _) => noise);

        if (form == StoredForm.Enciphered)
        {
            yield return ("left plain", false, (_, bytes) => Encoding.UTF8.GetBytes(DataEncryptor.Decrypt(Encoding.UTF8.GetString(bytes))));
        }

        if (form != StoredForm.Bytes)
        {
            yield return ("with words for numbers", false, (_, bytes) => Readable(form, bytes, text => Number().Replace(text, "many")));
            yield return ("in other markup", true, (_, bytes) => Readable(form, bytes, text => $"[{{\"{text.Length}\": null}}]"));
        }
    }

    /// <summary>Each kind of damage to a row's values; null leaves a value out.</summary>
    private static IEnumerable<(string Kind, bool IsUnreadable, Func<AttributeValue, AttributeValue?> Damage)> RowKinds() =>
    [
        ("without its values", false, _ => null),
        ("with words for numbers", true, value => IsNumber(value) ? new(S: "many") : value),
        ("with numbers for texts and flags", false, value => value.N is null ? new(N: "7") : value),
        ("with flags for values", true, _ => new(BOOL: true)),
        ("with empty values", true, _ => new(S: "")),
        ("with control characters and markup", true, _ => new(S: "\0\u001b<x a='&>\"{[")),
        ("with numbers too large", true, value => IsNumber(value) ? new(N: "99999999999999999999") : value),
        ("with negative numbers", false, value => IsNumber(value) ? new(N: "-1") : value),
    ];

    // Constants and some tournament values are numbers stored as texts.
    private static bool IsNumber(AttributeValue value) => value.N is not null || int.TryParse(value.S, out _);

    private static List<CloudRow> Rows(GameHost host, string table) =>
        Send(host, new TableRequest.Scan(table, [])).Rows;

    private static TablePage Send(GameHost host, TableRequest request) =>
        host.Services.Get<CloudGateway>().Backend.Tables.SendAsync(CloudEnvironment.Live, request).GetAwaiter().GetResult();

    private static byte[] Readable(StoredForm form, byte[] bytes, Func<string, string> change)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var changed = form == StoredForm.Enciphered ? DataEncryptor.Encrypt(change(DataEncryptor.Decrypt(text))) : change(text);
        return Encoding.UTF8.GetBytes(changed);
    }

    private IEnumerable<(string Kind, Action<string> Plant)> NoFiles =>
    [
        ("as a link to /dev/zero", path => File.CreateSymbolicLink(path, "/dev/zero")),
        ("as a link to /dev/urandom", path => File.CreateSymbolicLink(path, "/dev/urandom")),
        ("as a pipe", path => System.Diagnostics.Process.Start("mkfifo", path).WaitForExit()),
        ("as a socket", path =>
        {
            var socket = new System.Net.Sockets.Socket(
                System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified);
            sockets.Add(socket);
            socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path));
        }),
        ("as a folder", path => Directory.CreateDirectory(Path.Join(path, "inner"))),
    ];

    private static bool IsFault(string line) => line.StartsWith("Error:", StringComparison.Ordinal)
        || line.StartsWith("Warning:", StringComparison.Ordinal)
        || line.StartsWith("Critical:", StringComparison.Ordinal);

    private static string[] Listing(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => $"{file} {new FileInfo(file).Length} {File.GetLastWriteTimeUtc(file):O}")
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Makes the folders below <paramref name="to"/> as those below <paramref name="from"/>, copying only what differs.</summary>
    private static void Copy(string from, string to)
    {
        foreach (var folder in Folders)
        {
            var (source, target) = (Path.Join(from, folder), Path.Join(to, folder));
            var wanted = Directory.EnumerateFileSystemEntries(source, "*", SearchOption.AllDirectories)
                .ToDictionary(entry => Path.GetRelativePath(source, entry));
            foreach (var entry in Directory.Exists(target) ? Directory.GetFileSystemEntries(target, "*", SearchOption.AllDirectories) : [])
            {
                var name = Path.GetRelativePath(target, entry);
                if (Path.Exists(entry) && (!wanted.TryGetValue(name, out var kept) || File.Exists(kept) != File.Exists(entry)))
                {
                    if (Directory.Exists(entry))
                    {
                        Directory.Delete(entry, recursive: true);
                    }
                    else
                    {
                        File.Delete(entry);
                    }
                }
            }

            foreach (var (name, entry) in wanted.OrderBy(pair => pair.Key.Length))
            {
                var copy = Path.Join(target, name);
                if (Directory.Exists(entry))
                {
                    Directory.CreateDirectory(copy);
                }
                else if (!File.Exists(copy) || new FileInfo(copy).Length != new FileInfo(entry).Length
                    || File.GetLastWriteTimeUtc(copy) != File.GetLastWriteTimeUtc(entry))
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                    File.Copy(entry, copy, overwrite: true);
                    File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(entry));
                }
            }
        }
    }

    private static void Within(string kind, Action check)
    {
        try
        {
            check();
        }
        catch (Exception error)
        {
            throw new Xunit.Sdk.XunitException($"A stored form {kind}: {error.Message}");
        }
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();

    private void Run(string kind, Action<GameDriver> use)
    {
        log.Clear();
        try
        {
            Game.Restart();
            plant = null;
            use(Game.UntilMenu());
        }
        catch (Exception error)
        {
            throw new Xunit.Sdk.XunitException($"A stored form {kind} broke the game: {error}");
        }
    }
}

internal sealed record Damage(string Kind, bool IsUnreadable, Action<GameHost> Plant);
