/*
 * Pins the exact text of the JSON bodies that SignedBodies builds, and the length of the payload
 * from AwsRest. Bodies pairs each built body with its expected text, and the theory compares them
 * as plain strings, so even a moved space fails.
 */
namespace GlimmerGuess.Game.Tests.Backend;

public sealed class SignedBodiesTests
{
    private static readonly Item Id = new("Id", "a", "S");
    private static readonly Item Score = new("Score", "5", "N", conditionExpression.GreaterThenOrEquals);
    /// <summary>
    /// The operator cast from 7 is expected to come out as a plain = in the Scan filter.
    /// </summary>
    private static readonly Item Odd = new("Odd", "True", "BOOL", (conditionExpression)7);

    /// <summary>
    /// The Put value is URL-decoded and then escaped for JSON: + becomes a space, %2B a +, and %22
    /// a quote that gets its backslash.
    /// </summary>
    public static TheoryData<string, string> Bodies => new()
    {
        { SignedBodies.GetId("eu:1"), """{"IdentityPoolId": "eu:1"}""" },
        { SignedBodies.Scan("T", null), """{"TableName":"T"}""" },
        {
            SignedBodies.Scan("T", [Score, Odd]),
            """{"TableName":"T","ExpressionAttributeValues":{ ":Score":{ "N":"5"},":Odd":{ "BOOL":"True"}},"""
                + "\"FilterExpression\":\"Score >= :Score and Odd = :Odd\"}"
        },
        {
            SignedBodies.Query("T", [Id, Score], "Id", "ix"),
            """{"TableName":"T","IndexName":"ix","ProjectionExpression":"Id","KeyConditionExpression":"Id = :v_id0 and Score >= :v_id1","""
                + "\"ExpressionAttributeValues\":{ \":v_id0\":{ \"S\":\"a\"},\":v_id1\":{ \"N\":\"5\"} }}"
        },
        {
            SignedBodies.Update("T", [Id], [Score, Odd], AWSUpdateType.add),
            """{"TableName":"T","Key":{"Id":{ "S":"a"}},"ExpressionAttributeNames":{"#Score":"Score","#Odd":"Odd"},"""
                + "\"ExpressionAttributeValues\":{\":Score\":{ \"N\":\"5\"},\":Odd\":{ \"BOOL\":\"True\"}},"
                + "\"UpdateExpression\":\"add #Score :Score,#Odd :Odd\"}"
        },
        { SignedBodies.Delete("T", [Id]), """{"TableName":"T","Key":{"Id":{ "S":"a"}}}""" },
        { SignedBodies.Put("T", [new("Id", "é+%2B%22\"}\\", "S")]), """{"TableName":"T","Item":{"Id":{ "S":"é +\"\"}\\"}}}""" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Bodies_have_their_fixed_layout_and_no_value_escapes_its_string(string body, string expected) =>
        Assert.Equal(expected, body);

    /// <summary>
    /// A line is the text plus one character, repeated until a block reaches 1024: 600 gives two
    /// lines of 601, so 1202, while 2000 fills a block with one line of 2001.
    /// </summary>
    [Theory]
    [InlineData(0, 66 * 1024)]
    [InlineData(600, 66 * 1202)]
    [InlineData(2000, 66 * 2001)]
    public void The_chunked_payload_is_66_blocks_of_whole_lines(int textLength, int expected) =>
        Assert.Equal(expected, AwsRest.Make65KPayload(new string('x', textLength)).Length);
}
