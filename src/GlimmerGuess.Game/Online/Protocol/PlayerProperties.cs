using System.Globalization;

namespace GlimmerGuess.Game.Online;

/// <summary>What two players tell each other about themselves, and how much of it to believe.</summary>
internal static class PlayerProperties
{
    private const string Rank = "UserRank";
    private const string League = "UserLeauge";
    private const string Name = "UserName";
    private const string NickName = "UserNickName";
    private const string Photo = "PlayerDP";
    private const string ShapeAndColor = "ShapeAndColor";
    private const string Unset = "NA";

    private const int SentSide = 128;
    private const int LongestSide = 512;

    public static string DisplayName =>
        UserProfile.Instance._UserProfileData is var data && IsSet(data._UserNickName) ? data._UserNickName : data._UserName;

    public static void Write(Dictionary<string, object> table)
    {
        var profile = UserProfile.Instance;
        using var photo = profile.getPlayerProfileForRed().Resized(SentSide, SentSide);
        table[Rank] = profile._UserProfileData._UserRank;
        table[League] = profile.GetUserLeague();
        table[Name] = table[NickName] = DisplayName;
        table[Photo] = photo.EncodePng();
    }

    public static OtherPlayerData Read(IReadOnlyDictionary<string, object> table) => new()
    {
        UserRank = Math.Max(table.Number(Rank, fallback: 1), 0),
        UserLeauge = LeagueLadder.Bound(table.Number(League, fallback: 1)),
        ShapeAndColor = table.GetValueOrDefault(ShapeAndColor) as string ?? "",
        nikName = Community.TypedText.Shown(table.GetValueOrDefault(NickName) is string nick && IsSet(nick) ? nick : table.GetValueOrDefault(Name) as string ?? ""),
        PlayerDP = (table.ContainsKey(Photo) ? ReadPhoto(table[Photo] as byte[]) : null) ?? UserProfile.Instance.OtherPlayerDefaultImage,
    };

    /// <summary>A property of any type, read as a whole number. One that is there and is no number is logged.</summary>
    public static int Number(this IReadOnlyDictionary<string, object> table, string key, int fallback)
    {
        if (table.GetValueOrDefault(key) is not { } value)
        {
            return fallback;
        }

        if (TryNumber(value, out var number))
        {
            return number;
        }

        Log.Warning($"The match property {key} is no whole number, so {fallback.ToText()} stands for it.");
        return fallback;
    }

    /// <summary>A number of any exact form, as every room number is read, or one written as text.</summary>
    public static bool TryNumber(object value, out int number) =>
        RoomNumber.TryInt(value, out number)
        || (value is string text && int.TryParse(text, NumberStyles.Integer, EnUs.Culture, out number));

    public static bool IsSet(string? name) => name is not (null or "" or Unset);

    private static Picture? ReadPhoto(byte[]? bytes)
    {
        // The header first, so that a small message cannot make the main thread decode a vast picture.
        if (Picture.SizeOf(bytes) is { Width: <= LongestSide, Height: <= LongestSide } && Picture.Decode(bytes) is { } photo)
        {
            return photo;
        }

        Log.Warning("The other player's photo cannot be shown, so the usual one stands for it.");
        return null;
    }
}
