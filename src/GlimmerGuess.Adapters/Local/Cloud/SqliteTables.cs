/*
 * Keeps one open SQLite connection for each environment and serves each request in its own
 * transaction. The first use of an environment opens its file, creates the tables and adds the
 * seed rows; after that, Send hands requests to a SqliteTable. One lock guards the connections,
 * the disposed flag and the work itself, so requests to one instance run one after another. A
 * refused write throws before the commit, and disposing the transaction rolls it back.
 */
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Platform;
using Microsoft.Data.Sqlite;

namespace GlimmerGuess.Adapters.Local;

/// <summary>The table store as one SQLite file for each environment, shared by every copy of the game on the machine.</summary>
public sealed class SqliteTables(string folder, CloudSeed seed) : ITableStore
{
    private readonly Dictionary<CloudEnvironment, SqliteConnection> connections = [];
    private bool isDisposed;

    /// <summary>Serves a request on the calling thread.</summary>
    public TablePage Send(CloudEnvironment environment, TableRequest request)
    {
        var schema = CloudLayout.Table(request.Table);
        lock (connections)
        {
            var connection = Open(environment);

            // A write takes the file's lock before it reads, so that two copies cannot both add to the same old value.
            using var transaction = connection.BeginTransaction(deferred: request is TableRequest.Read);
            var page = Serve(new SqliteTable(connection, schema), request);
            transaction.Commit();
            return page;
        }
    }

    /// <summary>
    /// The request is finished before this returns, so the task is already complete and a refusal
    /// is thrown by the call itself.
    /// </summary>
    public Task<TablePage> SendAsync(CloudEnvironment environment, TableRequest request, CancellationToken cancel = default) =>
        Task.FromResult(Send(environment, request));

    public Task CreateAsync(CloudEnvironment environment, TableSchema table, CancellationToken cancel = default)
    {
        lock (connections)
        {
            new SqliteTable(Open(environment), table).Create();
        }

        return Task.CompletedTask;
    }

    public void Dispose()
    {
        lock (connections)
        {
            isDisposed = true;
            foreach (var connection in connections.Values)
            {
                connection.Dispose();
            }
        }
    }

    private static TablePage Serve(SqliteTable table, TableRequest request)
    {
        switch (request)
        {
            case TableRequest.Scan scan:
                return table.Scan(scan);
            case TableRequest.Query query:
                return table.Query(query);
            case TableRequest.Put put:
                // The stored row is read only when there is a condition to test; otherwise the put
                // replaces whatever is there.
                if (put.Unless.Count > 0)
                {
                    Check(put, table.Find(RowRules.Project(put.Row, table.Schema.Key.Parts.Select(part => part.Name))));
                }

                table.Put(put.Row);
                break;
            case TableRequest.Update update:
                var existing = table.Find(update.Key);
                // Check lets a missing row pass, so the demand for an existing one is tested here.
                // Without such a demand, Apply builds a new row from the key.
                if (existing is null && (update.RowMustExist || update.Requires.Count > 0))
                {
                    throw new TableWriteRefusedException(update.Table);
                }

                Check(update, existing);
                table.Put(RowRules.Apply(update, existing));
                break;
            case TableRequest.Delete delete:
                table.Delete(delete.Key);
                break;
        }

        return TablePage.Empty;
    }

    private static void Check(TableRequest.Write write, CloudRow? existing)
    {
        if (existing is not null && RowRules.Refuses(write, existing))
        {
            throw new TableWriteRefusedException(write.Table);
        }
    }

    private SqliteConnection Open(CloudEnvironment environment)
    {
        // Callers hold the lock on connections, so the lookup, the opening and the insertion below
        // cannot race with Dispose.
        ObjectDisposedException.ThrowIf(isDisposed, this);
        if (connections.TryGetValue(environment, out var open))
        {
            return open;
        }

        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, environment == CloudEnvironment.Test ? "test.db" : "live.db");
        // Without pooling, disposing the connection closes the file itself.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Prepare(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        // Stored only after Prepare succeeds, so a failed opening leaves no entry and the next
        // request starts afresh.
        return connections[environment] = connection;
    }

    private void Prepare(SqliteConnection connection)
    {
        using (var pragmas = new SqliteCommand("PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL", connection))
        {
            pragmas.ExecuteNonQuery();
        }

        using var transaction = connection.BeginTransaction();
        foreach (var schema in CloudLayout.Tables)
        {
            var table = new SqliteTable(connection, schema);
            table.Create();
            foreach (var row in seed.RowsOf(schema))
            {
                // Rows whose key exists are skipped, so changes from earlier runs survive. A
                // deleted seed row returns when the file is next opened.
                table.Put(row, replace: false);
            }
        }

        transaction.Commit();
    }
}
