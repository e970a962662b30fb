/*
 * Takes one new player through consent, the taught first level, an early exit and a restart, in a
 * single run where each step starts from the screen the step before left open. Board reads the
 * live Gameplay instance, so a snapshot taken during the lesson can be held against the board that
 * the restarted game builds.
 */
namespace GlimmerGuess.Journeys;

public sealed class NewcomerJourney
{
    [Fact]
    public void A_newcomer_is_taught_the_first_level_leaves_it_and_finds_the_board_again_after_a_restart()
    {
        using var game = GameDriver.Start();
        Assert.Equal(LoadingScene.SceneName, game.Top);
        // Back is pressed on the consent popup to show that it stays on top.
        game.Until(NewGdprPopup.ScreenName).Wait(2).Back().Wait(1);
        Assert.Equal(NewGdprPopup.ScreenName, game.Top);

        game.Press("Accept").Until(HelpTipsPopup.ScreenName).UntilReady().Spell("COW").Wait(1);
        var left = Board();
        Assert.Equal((Gameplay.ScreenName, "COW"), (game.Top, left.Word));

        game.Press("btn_Pause").Until(PausePopup.ScreenName).Press("btnGhost").Until(HelpTipsPopup.ScreenName);
        Assert.Equal(Tip.Customize, HelpTipsPopup.Instance!.currentHelp);
        game.UntilReady().Back().Until(MainMenu.ScreenName);

        // The first launch's configuration has chosen the menu that leads through the mode selection.
        game.Restart().UntilMenu().Wait(1).Press("btnModePlay").Until(GameModeSelection.ScreenName).Press("btnClassicMode");
        game.UntilPlayable().Wait(1);

        // Letters that were only placed go back to their keys.
        Assert.Equal((Gameplay.ScreenName, ("", left.Keys)), (game.Top, Board()));

        game.Spell().Until(LevelCompletedPopup.ScreenName);
        Assert.Equal(2, UserProfile.Instance.LastUnlockLevel);
    }

    /// <summary>
    /// Both strings follow list order, so the same keys in another order would count as a different
    /// board.
    /// </summary>
    private static (string Word, string Keys) Board() => (
        string.Concat(Gameplay.Instance!.AnswerKeyboardList.Select(slot => slot.PutLetter)),
        string.Concat(Gameplay.Instance.KeyboardDataList.Select(key => key.Letter)));
}
