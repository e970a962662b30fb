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
        nikName = table.GetValueOrDefault(NickName) is string nick && IsSet(nick) ? nick : table.GetValueOrDefault(Name) as string ?? "",
        PlayerDP = ReadPhoto(table.GetValueOrDefault(Photo) as byte[]) ?? UserProfile.Instance.OtherPlayerDefaultImage,
    };

    /// <summary>A property of any type, read as a whole number.</summary>
    public static int Number(this IReadOnlyDictionary<string, object> table, string key, int fallback) =>
        Convert.ToString(table.GetValueOrDefault(key), EnUs.Culture).TryParseInt(fallback);

    public static bool IsSet(string? name) => name is not (null or "" or Unset);

    private static Picture? ReadPhoto(byte[]? bytes)
    {
        var photo = Picture.Decode(bytes);
        if (photo is { Width: <= LongestSide, Height: <= LongestSide })
        {
            return photo;
        }

        photo?.Dispose();
        return null;
    }
}
