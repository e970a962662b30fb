/*
 * Builds what the player sends but sends nothing itself: the caller passes the result on. Support
 * requests and feedback become attribute lists that open with the same heading, while a comment
 * becomes a form post to the web. The player's details are read from the live singletons at the
 * moment of the call, so those must be ready first.
 */
using static GlimmerGuess.Game.Backend.AttributeField;

namespace GlimmerGuess.Game.Backend;

/// <summary>What the player tells us: support requests, feedback and comments.</summary>
internal static class ServiceRows
{
    /// <summary>
    /// Spelt with an underscore, unlike the "UniqueId" key of the player's own row, so the two
    /// names cannot be swapped.
    /// </summary>
    public const string PlayerKey = "Unique_Id";

    private const string GameName = "Glimmer Guess";
    private const string CommentPath = "/bkgames/support/bkproducts/userreview.php";

    private static UserProfile Player => UserProfile.Instance;

    /// <summary>
    /// Coin counts go as text, and an empty platform drops its attribute.
    /// </summary>
    public static List<AttributeField> Support(string email, string message, string queryType) =>
    [
        .. Heading(),
        Text("AppVersion", UserProfile.AppVersion),
        Text("Coins", Player._UserProfileData._TotalCoins.ToText()),
        Text("Comment", message),
        Text("Email", email),
        Text("FacebookId", FacebookManager.Instance.meId),
        Text("FreeCoins", Player._UserProfileData._FreeCoins.ToText()),
        Text("Model", Device.Current.Model),
        Text("OS", Device.Current.OperatingSystem),
        .. TextUnlessEmpty("Platform", Player.PlatForm),
        Text("QueryType", queryType),
        Text("SpentCoins", Player._UserProfileData._SpentCoins.ToText()),
    ];

    /// <summary>
    /// An empty address leaves out "Mail", whereas a support request carries "Email" regardless.
    /// </summary>
    public static List<AttributeField> Feedback(string email, string message, string name) =>
    [
        .. Heading(),
        Text("Comment", message),
        .. TextUnlessEmpty("Mail", email),
        .. TextUnlessEmpty("Platform", Player.PlatForm),
        Text("UserName", name),
    ];

    /// <summary>
    /// Unlike the lists, the form names no player and keeps the platform field even when empty.
    /// </summary>
    public static HttpCall Comment(string text) => HttpCall.PostForm(
        Device.Settings<CloudSettings>().WebAddress(CommentPath),
        ("AppVersion", UserProfile.AppVersion),
        ("OS", Device.Current.OperatingSystem),
        ("platform", Player.PlatForm),
        ("Model", Device.Current.Model),
        ("Comment", text),
        ("appname", GameName));

    /// <summary>
    /// At 15:04:05 UTC the date's time part reads 03:04:05, just as it does twelve hours earlier.
    /// </summary>
    private static AttributeField[] Heading() =>
    [
        Text("GameName", GameName),
        Text("RegisterDate", Time.UtcNow.ToText("yyyy-MM-dd hh':'mm':'ss")),
        Text(PlayerKey, AWSManager.Instance.UniqueId),

        // The date is on a 12-hour clock and repeats, so it cannot tell one player's messages apart.
        Text("MessageId", $"{Time.UtcNow:O} {Dice.NewGuid():N}"),
    ];
}
