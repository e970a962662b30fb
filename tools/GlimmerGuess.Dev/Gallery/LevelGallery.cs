/*
 * Stages the level screen in its modes and at chosen moments of play. Level covers the usual case:
 * set the daily puzzle, open the level, run a script. The two intros open the screen by name
 * instead, because they must be caught while their animation is active, and so they set the mode
 * or the progress themselves. Scripts that end in a short wait picture a passing state, such as
 * the reaction to a wrong word.
 */
namespace GlimmerGuess.Dev.Gallery;

/// <summary>The level screen in each way of play, and at its telling moments.</summary>
internal sealed class LevelGallery : IGalleryArea
{
    public IEnumerable<Staging> Stagings =>
    [
        Level(Gameplay.ScreenName, GameModes.ClassicMode, 9, game => game.Spell("BUTTER")),
        Level("Gameplay-almost", GameModes.ClassicMode, 7, SpellWithStrayEnd),
        Level("Gameplay-wrong", GameModes.ClassicMode, 16, game => game.Spell("BRUSHTOOTH").Wait(0.4)),
        Level("Gameplay-solved", GameModes.ClassicMode, 6, game => game.Spell().Wait(0.6)),
        Level("Gameplay-zoom", GameModes.ClassicMode, 3, game => game.Tap("LeftImage/img_PictureBorder")),
        Level("Gameplay-powers", GameModes.ClassicMode, 17, UsePowers),
        Level("Gameplay-expert", GameModes.ExpertMode, 18, game => game.Spell("HOR").Wait(15)),
        Level("Gameplay-daily", GameModes.DailyChallangeMode, 12, game => game.Spell().Wait(3).Spell("HO"), puzzle: 10),
        Level("Gameplay-last-seconds", GameModes.ExpertMode, 18, game => game.Until(() => TimerController.Instance.RemainingTime < 9, 60)),
        Level("Gameplay-tool-tips", GameModes.ClassicMode, 15, ShowToolTips),
        Level("Gameplay-daily-solved", GameModes.DailyChallangeMode, 12, game => game.Spell().Spell().Spell().Wait(0.5)),
        new("Gameplay-daily-intro", ShowDailyIntro),
        new("Gameplay-hard", ShowHardLevelIntro) { SettleSeconds = 0.8 },
    ];

    private static Staging Level(string name, GameModes mode, int number, Action<GameDriver> play, int puzzle = 1) =>
        new(name, game =>
        {
            // Must precede OpenLevel, which may need it to pick the puzzle. It is set in every
            // mode, and is 1 unless the caller says otherwise.
            UserProfile.Instance.LastDailyChallangeLevelUnlocked = puzzle;
            game.OpenLevel(mode, number);
            play(game);
        });

    private static void SpellWithStrayEnd(GameDriver game)
    {
        var level = Gameplay.Instance!;
        // Takes the first letter on the keyboard that the answer lacks, so the word is sure to be
        // wrong in its last place only. With the answer CAT and the keys T, R, C, A this is R, and
        // CAR is spelled. First throws if the answer uses every letter on the keyboard.
        var end = level.KeyboardDataList.Select(key => key.Letter).First(letter => !level.CurrentAnswer.Contains(letter));
        game.Spell(level.CurrentAnswer[..^1] + end);
    }

    /// <summary>
    /// A power keeps the level busy for a while, so each tap but the last is followed by a wait
    /// until it can be played again.
    /// </summary>
    private static void UsePowers(GameDriver game) =>
        game.Tap("btn_DeletePower").UntilPlayable().Tap("btn_RevealPower").UntilPlayable().Tap("btn_RevealPower");

    private static void ShowToolTips(GameDriver game)
    {
        // Marks the hint tip as not yet shown before asking for it.
        game.Set(ToolTips.HintTipKey, 0);
        Gameplay.Instance!.ToolTips.ShowChooseTheme();
        Gameplay.Instance.ToolTips.ShowHintToolTip();
    }

    private static void ShowDailyIntro(GameDriver game)
    {
        // Opening by screen name passes no mode, so it has to be in the profile beforehand.
        UserProfile.Instance.gameMode = GameModes.DailyChallangeMode;
        var view = game.Open(Gameplay.ScreenName).Get<Gameplay>().View;
        // Ends as soon as the intro is active, so that it is pictured before it is over.
        game.Until(() => view.identifyObj_AnimationObj.Active);
    }

    private static void ShowHardLevelIntro(GameDriver game)
    {
        // Looked up in the level data, so no level number is tied to this staging; First throws if
        // no level is hard.
        var hard = CsvDataReader.Instance.LevelDataList.First(level => level.LvlDifficulty == LevelDifficulty.HARD);
        // The screen is opened without a level number, so the progress decides which level it
        // shows.
        UserProfile.Instance.LastUnlockLevel = hard.LvlNo;
        var view = game.Open(Gameplay.ScreenName).Get<Gameplay>().View;
        game.Until(() => view.hardMode_AnimationObj.Active);
    }
}
