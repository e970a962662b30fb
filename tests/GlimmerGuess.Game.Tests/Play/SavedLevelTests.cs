/*
 * Checks what the saved board of a level brings back after a restart, after damage and after
 * visits to other screens. Each test notes the keys, leaves or restarts the game and opens the
 * level again. Equal keys mean that the saved board was used, and different ones that a new board
 * was dealt.
 */
namespace GlimmerGuess.Game.Tests.Play;

public sealed class SavedLevelTests : LevelTest
{
    [Fact]
    public void What_the_powers_did_outlives_a_restart_and_placed_letters_do_not()
    {
        Open();
        var stray = Stray;
        Game.Spell(stray + "A");
        Use(Level.View.btn_RevealPower);
        Use(Level.View.btn_DeletePower);
        Game.Tap(Level.View.btn_SwapPower.Node).Wait(1).UntilReady().Tap(Level.View.TopImagesSpriteGameObject[0].Frame).UntilPlayable();
        var picture = ((Picture)Level.View.TopImagesSpriteGameObject[0].Picture!).Name;
        var locked = Level.AnswerKeyboardList.Single(slot => slot.isLocked).Id;
        // The expected keyboard comes from the records: deleted and revealed letters leave a gap,
        // while the A the player placed is back on its key.
        var keys = string.Concat(Level.KeyboardDataList.Select(key => key.isDeleted || key.isHintletter ? "." : key.Letter));

        Game.Restart().UntilMenu();
        Open();

        Assert.Equal(keys, Keys);
        Assert.DoesNotContain(stray, Keys, StringComparison.Ordinal);
        // Only the revealed letter returns to the word; with slot 2 locked, for example, this is
        // "..I....".
        Assert.Equal(".......".Remove(locked, 1).Insert(locked, $"{Rainbow[locked]}"), Word);
        Assert.Equal(picture, ((Picture)Level.View.TopImagesSpriteGameObject[0].Picture!).Name);
        Assert.False(Level.View.btn_DeletePower.IsAvailable);
        Game.Spell();
        Assert.True(Level.isLevelCompleted);
    }

    /// <summary>
    /// Damage to letters, ids or locks makes the board unusable, so a new one is dealt. A picture
    /// index out of range or an odd BoxClone value is tolerated and the board kept.
    /// </summary>
    [Theory]
    [InlineData("\"persistKeyboardList\"", "oops", false)]
    [InlineData("\"persistAnswerList\":[", "\"persistAnswerList\":[null,", false)]
    [InlineData("\"Letter\":\"W\"", "\"Letter\":null", false)]
    [InlineData("\"Letter\":\"W\"", "\"Letter\":\"Q\"", false)]
    [InlineData("\"AnswerLetter\":\"W\"", "\"AnswerLetter\":\"R\"", false)]
    [InlineData("\"LetterId\":1,", "\"LetterId\":2,", false)]
    [InlineData("\"isLocked\":false,\"PutLetterIndex\":-1", "\"isLocked\":true,\"PutLetterIndex\":99", false)]
    [InlineData("\"leftImageIndex\":0", "\"leftImageIndex\":7", true)]
    [InlineData("\"isDeleted\":false,\"BoxClone\":\"0\"", "\"isDeleted\":false,\"BoxClone\":{\"id\":4}", true)]
    public void A_damaged_board_never_blocks_its_level(string sound, string damaged, bool isKept)
    {
        Open();
        var keys = Keys;
        LeaveForMenu();
        var stored = Prefs.GetString(SavedLevel.Key);
        // Without this check a change in the saved format would make the replacement do nothing,
        // and the rows that keep the board would still pass.
        Assert.Contains(sound, stored, StringComparison.Ordinal);
        Prefs.SetString(SavedLevel.Key, stored.Replace(sound, damaged, StringComparison.Ordinal));

        Open();

        Assert.Equal(isKept, keys == Keys);
        Assert.NotNull(Level.View.TopImagesSpriteGameObject[0].Picture);
        // Kept or dealt anew, the board must still hold every letter of the answer.
        Game.Spell(Rainbow);
        Assert.True(Level.isLevelCompleted);
    }

    [Fact]
    public void Neither_the_opening_wait_nor_the_daily_challenge_touches_a_saved_board()
    {
        Open();
        var keys = Keys;
        LeaveForMenu();
        // The restart comes 0.3 seconds after opening, during the opening wait, when an early save
        // could overwrite the stored board.
        Game.Open(Gameplay.ScreenName);
        Game.Wait(0.3).Restart().UntilMenu();

        Open(mode: GameModes.DailyChallangeMode);
        // Minimising is tried during the daily challenge, whose board must not replace the classic
        // one.
        Game.Minimise();
        Level.OnLoadClassicModeAfterDailyChallange();

        Assert.Equal(keys, Keys);
        Assert.Empty(Level.specialModeDataList);
    }
}
