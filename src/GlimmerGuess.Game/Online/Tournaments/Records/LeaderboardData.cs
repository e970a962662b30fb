/*
 * Turns a player's slot-table row into a mutable board entry, whose score, name and picture the
 * controller later overwrites in place for the player's own row.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>One player on a tournament's leaderboard.</summary>
public sealed class LeaderboardData
{
    public string UniqueId = "";
    public string UserName = "";
    public int Score;
    public int AvtarId = 1;

    public static LeaderboardData From(CloudRow row) => new()
    {
        UniqueId = row.Text(TournamentTables.PlayerKey),
        UserName = Community.TypedText.Shown(row.Text(nameof(UserName))),
        Score = row.Integer(nameof(Score)) ?? 0,
        AvtarId = row.Text(nameof(AvtarId), "1").TryParseInt(),
    };
}
