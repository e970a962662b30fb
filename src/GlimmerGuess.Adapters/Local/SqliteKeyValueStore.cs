using System.Globalization;
using GlimmerGuess.Platform;
using Microsoft.Data.Sqlite;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Reads from memory and commits each change to SQLite before it returns, so a killed game loses nothing.</summary>
public sealed class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    public const string FileName = "prefs.db";

    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const string Setup = """
        PRAGMA locking_mode = EXCLUSIVE; PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL; PRAGMA secure_delete = FAST;
        CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, kind TEXT NOT NULL, value TEXT NOT NULL) WITHOUT ROWID
        """;

    private readonly Dictionary<string, object> values = [];
    private readonly SqliteConnection connection;

    /// <summary>Opens the store of a folder. A damaged file is set aside, and the store starts empty.</summary>
    public SqliteKeyValueStore(string folder)
    {
        var file = Path.Combine(folder, FileName);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            Load();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            connection.Close();
            values.Clear();
            File.Move(file, file + ".damaged", overwrite: true);
            File.Delete(file + "-wal");
            Load();
        }
    }

    /// <summary>The files that the store keeps open.</summary>
    public static IReadOnlyList<string> Files { get; } = [FileName, FileName + "-wal"];

    public IReadOnlyCollection<string> Keys => [.. values.Keys];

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
        if (HasKey(key))
        {
            Execute("DELETE FROM prefs WHERE key = $key", new SqliteParameter("$key", key));
            values.Remove(key);
        }
    }

    public void DeleteAll()
    {
        // An erasure must leave no old value in free pages or in the log.
        Execute("DELETE FROM prefs; VACUUM; PRAGMA wal_checkpoint(TRUNCATE)");
        values.Clear();
    }

    public void Dispose() => connection.Dispose();

    private void Load()
    {
        connection.Open();
        Execute(Setup);
        using var query = new SqliteCommand("SELECT key, kind, value FROM prefs", connection);
        using var rows = query.ExecuteReader();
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

    private void Set(string key, string kind, IConvertible value)
    {
        if (!value.Equals(Find(key)))
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            Execute("REPLACE INTO prefs VALUES ($key, $kind, $value)", new("$key", key), new("$kind", kind), new("$value", text));
            values[key] = value;
        }
    }

    private void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}
