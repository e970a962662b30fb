using System.Globalization;
using GlimmerGuess.Engine.Timing;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform;
using GlimmerGuess.Platform.Settings;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Adapters.Local;

/// <summary>
/// Reads from memory and commits each change to SQLite before it returns, and checkpoints soon after, so neither a kill
/// nor a torn log loses it. A change that cannot be written, as on a full disk, stays in memory and goes with the next write
/// that succeeds.
/// </summary>
public sealed class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    public const string FileName = "prefs.db";

    /// <summary>Far longer, in bytes, than any key or value the game writes; a longer one in a damaged file is left unread.</summary>
    public const int LongestText = 4 << 20;

    /// <summary>How long a change that could not be written waits before it is tried again by itself.</summary>
    public const double RetrySeconds = 5;

    /// <summary>How long after a burst of changes they are moved into the database file. Each move waits for the disk twice.</summary>
    public const double CheckpointSeconds = 1;

    private const int Busy = 5;
    private const int Locked = 6;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // One statement a command: of several in one, a later one's failure can go unreported.
    private static readonly string[] Setup =
    [
        "PRAGMA locking_mode = EXCLUSIVE", "PRAGMA synchronous = NORMAL", "PRAGMA journal_mode = WAL", "PRAGMA secure_delete = FAST",
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, kind TEXT NOT NULL, value TEXT NOT NULL) WITHOUT ROWID",
    ];

    private readonly Dictionary<string, object> values = [];

    // The changes that the file does not hold yet; null for a deleted key.
    private readonly Dictionary<string, (string Kind, string Text)?> unsaved = [];
    private readonly string file;
    private readonly SqliteConnection connection;
    private readonly ILogger log;
    private Inbox? inbox;
    private bool isSetUp;
    private bool isWipeUnsaved;
    private bool isFailing;
    private bool isCheckpointDue;
    private bool isCallPosted;

    // An existing store that could not be opened: what it holds is never written over in this run.
    private readonly bool isExisting;
    private bool isReadOnly;

    /// <summary>Opens the store of a folder. A damaged file is set aside under a dated name, and the store starts empty.</summary>
    public SqliteKeyValueStore(string folder, ILogger log, TimeProvider clock)
    {
        this.log = log;
        file = Path.Combine(folder, FileName);

        // A second game on the folder meets the first one's lock at once, rather than waiting for it.
        var address = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(address.ToString());
        if (Aside.IsTaken(file) && !FileKind.IsRegular(file) && !TrySetAsideWhatIsNoFile(clock))
        {
            isReadOnly = true;
            return;
        }

        isExisting = File.Exists(file) && new FileInfo(file).Length > 0;
        try
        {
            Load();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            connection.Close();
            values.Clear();
            string aside;
            try
            {
                aside = SetAside(clock);
            }
            catch (IOException moving)
            {
                // Left where it is, and never written over: the game runs on no stored settings.
                log.LogError("The stored settings could not be read ({Reason}) nor set aside, so none are kept in this run: {Why}",
                    error.Message, moving.Message);
                isReadOnly = true;
                return;
            }

            log.LogError("The stored settings could not be read ({Reason}), so they were set aside as {File} and begin anew.",
                error.Message, Path.GetFileName(aside));
            Load();
        }
        catch (SqliteException error) when (IsInUse(error))
        {
            connection.Dispose();
            throw new StoreInUseException(error);
        }
    }

    /// <summary>The files that the store keeps open.</summary>
    public static IReadOnlyList<string> Files { get; } = [FileName, FileName + "-wal"];

    public IReadOnlyCollection<string> Keys => [.. values.Keys];

    /// <summary>True while some change lives only in memory.</summary>
    public bool HasUnsaved => isWipeUnsaved || unsaved.Count > 0;

    /// <summary>Gives the store a frame loop in which to checkpoint after a burst of changes and to retry failed ones.</summary>
    public void Attach(Inbox frames) => inbox = frames;

    /// <summary>The stored integer, float or text, whichever it is; null for a missing key.</summary>
    public object? Find(string key) => values.GetValueOrDefault(key);

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback) => Find(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback) => Find(key) as float? ?? fallback;

    public string GetString(string key, string fallback) => Find(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, "int", value);

    public void SetFloat(string key, float value) => Set(key, "float", value);

    public void SetString(string key, string value) => Set(key, "text", value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            unsaved[key] = null;
            Save();
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        unsaved.Clear();
        isWipeUnsaved = true;
        Save();
    }

    /// <summary>Moves what the log holds into the database file, so that a damaged or lost log costs nothing.</summary>
    public void Checkpoint()
    {
        if (!isCheckpointDue)
        {
            return;
        }

        try
        {
            Execute("PRAGMA wal_checkpoint(PASSIVE)");
            isCheckpointDue = false;
            Recovered();
        }
        catch (SqliteException error)
        {
            Failed(error);
        }
    }

    /// <summary>Closes the file as a kill would: what could not be written is gone.</summary>
    public void Dispose() => connection.Dispose();

    /// <summary>For tests that stand in a full disk by a page limit.</summary>
    internal SqliteConnection Connection => connection;

    private static bool IsInUse(SqliteException error) => error.SqliteErrorCode is Busy or Locked;

    private void Load()
    {
        connection.Open();
        try
        {
            Array.ForEach(Setup, statement => Execute(statement));
            Read(connection);
            isSetUp = true;
        }
        catch (SqliteException error) when (!IsInUse(error) && error.SqliteErrorCode is not (Corrupt or NotADatabase))
        {
            if (isExisting)
            {
                // Not damage, so not set aside: it may open next time, and it holds the player's identity.
                connection.Close();
                isReadOnly = true;
                var count = ReadWithoutWriting();
                log.LogError(
                    "The stored settings cannot be opened ({Reason}), so the game runs on the {Count} it could read and changes none of them.",
                    error.Message,
                    count);
                return;
            }

            // A new store on a full disk: the game plays on from memory and the table is made with the first write that fits.
            log.LogError("The stored settings could not be prepared, so they are kept in memory for now: {Reason}", error.Message);
            isFailing = true;
        }
    }

    /// <summary>Reads what the file holds without a lock, a log or any write; answers how many values came.</summary>
    private int ReadWithoutWriting()
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = new Uri(Path.GetFullPath(file)).AbsoluteUri + "?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        try
        {
            using var reading = new SqliteConnection(address.ToString());
            reading.Open();
            Read(reading);
        }
        catch (SqliteException)
        {
            values.Clear();
        }

        return values.Count;
    }

    private void Read(SqliteConnection source)
    {
        // The lengths come from the rows' headers, so an overlong value is never loaded.
        // A missing key or value has no length, and counts as left out.
        const string Fits = "coalesce(octet_length(key), -1) BETWEEN 0 AND $most AND coalesce(octet_length(value), -1) BETWEEN 0 AND $most";
        using var query = new SqliteCommand($"SELECT key, kind, value FROM prefs WHERE {Fits}", source);
        query.Parameters.AddWithValue("$most", LongestText);
        using (var rows = query.ExecuteReader())
        {
            while (rows.Read())
            {
                var text = rows.GetString(2);
                values[rows.GetString(0)] = rows.GetString(1) switch
                {
                    "int" when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
                    "float" when float.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
                    _ => text,
                };
            }
        }

        using var count = new SqliteCommand($"SELECT count(*) FROM prefs WHERE NOT ({Fits})", source);
        count.Parameters.AddWithValue("$most", LongestText);
        if (count.ExecuteScalar() is long and > 0 and var skipped)
        {
            log.LogWarning("{Count} stored settings are missing or longer than any the game writes, so they are left out.", skipped);
        }
    }

    /// <summary>A device, pipe or folder is no store, and reading one could block: it goes, as a damaged file does.</summary>
    private bool TrySetAsideWhatIsNoFile(TimeProvider clock)
    {
        try
        {
            var aside = Aside.Move(file, clock.GetUtcNow());
            log.LogError("The stored settings were no regular file, so it was set aside as {File} and they begin anew.", Path.GetFileName(aside));
            return true;
        }
        catch (IOException error)
        {
            log.LogError("The stored settings are no regular file and could not be set aside, so none are kept in this run: {Reason}", error.Message);
            return false;
        }
    }

    private string SetAside(TimeProvider clock)
    {
        var aside = Aside.Move(file, clock.GetUtcNow());
        if (File.Exists(file + "-wal"))
        {
            FileKind.Rename(file + "-wal", aside + "-wal");
        }

        return aside;
    }

    private void Set(string key, string kind, IConvertible value)
    {
        if (!value.Equals(Find(key)))
        {
            values[key] = value;
            unsaved[key] = (kind, value.ToString(CultureInfo.InvariantCulture));
            Save();
        }
    }

    /// <summary>Writes every unsaved change in one transaction; on failure they all wait for the next try.</summary>
    private void Save()
    {
        if (!HasUnsaved || isReadOnly)
        {
            return;
        }

        try
        {
            if (!isSetUp)
            {
                Array.ForEach(Setup, statement => Execute(statement));
                isSetUp = true;
            }

            Execute("BEGIN IMMEDIATE");
            if (isWipeUnsaved)
            {
                Execute("DELETE FROM prefs");
            }

            foreach (var (key, change) in unsaved)
            {
                if (change is var (kind, text))
                {
                    Execute("REPLACE INTO prefs VALUES ($key, $kind, $value)", new("$key", key), new("$kind", kind), new("$value", text));
                }
                else
                {
                    Execute("DELETE FROM prefs WHERE key = $key", new SqliteParameter("$key", key));
                }
            }

            Execute("COMMIT");
            if (isWipeUnsaved)
            {
                // An erasure must leave no old value in free pages or in the log.
                Execute("VACUUM");
                Execute("PRAGMA wal_checkpoint(TRUNCATE)");
            }

            unsaved.Clear();
            isWipeUnsaved = false;
            isCheckpointDue = true;
            Recovered();
            Later(CheckpointSeconds);
        }
        catch (SqliteException error)
        {
            RollBack();
            Failed(error);
        }
    }

    private void Recovered()
    {
        if (isFailing && !HasUnsaved)
        {
            isFailing = false;
            log.LogInformation("The stored settings are written again.");
        }
    }

    private void Failed(SqliteException error)
    {
        // One line for a run of failures, not one for each change.
        if (!isFailing)
        {
            isFailing = true;
            log.LogError("The stored settings could not be written, so they are kept in memory and written later: {Reason}", error.Message);
        }

        Later(RetrySeconds);
    }

    /// <summary>Asks the frame loop for one call that checkpoints, or retries what failed.</summary>
    private void Later(double afterSeconds)
    {
        if (inbox is null || isCallPosted)
        {
            return;
        }

        isCallPosted = true;
        inbox.Post(
            () =>
            {
                isCallPosted = false;
                if (connection.State == System.Data.ConnectionState.Open)
                {
                    Save();
                    Checkpoint();
                }
            },
            afterSeconds);
    }

    private void RollBack()
    {
        try
        {
            Execute("ROLLBACK");
        }
        catch (SqliteException)
        {
            // SQLite has rolled back by itself, or no transaction began.
        }
    }

    private void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}

/// <summary>Another game holds the store, though the folder's lock did not show it.</summary>
public sealed class StoreInUseException(Exception inner) : IOException("The stored settings are held by another game.", inner);
