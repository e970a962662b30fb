/*
 * Runs the game's table requests against DynamoDB with one client for each environment, opened on
 * first use and kept until Dispose. A request passes from the public SendAsync to the private one,
 * which has DynamoRequests translate it and turns the answer into a TablePage. Reads return rows
 * and perhaps a key to continue from; writes return the empty page. CreateAsync is the setup path
 * and returns once the table has left the creating state.
 */
using System.Collections.Concurrent;
using Amazon.DynamoDBv2;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Platform;
using Sdk = Amazon.DynamoDBv2.Model;

namespace GlimmerGuess.Adapters.Aws;

/// <summary>The table store on DynamoDB.</summary>
internal sealed class DynamoTables(Func<CloudEnvironment, IAmazonDynamoDB> connect) : ITableStore
{
    private static readonly TimeSpan CreationPoll = TimeSpan.FromMilliseconds(250);

    private readonly ConcurrentDictionary<CloudEnvironment, IAmazonDynamoDB> clients = new();

    public async Task<TablePage> SendAsync(CloudEnvironment environment, TableRequest request, CancellationToken cancel = default)
    {
        var client = clients.GetOrAdd(environment, connect);
        try
        {
            return await SendAsync(client, request, cancel);
        }
        catch (Sdk.ConditionalCheckFailedException refused)
        {
            // A failed condition is an expected outcome of a write, so it gets an exception that
            // callers can catch without knowing the SDK. Other errors pass through unchanged.
            throw new TableWriteRefusedException(request.Table, refused);
        }
    }

    private static async Task<TablePage> SendAsync(IAmazonDynamoDB client, TableRequest request, CancellationToken cancel)
    {
        switch (request)
        {
            case TableRequest.Scan scan:
                var scanned = await client.ScanAsync(DynamoRequests.Of(scan), cancel);
                return PageOf(scanned.Items, scanned.LastEvaluatedKey);
            case TableRequest.Query query:
                var found = await client.QueryAsync(DynamoRequests.Of(query), cancel);
                return PageOf(found.Items, found.LastEvaluatedKey);
            case TableRequest.Put put:
                await client.PutItemAsync(DynamoRequests.Of(put), cancel);
                break;
            case TableRequest.Update update:
                await client.UpdateItemAsync(DynamoRequests.Of(update), cancel);
                break;
            case TableRequest.Delete delete:
                await client.DeleteItemAsync(delete.Table, DynamoRequests.ItemOf(delete.Key), cancel);
                break;
        }

        return TablePage.Empty;
    }

    public async Task CreateAsync(CloudEnvironment environment, TableSchema table, CancellationToken cancel = default)
    {
        var client = clients.GetOrAdd(environment, connect);
        try
        {
            // The call returns while DynamoDB is still building the table, which is why the status
            // is polled below. That wait also covers a table that someone else has just begun to
            // create.
            await client.CreateTableAsync(DynamoRequests.Of(table), cancel);
        }
        catch (Sdk.ResourceInUseException)
        {
            // It exists already.
        }

        while ((await client.DescribeTableAsync(table.Name, cancel)).Table.TableStatus == TableStatus.CREATING)
        {
            await Task.Delay(CreationPoll, cancel);
        }
    }

    public void Dispose()
    {
        foreach (var client in clients.Values)
        {
            client.Dispose();
        }
    }

    /// <summary>
    /// The SDK may leave either collection null. A missing or empty last key means that nothing
    /// follows, and becomes a null key in the page.
    /// </summary>
    private static TablePage PageOf(List<Dictionary<string, Sdk.AttributeValue>>? items, Dictionary<string, Sdk.AttributeValue>? lastKey) =>
        new(items?.ConvertAll(RowOf) ?? [], lastKey is { Count: > 0 } ? RowOf(lastKey) : null);

    /// <summary>
    /// The reverse of ItemOf for text, numbers and flags; other DynamoDB types are not carried
    /// over.
    /// </summary>
    private static CloudRow RowOf(Dictionary<string, Sdk.AttributeValue> item) =>
        new(item.Select(pair => KeyValuePair.Create(pair.Key, new AttributeValue(pair.Value.S, pair.Value.N, pair.Value.BOOL))));
}
