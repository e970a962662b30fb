using static GlimmerGuess.Game.Backend.DataBaseManager;
using static GlimmerGuess.Game.Backend.RowFields;

namespace GlimmerGuess.Game.Backend;

/// <summary>
/// Decides whether the row or the device is ahead. A number that is missing, damaged or out of range never makes the row win, as
/// the merge would not take it.
/// </summary>
public static class SyncRule
{
    public static bool IsOnLaterLevel(CloudRow row, int level) => Level.Within(row, Level.Most) > level;

    /// <summary>The row wins when it is ahead; a level out of range is left out with a warning, as the merge does.</summary>
    public static SyncDirection Decide(CloudRow row, int level, int coins)
    {
        var rowLevel = Level.TryRead(row, out var read) ? read : 1;
        var rowCoins = Coins.Within(row, Coins.Most) ?? 0;
        var rowWins = CoinsToAdd.Within(row, CoinsToAdd.Most) > 0 || rowLevel > level || (rowLevel == level && rowCoins > coins);
        return rowWins ? SyncDirection.AWSToLocal : SyncDirection.LocalToAWS;
    }
}
