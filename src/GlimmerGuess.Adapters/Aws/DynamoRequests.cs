/*
 * Translates the game's own table requests, schemas and rows into the DynamoDB SDK's objects;
 * nothing is sent from here. DynamoTables passes each request to the matching overload of Of,
 * except a delete, which needs only ItemOf for its key. The expression text comes from
 * TableExpressions while the values behind its placeholders are bound here, so both must agree on
 * the placeholder names. DynamoDB refuses an empty value map, which is why a scan or put without
 * conditions carries null instead.
 */
using Amazon.DynamoDBv2;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Platform;
using Sdk = Amazon.DynamoDBv2.Model;

namespace GlimmerGuess.Adapters.Aws;

/// <summary>Turns the game's table requests into the SDK's.</summary>
internal static class DynamoRequests
{
    /// <summary>
    /// DynamoDB applies Limit to the rows it reads, before the filter. With a limit of 100 and
    /// three matches among them, the page holds three rows and can still have a key to go on from.
    /// </summary>
    public static Sdk.ScanRequest Of(TableRequest.Scan scan) => new(scan.Table)
    {
        FilterExpression = scan.Conditions.Count > 0 ? TableExpressions.Of(scan.Conditions) : null,
        ExpressionAttributeValues = scan.Conditions.Count > 0 ? Bindings(scan.Conditions) : null,
        ExclusiveStartKey = scan.StartKey is null ? null : ItemOf(scan.StartKey),
        Limit = scan.Limit,
    };

    /// <summary>
    /// Conditions are bound without a check for none, because DynamoDB needs at least the partition
    /// key's condition to run a query.
    /// </summary>
    public static Sdk.QueryRequest Of(TableRequest.Query query) => new(query.Table)
    {
        IndexName = query.Index,
        KeyConditionExpression = TableExpressions.Of(query.Conditions),
        ExpressionAttributeValues = Bindings(query.Conditions),
        ProjectionExpression = query.Projection,
        Select = query.Projection is null ? null : Select.SPECIFIC_ATTRIBUTES,
        ScanIndexForward = query.Forward,
        ExclusiveStartKey = query.StartKey is null ? null : ItemOf(query.StartKey),
        Limit = query.Limit,

        // A stale profile row would look ahead of coins that were just spent. Indexes do not offer this.
        ConsistentRead = query.Index is null,
    };

    /// <summary>
    /// Values and Adds share the ":" + name placeholders, so an attribute in both throws here as a
    /// duplicate key. Conditions are bound under names of their own, so an update can set an
    /// attribute to 5 while requiring that it is still 8.
    /// </summary>
    public static Sdk.UpdateItemRequest Of(TableRequest.Update update) => new()
    {
        TableName = update.Table,
        Key = ItemOf(update.Key),
        UpdateExpression = TableExpressions.Of(update),
        ConditionExpression = TableExpressions.ConditionOf(update),
        ExpressionAttributeValues = new([.. update.Values.Concat(update.Adds).Select(pair => KeyValuePair.Create(":" + pair.Key, ValueOf(pair.Value))), .. UnlessBindings(update), .. RequiresBindings(update)]),
    };

    public static Sdk.PutItemRequest Of(TableRequest.Put put) => new()
    {
        TableName = put.Table,
        Item = ItemOf(put.Row),
        ConditionExpression = TableExpressions.ConditionOf(put),
        ExpressionAttributeValues = put.Unless.Count > 0 ? new(UnlessBindings(put)) : null,
    };

    /// <summary>
    /// DynamoDB accepts definitions only for attributes that serve in a key of the table or of an
    /// index; the others need no declaration.
    /// </summary>
    public static Sdk.CreateTableRequest Of(TableSchema table) => new(table.Name, ElementsOf(table.Key))
    {
        BillingMode = BillingMode.PAY_PER_REQUEST,
        AttributeDefinitions = [.. table.KeyedAttributes.Select(part => new Sdk.AttributeDefinition(part.Name, part.IsNumber ? "N" : "S"))],
        GlobalSecondaryIndexes = table.Indexes.Count > 0 ? [.. table.Indexes.Select(IndexOf)] : null,
    };

    public static Dictionary<string, Sdk.AttributeValue> ItemOf(CloudRow row) =>
        row.ToDictionary(pair => pair.Key, pair => ValueOf(pair.Value));

    /// <summary>
    /// Placeholders follow the attribute's name, so two conditions on one attribute throw as a
    /// duplicate key.
    /// </summary>
    private static Dictionary<string, Sdk.AttributeValue> Bindings(IEnumerable<TableCondition> conditions) =>
        conditions.ToDictionary(condition => ":" + condition.Name, condition => ValueOf(condition.Value));

    /// <summary>
    /// Named by position rather than by attribute, so several conditions on one attribute stay
    /// apart.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Sdk.AttributeValue>> UnlessBindings(TableRequest.Write write) =>
        write.Unless.Select((condition, at) => KeyValuePair.Create(TableExpressions.UnlessName(at), ValueOf(condition.Value)));

    private static IEnumerable<KeyValuePair<string, Sdk.AttributeValue>> RequiresBindings(TableRequest.Update update) =>
        update.Requires.Select((condition, at) => KeyValuePair.Create(TableExpressions.RequiresName(at), ValueOf(condition.Value)));

    /// <summary>
    /// A false flag still counts as set, since the test is for null. Numbers stay in text form, as
    /// DynamoDB sends them, and so are not rounded.
    /// </summary>
    private static Sdk.AttributeValue ValueOf(AttributeValue value) => value switch
    {
        { N: not null } => new() { N = value.N },
        { BOOL: not null } => new() { BOOL = value.BOOL },
        _ => new() { S = value.Text },
    };

    /// <summary>
    /// DynamoDB wants the partition element first, so Parts has to list it first.
    /// </summary>
    private static List<Sdk.KeySchemaElement> ElementsOf(KeySchema key) =>
        [.. key.Parts.Select(part => new Sdk.KeySchemaElement(part.Name, part == key.Partition ? KeyType.HASH : KeyType.RANGE))];

    /// <summary>
    /// The index carries whole rows, so a query on it needs no second read from the table.
    /// </summary>
    private static Sdk.GlobalSecondaryIndex IndexOf(IndexSchema index) => new()
    {
        IndexName = index.Name,
        KeySchema = ElementsOf(index.Key),
        Projection = new Sdk.Projection { ProjectionType = ProjectionType.ALL },
    };
}
