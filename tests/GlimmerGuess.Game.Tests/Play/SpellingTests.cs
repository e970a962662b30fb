/*
 * Drives a running level through taps, waits and window sizes, then checks the board, the profile
 * and the stored keys. The tests start a level with Open, except the one for a missing level
 * record, and read the result from Word, where a dot stands for an empty slot. The default level's
 * answer is RAINBOW, so an expected word such as "R.I...." is read against it. Verdicts and
 * resizing run on the game's clock, so the waits between steps are part of what is checked.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Play;

public sealed class SpellingTests : LevelTest
{
    [Fact]
    public void Letters_fill_the_first_gap_and_come_back_to_their_keys()
    {
        Open();
        var keys = Keys;
        Game.Spell("RAI");
        // Emptying slot 1 leaves a gap before the I, so the next letter has to land there and not
        // in slot 3.
        TapSlot(1);
        Assert.Equal("R.I....", Word);

        Game.Spell("W");
        Assert.Equal("RWI....", Word);

        Array.ForEach([0, 1, 2], TapSlot);
        Game.Wait(0.5);
        Assert.Equal((".......", keys), (Word, Keys));
    }

    [Fact]
    public void Clicking_a_key_again_and_again_places_its_letter_once()
    {
        Open();
        Game.Spell("RA").Wait(0.5);
        var point = PointOf(Level.Board.FreeKey("I")!.BoxClone);
        for (var click = 0; click < 10; click++)
        {
            Game.Click(point);
        }

        Assert.Equal("RAI....", Word);
    }

    [Fact]
    public void Two_fingers_spell_at_once_but_only_on_the_level_screen()
    {
        Open();
        var input = Game.Stage.Input;
        var (first, second) = (PointOf(Level.Board.FreeKey("R")!.BoxClone), PointOf(Level.Board.FreeKey("A")!.BoxClone));
        // Both pointers go down before either is lifted, so the two taps overlap and must still
        // place R before A.
        input.PointerDown(first, 1);
        input.PointerDown(second, 2);
        input.PointerUp(first, 1);
        input.PointerUp(second, 2);
        Assert.Equal("RA.....", Word);

        LeaveForMenu();
        Assert.Equal((false, true), (input.MultiTouchEnabled, Game.Stage.Display.StaysAwake));
    }

    [Fact]
    public void A_restart_takes_back_only_the_wrong_letters()
    {
        Open();
        Game.Spell("RWIA").Wait(0.5);
        Level.RestartCurrentLevelData();
        Game.Wait(0.5);

        Assert.Equal(("R.I....", Keys.Length - 2), (Word, KeysLeft.Length));
        Game.Spell();
        Assert.True(Level.isLevelCompleted);
    }

    [Fact]
    public void A_full_word_gets_its_verdict_after_a_moment_and_loses_it_again()
    {
        Open();
        // One wrong letter at the end earns "Almost": absent 0.5 s after spelling, shown at 0.9 s
        // and gone two seconds later.
        Game.Spell("RAINBO" + Stray).Wait(0.5);
        Assert.False(Game.Shows("Almost"));
        Assert.True(Game.Wait(0.4).Shows("Almost"));
        Assert.False(Game.Wait(2).Shows("Almost"));

        // Refilling the first two slots the wrong way round gives ARINBO plus the stray letter.
        // Three wrong slots bring "TryAgain" instead.
        Array.ForEach([0, 1], TapSlot);
        Game.Spell("AR").Wait(1.2);
        Assert.True(Game.Shows("TryAgain"));

        // Slot 2 holds the I, which is right, yet it takes the bad ink with the rest of the word.
        // The colour stays until a letter is taken out.
        var ink = Level.AnswerKeyboardList[2].BoxClone.Get<Text>("Answer/Letter");
        Game.Wait(2.5);
        Assert.Equal(Palette.BadInk.ToHex(), ink.Color.ToHex());
        TapSlot(0);
        Game.Wait(1);
        Assert.Equal(Palette.Ink.ToHex(), ink.Color.ToHex());
    }

    [Theory]
    [InlineData(GameModes.ClassicMode, 5)]
    [InlineData(GameModes.ExpertMode, 7)]
    public void A_solved_level_is_stored_and_paid_at_once(GameModes mode, int coins)
    {
        Open(20, mode);
        var before = Profile.GetTotalCoin();
        Game.Spell();
        Assert.Contains(Game.Service<FileAnalytics>().Events, sent => sent.ToString() == "slot1_completed");

        // Nothing is waited for between the last letter and the kill, so the unlocked level and
        // the coins must have been stored at the moment of solving.
        Game.Kill();
        Game.Restart().UntilMenu();
        Assert.Equal((21, before + coins), (Profile.LastUnlockLevel, Profile.GetTotalCoin()));
        Assert.False(Prefs.HasKey(SavedLevel.Key));
    }

    [Fact]
    public void Only_the_untaught_first_level_has_its_answer_on_the_first_keys()
    {
        Open(1);
        Assert.False(Keys.StartsWith("COWBOY", StringComparison.Ordinal));

        Prefs.DeleteKey(LevelLoader.FirstWordHelpKey);
        Level.OnRetryCurrentLevel();
        Assert.StartsWith("COWBOY", Keys, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_with_no_record_leads_back_to_the_menu()
    {
        Game.Frame();
        CsvDataReader.Instance.LevelDataList.Clear();
        Game.Open(Gameplay.ScreenName);
        Game.Until(() => Gameplay.Instance is null, 3).Until(MainMenu.ScreenName).UntilReady(2);
    }

    [Fact]
    public void Turning_the_window_resizes_the_slots_and_keeps_the_word()
    {
        Open(16);
        Game.Spell("TOOTH").Wait(0.5);
        // The node is kept across the resize, so the second size also shows that the same tile was
        // adjusted and not replaced.
        var tile = Level.AnswerKeyboardList[0].BoxClone.Get(SlotView.TileName);
        Assert.Equal(new Vector2(64, 68), tile.Size);

        Game.Resize(1280, 720).Wait(1);
        Assert.Equal(new Vector2(68, 72), tile.Size);
        Game.Spell();
        Assert.True(Level.isLevelCompleted);
    }

    [Fact]
    public void A_tapped_picture_is_enlarged_until_the_next_tap()
    {
        Open();
        var frame = Level.View.TopImagesSpriteGameObject[1].Frame;
        Game.Tap(frame).Wait(1);
        Assert.True(Game.Find("img_ZoomPictureBorder")!.WorldRect.Width > 500);
        Assert.False(Level.canGamePlayInput);

        Game.Resize(960, 540).Wait(1).Resize(540, 960).Wait(1);
        Assert.InRange(Game.Find("img_ZoomPictureBorder")!.WorldRect.Width, 500, 540);

        Game.Tap("btn_close").Tap("zoom_OrignalImage").Wait(1);
        Assert.True(frame.IsShown && Level.TakesInput && !Level.View.zoomPicture_Refernce.Active);
    }
}
