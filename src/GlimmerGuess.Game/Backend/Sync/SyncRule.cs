using static GlimmerGuess.Game.Backend.DataBaseManager;

namespace GlimmerGuess.Game.Backend;

/// <summary>Decides whether the row or the device is ahead. A number that is missing or damaged never makes the row win.</summary>
public static class SyncRule
{
    public static bool IsOnLaterLevel(CloudRow row, int level) => row.Integer(RowAttribute.Level) > level;

    public static SyncDirection Decide(CloudRow row, int level, int coins)
    {
        var rowLevel = row.Integer(RowAttribute.Level) ?? 1;
        var rowCoins = row.Integer(RowAttribute.Coins) ?? 0;
        var rowWins = row.Integer(RowAttribute.CoinsToAdd) > 0 || rowLevel > level || (rowLevel == level && rowCoins > coins);
        return rowWins ? SyncDirection.AWSToLocal : SyncDirection.LocalToAWS;
    }
}
