/*
 * Maps sides, leagues and emoji ids to the tones and pictures that the match screens share, so
 * that both players keep their colours everywhere.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The pictures, tones and sounds of matches.</summary>
internal static class MatchArt
{
    public static readonly Tone Me = Tone.Blue;
    public static readonly Tone Opponent = Tone.Pink;

    /// <summary>
    /// The list is built anew on each read.
    /// </summary>
    public static IReadOnlyList<Picture> Avatars =>
    [
        .. UserProfile.Instance.customiseData.AvatarDataList.Select(avatar => avatar.AvatarImage)
            .Where(picture => picture != UserProfile.Instance.defaultPhoto),
    ];

    public static AudioClip Tick => Sounds.Named("tick");

    public static Tone Side(bool isOpponent) => isOpponent ? Opponent : Me;

    public static Picture LeagueCrest(int league) => Assets.Picture($"Icons/league_{LeagueLadder.Bound(league)}");

    /// <summary>
    /// The list counts from 0 and leagues from 1, so league 12 is bounded to 10 and takes entry 9.
    /// </summary>
    public static Picture LeagueStar(int league) => UserProfile.Instance.LeagueStarList[LeagueLadder.Bound(league) - 1];

    public static Picture Emoji(int id) => Assets.Picture($"Emojis/{id}");
}
