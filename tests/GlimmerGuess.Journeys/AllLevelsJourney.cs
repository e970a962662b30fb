namespace GlimmerGuess.Journeys;

/// <summary>Every shipped level by taps alone: the packaged ones in one sitting, then the asset packs with restarts.</summary>
public sealed class AllLevelsJourney
{
    private const int LastLevel = 300;

    private static readonly int[] RestartsBefore = [110, 151, 202, 260];

    /// <summary>What a player taps to get to the next level, with whatever covers the rest first.</summary>
    private static readonly string[] WaysOn = ["AchievementHelp", "nextContinueButton", "btnClassicMode", "btnModePlay"];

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

            GetPastInterludes(game, () => Gameplay.IsOnTop && Gameplay.Instance is { TakesInput: true });
            var level = Gameplay.Instance!;
            Assert.Equal(number, level.CurrentLevelData.LvlNo);
            Assert.True(answers.Add(level.CurrentAnswer), $"Level {number} repeats an answer.");
            Assert.All(level.View.TopImagesSpriteGameObject, card => Assert.NotNull(card.Picture));

            game.Spell().Until(LevelCompletedPopup.ScreenName, 4);
        }

        KillAndReturn(game);
        Assert.Equal(LastLevel + 1, UserProfile.Instance.LastUnlockLevel);
        Assert.True(UserProfile.Instance.GetTotalCoin() >= coins + (LastLevel * 5));
        Assert.True(MissingLevel.IsPastLastLevel);
        Assert.Equal(RemoteConfig.Values.deleteflow_levels_remain, Directory.GetDirectories(ContentFolders.Pictures).Length);
    }

    private static void KillAndReturn(GameDriver game)
    {
        game.Kill();
        game.Restart(TimeSpan.FromMinutes(5)).Until(MainMenu.ScreenName);
    }

    /// <summary>Moves on through menus, complete screens and chests, and closes ads and offers, until the goal is reached.</summary>
    private static void GetPastInterludes(GameDriver game, Func<bool> goal)
    {
        for (var tries = 0; !game.TryUntil(() => goal() && !game.ShowsAd(), 0.5); tries++)
        {
            Assert.True(tries < 80, $"Stuck on {game.Top} before level {UserProfile.Instance.LastUnlockLevel}.");
            Assert.NotEqual(LevelDownloadingPopup.ScreenName, game.Top);
            var top = StackManager.Instance.PeekScreen()!;
            var shown = top.SelfAndDescendants().Where(node => node is { IsShown: true, Scale: 1 }).ToList();
            var next = WaysOn.Select(name => shown.Find(node => node.Name == name)).FirstOrDefault(node => node is not null);
            var isOffer = next is null && top.Name is not (Gameplay.ScreenName or LevelCompletedPopup.ScreenName or MainMenu.ScreenName);
            if (isOffer || game.ShowsAd())
            {
                game.Back();
            }
            else if (next is not null && InputController.canInput)
            {
                game.Tap(next);
            }
        }
    }
}
