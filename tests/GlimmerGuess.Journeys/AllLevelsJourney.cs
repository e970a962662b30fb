/*
 * Solves levels 1 to 300 in order in a single game, killing and restarting it before certain
 * levels, and checks each board as it opens. The totals are read after one more kill, so they show
 * what was stored and not what was in memory.
 */
namespace GlimmerGuess.Journeys;

/// <summary>Every shipped level by taps alone: the packaged ones in one sitting, then the asset packs with restarts.</summary>
public sealed class AllLevelsJourney
{
    private const int LastLevel = 300;

    /// <summary>
    /// The kill comes before the board opens: 110 means after solving level 109.
    /// </summary>
    private static readonly int[] RestartsBefore = [110, 151, 202, 260];

    [Fact]
    public void A_player_solves_levels_1_to_300_and_never_waits_for_a_download()
    {
        using var game = GameDriver.AtMenu();
        var coins = UserProfile.Instance.GetTotalCoin();
        var answers = new HashSet<string>();
        for (var number = 1; number <= LastLevel; number++)
        {
            if (RestartsBefore.Contains(number))
            {
                KillAndReturn(game);
            }

            game.ToNextBoard();
            var level = Gameplay.Instance!;
            Assert.Equal(number, level.CurrentLevelData.LvlNo);
            // Add returns false for an answer already in the set.
            Assert.True(answers.Add(level.CurrentAnswer), $"Level {number} repeats an answer.");
            // Checked as soon as the board is open, with no further wait for pictures.
            Assert.All(level.View.TopImagesSpriteGameObject, card => Assert.NotNull(card.Picture));

            game.Spell().Until(LevelCompletedPopup.ScreenName, 4);
        }

        KillAndReturn(game);
        Assert.Equal(LastLevel + 1, UserProfile.Instance.LastUnlockLevel);
        // Each level must bring at least 5 coins on average, so 300 levels bring at least 1500.
        Assert.True(UserProfile.Instance.GetTotalCoin() >= coins + (LastLevel * 5));
        Assert.True(MissingLevel.IsPastLastLevel);
        Assert.Equal(RemoteConfig.Values.deleteflow_levels_remain, Directory.GetDirectories(ContentFolders.Pictures).Length);
    }

    private static void KillAndReturn(GameDriver game)
    {
        game.Kill();
        game.Restart(TimeSpan.FromMinutes(5)).Until(MainMenu.ScreenName);
    }
}
