/*
 * Plays daily puzzles, where several words share one board and the player can move between them.
 * The tests cover what a word keeps when it is left, how the next word is chosen, the single
 * payout at the end, and the rows after a resize. Others edit the loaded puzzle table or the
 * stored progress before play, to reach a missing puzzle and the wrap past the last one.
 */
namespace GlimmerGuess.Game.Tests.Play;

public sealed class DailyWordTests : LevelTest
{
    [Fact]
    public void A_word_that_is_left_keeps_only_what_the_powers_did_to_it()
    {
        Open(mode: GameModes.DailyChallangeMode);
        Game.Spell("U");
        Use(Level.View.btn_DeletePower);
        Game.Spell("S");
        Level.RevealLetter(0);
        Game.Wait(2);
        Assert.Equal("S..", Word);
        // The typed N is dropped when the word is left, while the revealed S survives. TREE starts
        // empty, with its own delete power still available.
        Game.Spell("N").Wait(0.5).Tap("TREE").Wait(1);
        Assert.Equal(("TREE", "....", true), (Level.CurrentAnswer, Word, Level.View.btn_DeletePower.IsAvailable));

        // The revealed letter is part of its row: a tap on it selects the word.
        Game.Click(PointOf(Level.specialModeDataList[0].blankAnswerList[0].BoxClone)).Wait(1);
        // Back on the first word, the delete power is still spent and only N and U remain as keys.
        Assert.Equal(("S..", "NU", false), (Word, KeysLeft, Level.View.btn_DeletePower.IsAvailable));
    }

    [Fact]
    public void The_next_word_is_chosen_even_behind_a_closed_gate()
    {
        Open(mode: GameModes.DailyChallangeMode);
        Game.Tap("TREE").Wait(1).Spell();
        // The gate stays closed for 5 seconds and the check comes after 2.5, so the move to SUN
        // cannot have waited for it to open.
        InputController.Instance.DisableInputForDelay(5);
        Game.Wait(2.5);

        Assert.Equal("SUN", Level.CurrentAnswer);
    }

    [Fact]
    public void The_last_word_pays_once_and_the_back_key_cannot_slip_out()
    {
        Open(mode: GameModes.DailyChallangeMode);
        var coins = Profile.GetTotalCoin();
        // Back is pressed in the short gap after the third word is solved. The game must stay on
        // the level, and the 50 coins must be paid once.
        Game.Spell().Spell().Spell().Wait(0.3).Back().Wait(0.3);

        Assert.Equal((Gameplay.ScreenName, coins + 50, 2), (Game.Top, Profile.GetTotalCoin(), Profile.LastDailyChallangeLevelUnlocked));
        Assert.True(Game.Wait(1).Shows("WordRowsHighlight"));
        Level.LoadNextDailyChallange();
        Game.UntilPlayable();
        Assert.Equal(["CRAB", "BOAT", "SHELL"], Level.specialModeDataList.Select(word => word.word));
    }

    [Fact]
    public void Turning_the_window_and_back_restores_the_rows_of_the_words()
    {
        Game.Frame();
        var puzzle = CsvDataReader.Instance.DailyChallangeLevels.First(puzzle => puzzle.LvlNo == 1);
        (puzzle.MainWords, puzzle.KeyBoardLettersLength) = (["SUN", "COW", "CAT", "BED"], [6, 6, 6, 6]);
        Open(mode: GameModes.DailyChallangeMode);
        var size = (Screen.Width, Screen.Height);
        var before = Rows();
        Game.Resize(1280, 720).Wait(1);
        var turned = Rows();
        Game.Resize(size.Width, size.Height).Wait(1);

        Assert.Equal(("0011", "0011", "0011"), (before, turned, Rows()));

        // Finds each word's row by the position of its letters' grandparent in the view, so it
        // reads the actual layout and not a stored row number.
        static string Rows() => string.Concat(Level.specialModeDataList.Select(word => Array.IndexOf(Level.View.TargetWordRows, word.letterParent.Parent)));
    }

    [Fact]
    public void A_missing_puzzle_leads_back_to_the_menu()
    {
        Game.Frame();
        // Removes the very puzzle that is about to be entered. The level must then go away and
        // leave a menu that accepts input.
        CsvDataReader.Instance.DailyChallangeLevels.RemoveAll(puzzle => puzzle.LvlNo == 1);
        Game.EnterLevel(GameModes.DailyChallangeMode);
        Game.Until(() => Gameplay.Instance is null, 3).Until(MainMenu.ScreenName).UntilReady(2);
    }

    [Fact]
    public void Past_the_end_of_the_table_the_puzzles_go_round()
    {
        Game.Frame();
        // Starts on the last puzzle. Numbering begins at 1, so with 100 puzzles the three days
        // would play 100, 1 and 2.
        var count = Profile.LastDailyChallangeLevelUnlocked = CsvDataReader.Instance.DailyChallangeLevels.Count;
        var played = new List<int>();
        for (var day = 0; day < 3; day++)
        {
            played.Add(DailyProgress.PuzzleNumber);
            DailyProgress.Advance();
        }

        Assert.Equal([count, 1, 2], played);
    }
}
