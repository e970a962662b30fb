using static GlimmerGuess.Game.Backend.DataBaseManager;
using static GlimmerGuess.Game.Backend.RowFields;

namespace GlimmerGuess.Game.Backend;

/// <summary>
/// Decides whether the row or the device is ahead. A number that is missing, damaged or out of range never makes the row win, as
/// the merge would not take it.
/// </summary>
public static class SyncRule
{
    /// <param name="mostLevel">The highest level that a row may bring.</param>
    public static bool IsOnLaterLevel(CloudRow row, int level, int mostLevel) => Level.Within(row, mostLevel) > level;

    /// <inheritdoc cref="IsOnLaterLevel"/>
    public static SyncDirection Decide(CloudRow row, int level, int coins, int mostLevel)
    {
        var rowLevel = Level.Within(row, mostLevel) ?? 1;
        var rowCoins = Coins.Within(row, Coins.Most) ?? 0;
        var rowWins = CoinsToAdd.Within(row, CoinsToAdd.Most) > 0 || rowLevel > level || (rowLevel == level && rowCoins > coins);
        return rowWins ? SyncDirection.AWSToLocal : SyncDirection.LocalToAWS;
    }
}
