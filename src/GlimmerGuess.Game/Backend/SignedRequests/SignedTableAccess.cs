/*
 * Adds static methods to AWSManager that convert its conditions and attributes into Item objects
 * and pass them to AwsRest. Reads come back through a page handler, writes through an optional
 * callback.
 */
namespace GlimmerGuess.Game.Backend;

/// <summary>The four table operations of <see cref="AWSManager"/>, sent through the signed-request client.</summary>
public static class SignedTableAccess
{
    extension(AWSManager)
    {
        // The handler's second argument is true whatever the result, so null rows mark a failed
        // scan. Null conditions stay null and read without a filter.
        public static void ScanDataFromAWSPHP(string table, List<QueryConditions>? conditions, PageHandler onPage) =>
            AwsRest.Instance.ScanReq(table, conditions?.ConvertAll(Item.Of), (_, rows) => onPage(rows, true));

        // Here the second argument is false exactly when rows is null; an empty result still gives
        // true.
        public static void QueryDataFromAWSPHP(
            string table, List<QueryConditions> conditions, string? projection, string? index, PageHandler onPage) =>
            AwsRest.Instance.QuaryReq(table, conditions.ConvertAll(Item.Of), projection, index, (found, rows) => onPage(rows, found));

        public static void UpdateDataFromAWSPHP(
            string table, List<AttributeField> key, List<AttributeField> attributes, UpdateExpressionType form, Action<bool>? done)
        {
            // A form other than ADD is written as set.
            var type = form == UpdateExpressionType.ADD ? AWSUpdateType.add : AWSUpdateType.set;
            AwsRest.Instance.UpdateReq(table, key.ConvertAll(Item.Of), attributes.ConvertAll(Item.Of), type, done);
        }

        public static void InsertDataFromAWSPHP(string table, List<AttributeField> attributes, Action<bool>? done) =>
            AwsRest.Instance.InsertReq(table, attributes.ConvertAll(Item.Of), done);
    }
}
