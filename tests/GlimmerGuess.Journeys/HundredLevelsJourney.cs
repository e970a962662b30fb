/*
 * Starts at the menu, enters classic mode once and then repeats the same steps for each level:
 * clear whatever stands before the board, check the level, spell its answer and wait for the
 * complete screen. GetPastInterludes does the clearing and leaves once the board takes input and
 * no ad shows. A restart at the end shows that progress and coins were stored.
 */
namespace GlimmerGuess.Journeys;

/// <summary>One sitting through every packaged level, by taps alone.</summary>
public sealed class HundredLevelsJourney
{
    [Fact]
    public void A_player_solves_levels_1_to_100()
    {
        using var game = GameDriver.AtMenu(new DriverOptions().PastTips());
        var coins = UserProfile.Instance.GetTotalCoin();
        var answers = new HashSet<string>();
        game.Press("btnClassicMode");
        for (var number = 1; number <= Constants.TotalInGameLevels; number++)
        {
            GetPastInterludes(game, () => Gameplay.IsOnTop && Gameplay.Instance is { TakesInput: true });
            var level = Gameplay.Instance!;
            Assert.Equal(number, level.CurrentLevelData.LvlNo);
            // Add returns false for an answer that is already in the set.
            Assert.True(answers.Add(level.CurrentAnswer), $"Level {number} repeats an answer.");
            Assert.All(level.View.TopImagesSpriteGameObject, card => Assert.NotNull(card.Picture));

            game.Spell().Until(LevelCompletedPopup.ScreenName, 4);
        }

        game.Restart().UntilMenu();
        Assert.Equal(101, UserProfile.Instance.LastUnlockLevel);
        // Only a lower bound of five coins a level, since chests may add more.
        Assert.True(UserProfile.Instance.GetTotalCoin() >= coins + (100 * 5));
    }

    /// <summary>Moves on through complete screens and chests, and closes ads and offers, until the goal is reached.</summary>
    private static void GetPastInterludes(GameDriver game, Func<bool> goal)
    {
        // Each try waits up to half a second, so 80 tries give up after about 40 seconds.
        for (var tries = 0; !game.TryUntil(() => goal() && !game.ShowsAd(), 0.5); tries++)
        {
            Assert.True(tries < 80, $"Stuck on {game.Top} before level {UserProfile.Instance.LastUnlockLevel}.");
            var top = StackManager.Instance.PeekScreen()!;
            // A button that is still growing or shrinking is left for a later try.
            var next = top.SelfAndDescendants().FirstOrDefault(node => node is { Name: "nextContinueButton", IsShown: true, Scale: 1 });
            // A screen with no continue button counts as an offer, except these three, which going
            // back would leave.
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
