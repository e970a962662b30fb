/*
 * Taps the level screen hundreds of times at random, faster than its animations end, and then
 * compares what is shown with what the level has recorded. Letters and Controls supply the nodes
 * to tap. Once the board has settled, the remaining words are spelled to prove that the level can
 * still be solved.
 */
namespace GlimmerGuess.Game.Tests.Play;

/// <summary>Taps that come faster than any animation ends must never leave the board broken or shut.</summary>
public sealed class RestlessPlayerTests : LevelTest
{
    [Theory]
    [InlineData(GameModes.ClassicMode, 1)]
    [InlineData(GameModes.ClassicMode, 2)]
    [InlineData(GameModes.DailyChallangeMode, 3)]
    [InlineData(GameModes.DailyChallangeMode, 4)]
    public void The_screen_agrees_with_the_records_and_the_word_can_still_be_solved(GameModes mode, int seed)
    {
        // The fixed seed repeats the same choices, so a failing run can be played again.
        var random = new Random(seed);
        Open(16, mode);
        Array.ForEach(Enum.GetValues<GameDataType>(), power => Profile.SetPowerCount(power, 99));
        for (var tap = 0; tap < 400 && !Level.isLevelCompleted; tap++)
        {
            // Eleven taps in twelve go to letters and slots, the rest to powers, a picture and the
            // words. Only nodes on show are candidates.
            var targets = (random.Next(12) > 0 ? Letters() : Controls()).Where(node => node.IsShown).ToArray();
            Game.Click(PointOf(targets[random.Next(targets.Length)])).Wait(random.NextDouble() * 0.2);
        }

        // Waits for running animations first, then ends a swap or a zoom still open, because
        // either could keep input away from the board.
        Game.Wait(2.5);
        Level.DeselectSwapPower();
        Level.DisableZoomedPicture();
        Game.Wait(0.5);
        Assert.Equal(string.Concat(Level.KeyboardDataList.Select(key => key.IsVisible ? key.Letter : ".")), Keys);
        var shown = Level.AnswerKeyboardList.Select(slot => slot.BoxClone.Find("Answer/Letter")?.Get<Text>().Value ?? ".");
        Assert.Equal(Word, string.Concat(shown));
        // A daily puzzle has several words, so one spelling may not be enough.
        while (!Level.isLevelCompleted)
        {
            Game.Spell();
        }

        // Solving the daily challenge leaves the unlocked level alone; the classic one moves it
        // from 16 to 17.
        Assert.Equal(mode == GameModes.ClassicMode ? 17 : 16, Profile.LastUnlockLevel);
    }

    private static Node[] Letters() =>
        [.. Level.View.KeyBoardContainer.Children, .. Level.AnswerKeyboardList.Select(slot => slot.BoxClone)];

    private static Node[] Controls() =>
    [
        Level.View.btn_RevealPower.Node, Level.View.btn_DeletePower.Node, Level.View.btn_SwapPower.Node,
        Level.View.TopImagesSpriteGameObject[0].Node, .. Level.specialModeDataList.Select(word => word.letterParent),
    ];
}
