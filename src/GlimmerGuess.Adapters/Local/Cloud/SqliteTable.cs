/*
 * Turns table requests into SQL on one open connection. The item column holds the full row, and
 * the keyed attributes are copied beside it so that SQL can compare, sort and index them; reads
 * rebuild rows from the JSON alone. Scan and Query share ReadPage, which returns rows in key order
 * with the key to continue from. No transaction is opened here, so a caller that reads and then
 * writes must hold one.
 */
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Platform;
using Microsoft.Data.Sqlite;

namespace GlimmerGuess.Adapters.Local;

/// <summary>
/// One table in SQL: a column for each keyed attribute, and the whole row as JSON.
/// Names in the statements come from the schema alone; values are always parameters.
/// </summary>
internal sealed class SqliteTable(SqliteConnection connection, TableSchema schema)
{
    private const int RowsPerPage = 500;

    public TableSchema Schema => schema;

    public void Create()
    {
        var columns = string.Join(", ", schema.KeyedAttributes.Select(part => $"[{part.Name}] {(part.IsNumber ? "NUMERIC" : "TEXT")}"));
        Execute($"CREATE TABLE IF NOT EXISTS [{schema.Name}] ({columns}, item TEXT NOT NULL, PRIMARY KEY ({Names(schema.Key.Parts)}))");
        foreach (var index in schema.Indexes)
        {
            // OrderOf also gives ReadPage its ORDER BY, so SQLite can walk the index instead of
            // sorting.
            Execute($"CREATE INDEX IF NOT EXISTS [{schema.Name}/{index.Name}] ON [{schema.Name}] ({Names(OrderOf(index.Key))})");
        }
    }

    public void Put(CloudRow row, bool replace = true)
    {
        // A row without an index's attribute is simply not in that index.
        var parts = schema.KeyedAttributes.Where(part => schema.Key.Parts.Contains(part) || row.ContainsKey(part.Name)).ToList();
        using var command = connection.CreateCommand();
        var values = $"{Bind(command, parts, row)}, {Bind(command, RowJson.Write(row))}";
        command.CommandText = $"INSERT OR {(replace ? "REPLACE" : "IGNORE")} INTO [{schema.Name}] ({Names(parts)}, item) VALUES ({values})";
        command.ExecuteNonQuery();
    }

    public CloudRow? Find(CloudRow key)
    {
        using var command = ByKey("SELECT item", key);
        return command.ExecuteScalar() is string item ? RowJson.Parse(item) : null;
    }

    public void Delete(CloudRow key)
    {
        using var command = ByKey("DELETE", key);
        command.ExecuteNonQuery();
    }

    public TablePage Scan(TableRequest.Scan scan)
    {
        var page = ReadPage(scan, schema.Key, [], forward: true);
        // Conditions are applied after the page is read, so a page can come back empty and still
        // carry a key to continue from. A caller that wants every match must follow that key.
        return page with { Rows = page.Rows.FindAll(row => scan.Conditions.All(condition => RowRules.Meets(row, condition))) };
    }

    public TablePage Query(TableRequest.Query query)
    {
        var key = query.Index is null ? schema.Key : schema.Indexes.FirstOrDefault(index => index.Name == query.Index)?.Key;
        if (key is null || !IsKeyCondition(query.Conditions, key))
        {
            throw new InvalidOperationException($"The query names no key or index of {schema.Name}.");
        }

        var page = ReadPage(query, key, query.Conditions, query.Forward);
        var wanted = query.Projection?.Split(',', StringSplitOptions.TrimEntries);
        // Projecting after the read leaves the continue key whole, even when the projection omits
        // key attributes.
        return wanted is null ? page : page with { Rows = page.Rows.ConvertAll(row => RowRules.Project(row, wanted)) };
    }

    /// <summary>
    /// A query must fix the partition by equality, use no NotEqual and name only the key's own
    /// attributes. The last rule also lets ReadPage find each condition's part with First.
    /// </summary>
    private static bool IsKeyCondition(IReadOnlyList<TableCondition> conditions, KeySchema key) =>
        conditions.Any(condition => condition.Name == key.Partition.Name && condition.Comparison == TableComparison.Equal)
        && conditions.All(condition => condition.Comparison != TableComparison.NotEqual)
        && conditions.All(condition => key.Parts.Any(part => part.Name == condition.Name));

    private static string Names(IEnumerable<KeyPart> parts, string suffix = "") =>
        string.Join(", ", parts.Select(part => $"[{part.Name}]{suffix}"));

    /// <summary>
    /// Names a parameter by how many the command already holds, $p0 and then $p1, so names never
    /// clash within a statement.
    /// </summary>
    private static string Bind(SqliteCommand command, object value) =>
        command.Parameters.AddWithValue($"$p{command.Parameters.Count}", value).ParameterName;

    private static string Bind(SqliteCommand command, IEnumerable<KeyPart> parts, CloudRow row) =>
        string.Join(", ", parts.Select(part => Bind(command, RowRules.ColumnValue(part, row.GetValueOrDefault(part.Name)))));

    /// <summary>An index's key need not be unique, so the table's own key breaks its ties.</summary>
    private List<KeyPart> OrderOf(KeySchema key) => [.. key.Parts.Union(schema.Key.Parts)];

    private TablePage ReadPage(TableRequest.Read read, KeySchema key, IReadOnlyList<TableCondition> conditions, bool forward)
    {
        using var command = connection.CreateCommand();
        var order = OrderOf(key);
        // A row that lacks an index attribute has NULL in that column, and this test keeps it out
        // of the index's results.
        var tests = key.Parts.Select(part => $"[{part.Name}] IS NOT NULL").ToList();
        foreach (var condition in conditions)
        {
            var part = key.Parts.First(part => part.Name == condition.Name);
            tests.Add($"[{part.Name}] {condition.Comparison.Symbol()} {Bind(command, RowRules.ColumnValue(part, condition.Value))}");
        }

        if (read.StartKey is { } start)
        {
            // Resumes strictly past the start row. With two order columns and a start of (2, 5), a
            // forward read takes (2, 6) and (3, 1) but not (2, 5). The start key must hold every
            // order column, or ColumnValue throws.
            tests.Add($"({Names(order)}) {(forward ? ">" : "<")} ({Bind(command, order, start)})");
        }

        var limit = Math.Min(read.Limit ?? RowsPerPage, RowsPerPage);
        // SQLite takes a negative LIMIT as no limit, and with zero the full-page test below would
        // look for a last row in an empty list.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(limit);
        command.CommandText = $"SELECT item FROM [{schema.Name}] WHERE {string.Join(" AND ", tests)} "
            + $"ORDER BY {Names(order, forward ? "" : " DESC")} LIMIT {Bind(command, limit)}";

        var rows = new List<CloudRow>();
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            rows.Add(RowJson.Parse(reader.GetString(0)));
        }

        // A full page may have more behind it, so its last row gives the next start key. If
        // exactly limit rows were left, the following page is empty and ends the walk.
        return new TablePage(rows, rows.Count == limit ? RowRules.Project(rows[^1], order.Select(part => part.Name)) : null);
    }

    private SqliteCommand ByKey(string verb, CloudRow key)
    {
        // The count rules out extra attributes and ColumnValue rejects missing ones, so together
        // they demand exactly the table's key. The caller disposes the returned command.
        if (key.Count != schema.Key.Parts.Count)
        {
            throw new InvalidOperationException($"That is not the key of {schema.Name}.");
        }

        var command = connection.CreateCommand();
        command.CommandText = $"{verb} FROM [{schema.Name}] WHERE ({Names(schema.Key.Parts)}) = ({Bind(command, schema.Key.Parts, key)})";
        return command;
    }

    private void Execute(string statement)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }
}
