using static GlimmerGuess.Game.Backend.RowFields;

namespace GlimmerGuess.Game.Backend;

/// <summary>
/// Copies a winning row into the profile. What the row lacks, or holds in a damaged form or out of range, stays as the device has
/// it, and so does the level unless the row's is higher, as a row can win on its coins alone. A row that the device is told to
/// adopt, as when it follows an account to another row, brings its level whatever it is.
/// </summary>
internal sealed class RowMerge(CloudRow row, UserProfile player, bool adopt = false)
{
    private readonly UserProfileData profile = player._UserProfileData;

    public void Apply()
    {
        // The id comes first: the steps below push attributes, and those belong in this row.
        if (Key.TryRead(row, out var id))
        {
            AWSManager.Instance.UniqueId = id;
        }

        if (Account.TryRead(row, out var account))
        {
            FacebookManager.Instance.meId = account;
        }

        Array.ForEach(All, field => field.Copy(row, profile));
        var grant = AWSManager.Instance.MergeCounts(row, profile, deviceWins: false);
        var levelChanges = CopyLevel();
        player.KeepSelectionsOwned();

        if (Coins.TryRead(row, out _, quietly: true))
        {
            player.setTotalCoinsFromDataBase();
        }

        // Only another level ends the one in progress; the board of the same level, with its paid reveals, stays.
        if (levelChanges)
        {
            DataBaseManager.LevelRestored.Raise();
        }

        if (AchievementIds.TryRead(row, out var achievements))
        {
            profile.setCompletedAchievementID(achievements, true);
        }

        profile.UpdateFromCoinsToAddData(grant);

        profile.UserProfileDataClassToXml(updateTimeStamp: false);
        Instances<AWSManager>.Current?.OnRowMerged(profile);
    }

    /// <summary>Copies the level, and tells whether the row changed it.</summary>
    private bool CopyLevel()
    {
        var before = profile._LastUnlockLevel;

        // The choice of a side has already warned of a level out of range; an adopted row was not chosen.
        var levelChanges = Level.TryRead(row, out var level, quietly: !adopt) && (level > before || (adopt && level != before));
        if (levelChanges)
        {
            profile._LastUnlockLevel = level;
        }

        return levelChanges;
    }
}
