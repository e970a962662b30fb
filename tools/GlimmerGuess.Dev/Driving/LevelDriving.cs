namespace GlimmerGuess.Dev.Driving;

/// <summary>Plays the level screen as a player does, by tapping its keys.</summary>
public static class LevelDriving
{
    /// <summary>The start of a player who has seen every one-time tip of the level screen.</summary>
    public static DriverOptions PastTips(this DriverOptions options)
    {
        string[] seen =
        [
            LevelLoader.FirstWordHelpKey, DailyWords.HelpDoneKey, BoardPower.HelpDoneKey, RevealPower.TipDoneKey,
            "OnWatchTimerHelpTip", "RewardedComboPowerHelp",
        ];
        string[] finished = [ToolTips.ThemeTipKey, ToolTips.HintTipKey, "OnShareImageHelpTip"];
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
        UserProfile.Instance.LastUnlockLevel = number ?? UserProfile.Instance.LastUnlockLevel;
        UserProfile.Instance.gameMode = mode;
        StackManager.Instance.OnBackButtonPressed(ignoreInput: true);
        var level = game.Open(Gameplay.ScreenName).Get<Gameplay>();
        game.UntilPlayable();
        return level;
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
