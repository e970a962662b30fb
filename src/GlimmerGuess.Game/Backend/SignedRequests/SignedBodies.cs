/*
 * Writes the request bodies for the token service, the identity pool and the tables. Optional
 * members are passed as null and dropped by Braced, while Row, Values and Comparisons turn lists
 * of items into keys, typed values and conditions. Expressions refer to their values through
 * placeholders, so one naming function must serve both the expression and its value list. Table
 * text is percent-decoded before it is quoted; the token and identity bodies are quoted as given.
 */
using System.Net;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace GlimmerGuess.Game.Backend;

/// <summary>The JSON bodies of the signed-request client. They are written by hand because their spacing is fixed.</summary>
public static class SignedBodies
{
    private const string GameCode = "Glmr";

    public static string Token(string proof, string serverTime) =>
        Braced($"\"key2\":{Quote(proof)}", $"\"key1\":{Quote(serverTime)}", $"\"game\":{Quote(GameCode)}");

    public static string GetId(string poolId) => Braced($"\"IdentityPoolId\": {Quote(poolId)}");

    public static string Query(string table, List<Item> conditions, string? projection, string? index)
    {
        return Braced(
            Member("TableName", table),
            string.IsNullOrEmpty(index) ? null : Member("IndexName", index),
            string.IsNullOrEmpty(projection) ? null : Member("ProjectionExpression", projection),
            Member("KeyConditionExpression", Comparisons(conditions, Placeholder)),
            $"\"ExpressionAttributeValues\":{{ {Values(conditions, Placeholder)} }}");

        // The position keeps placeholders apart when two conditions test the same key, as in
        // "level > :v_id0 and level < :v_id1".
        string Placeholder(Item item) => $":v_id{conditions.IndexOf(item)}";
    }

    /// <summary>
    /// Null and an empty list both scan without a filter, since the table service refuses an empty
    /// expression.
    /// </summary>
    public static string Scan(string table, List<Item>? conditions) => conditions is not { Count: > 0 }
        ? Braced(Member("TableName", table))
        : Braced(
            Member("TableName", table),
            $"\"ExpressionAttributeValues\":{{ {Values(conditions, ByName)}}}",
            Member("FilterExpression", Comparisons(conditions, ByName)));

    public static string Put(string table, List<Item> attributes) => Braced(Member("TableName", table), Row("Item", attributes));

    public static string Update(string table, List<Item> key, List<Item> attributes, AWSUpdateType type)
    {
        // For the key coins the expression becomes "set #coins = :coins" or "add #coins :coins".
        // The # names are mapped back to the keys in the body, so a key that is a reserved word
        // still works.
        var (verb, assignment) = type == AWSUpdateType.add ? ("add ", " ") : ("set ", " = ");
        return Braced(
            Member("TableName", table),
            Row("Key", key),
            $"\"ExpressionAttributeNames\":{Braced(attributes.Select(item => Member("#" + item.Key, item.Key)))}",
            $"\"ExpressionAttributeValues\":{Braced(Values(attributes, ByName))}",
            Member("UpdateExpression", verb + string.Join(',', attributes.Select(item => $"#{item.Key}{assignment}{ByName(item)}"))));
    }

    public static string Delete(string table, List<Item> key) => Braced(Member("TableName", table), Row("Key", key));

    private static string ByName(Item item) => ":" + item.Key;

    private static string Row(string name, List<Item> items) => $"{Quote(name)}:{Braced(Values(items, item => item.Key))}";

    /// <summary>
    /// Under ByName, an item with key coins, type N and value 5 becomes ":coins":{ "N":"5"}. The
    /// table format wants numbers as quoted text too.
    /// </summary>
    private static string Values(List<Item> items, Func<Item, string> nameOf) =>
        string.Join(',', items.Select(item => $"{TableText(nameOf(item))}:{{ {Member(item.Type, item.Val)}}}"));

    private static string Comparisons(List<Item> items, Func<Item, string> placeholderOf) =>
        string.Join(" and ", items.Select(item => $"{item.Key} {Symbol(item.Condition)} {placeholderOf(item)}"));

    private static string Symbol(conditionExpression condition) => condition switch
    {
        conditionExpression.NotEquals => "!=",
        conditionExpression.GreaterThen => ">",
        conditionExpression.GreaterThenOrEquals => ">=",
        conditionExpression.LessThen => "<",
        conditionExpression.LessThenOrEquals => "<=",
        _ => "=",
    };

    /// <summary>
    /// OfType drops the nulls, so a member that is left out leaves no stray comma.
    /// </summary>
    private static string Braced(params IEnumerable<string?> members) => $"{{{string.Join(',', members.OfType<string>())}}}";

    /// <summary>
    /// Both sides are decoded, so a literal plus sign has to arrive as %2B, or it turns into a
    /// space.
    /// </summary>
    private static string Member(string name, string text) => $"{TableText(name)}:{TableText(text)}";

    /// <summary>Callers percent-encode their values. Decoding comes first, or "%22" would close the string.</summary>
    private static string TableText(string text) => Quote(WebUtility.UrlDecode(text));

    /// <summary>
    /// Escapes quotes and backslashes but leaves characters such as &amp; as they are. The
    /// surrounding quotes are added here.
    /// </summary>
    private static string Quote(string text) => $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
}
