namespace GlimmerGuess.Dev.Driving;

/// <summary>Plays the level screen as a player does, by tapping its keys.</summary>
public static class LevelDriving
{
    /// <summary>The start of a player who has seen every one-time tip.</summary>
    public static DriverOptions PastTips(this DriverOptions options)
    {
        string[] seen =
        [
            LevelLoader.FirstWordHelpKey, DailyWords.HelpDoneKey, BoardPower.HelpDoneKey, RevealPower.TipDoneKey,
            TipKeys.ExpertClock, TipKeys.Combo, TipKeys.Customize,
        ];
        string[] finished = [ToolTips.ThemeTipKey, ToolTips.HintTipKey, TipKeys.Share];
        var keys = new Dictionary<string, object>(options.Keys);
        Array.ForEach(seen, key => keys.TryAdd(key, 1));
        Array.ForEach(finished, key => keys.TryAdd(key, 2));
        return options with { Keys = keys };
    }

    /// <summary>Waits until the board takes taps.</summary>
    public static GameDriver UntilPlayable(this GameDriver game) => game.Until(() => Gameplay.Instance is { TakesInput: true });

    /// <summary>Opens the level screen over the menu, for the given way of play, and waits for its board.</summary>
    public static Gameplay OpenLevel(this GameDriver game, GameModes mode = GameModes.ClassicMode, int? number = null)
    {
        var level = game.EnterLevel(mode, number);
        game.UntilPlayable();
        return level;
    }

    /// <summary>Like <see cref="OpenLevel"/>, without the wait: a tip may keep the board closed.</summary>
    public static Gameplay EnterLevel(this GameDriver game, GameModes mode = GameModes.ClassicMode, int? number = null)
    {
        UserProfile.Instance.LastUnlockLevel = number ?? UserProfile.Instance.LastUnlockLevel;
        UserProfile.Instance.gameMode = mode;
        StackManager.Instance.OnBackButtonPressed(ignoreInput: true);
        return game.Open(Gameplay.ScreenName).Get<Gameplay>();
    }

    /// <summary>Winds an expert level's clock down, and waits for the screen that follows.</summary>
    public static GameDriver RunOutOfTime(this GameDriver game)
    {
        TimerController.Instance.RemainingTime = 1;
        return game.Until(() => !Gameplay.IsOnTop);
    }

    /// <summary>Spells every word of a daily puzzle.</summary>
    public static GameDriver SpellPuzzle(this GameDriver game)
    {
        while (Gameplay.Instance is { isLevelCompleted: false })
        {
            game.Spell().Wait(3);
        }

        return game;
    }

    /// <summary>Taps the keys of a word. With none given it finishes the answer, after taking back any wrong letters.</summary>
    public static GameDriver Spell(this GameDriver game, string? word = null)
    {
        game.UntilPlayable();
        var level = Gameplay.Instance!;
        if (word is null)
        {
            foreach (var slot in level.AnswerKeyboardList.Where(slot => slot.PutLetter.Length > 0 && slot.PutLetter != slot.AnswerLetter))
            {
                game.Until(() => slot.BoxClone.Find(SlotView.TileName) is { ReceivesInput: true, Scale: >= 1 })
                    .Tap(slot.BoxClone.Get(SlotView.TileName));
            }

            word = string.Concat(level.AnswerKeyboardList.Where(slot => slot.PutLetter.Length == 0).Select(slot => slot.AnswerLetter));
        }

        foreach (var letter in word.ToUpperInvariant())
        {
            var key = level.Board.FreeKey(letter.ToString()) ?? throw new DriverException($"No free key has the letter {letter}.");
            var face = key.BoxClone.Get(KeyView.FaceName);
            game.UntilPlayable().Until(() => face.Scale >= 1).Tap(face);
        }

        return game;
    }
}
