namespace GlimmerGuess.Dev.Driving;

/// <summary>Plays the level screen as a player does, by tapping its keys.</summary>
public static class LevelDriving
{
    /// <summary>What a player taps to get to the next level, with whatever covers the rest first.</summary>
    private static readonly string[] WaysOn = ["AchievementHelp", "nextContinueButton", "btnClassicMode", "btnModePlay"];

    /// <summary>The start of a player who has seen every one-time tip.</summary>
    public static DriverOptions PastTips(this DriverOptions options)
    {
        string[] seen =
        [
            LevelLoader.FirstWordHelpKey, DailyWords.HelpDoneKey, BoardPower.HelpDoneKey, RevealPower.TipDoneKey,
            TipKeys.ExpertClock, TipKeys.Combo, TipKeys.Customize, TournamentKeys.IntroEverShown,
        ];
        string[] finished = [ToolTips.ThemeTipKey, ToolTips.HintTipKey, TipKeys.Share];
        var keys = new Dictionary<string, object>(options.Keys);
        Array.ForEach(seen, key => keys.TryAdd(key, 1));
        Array.ForEach(finished, key => keys.TryAdd(key, 2));
        return options with { Keys = keys };
    }

    /// <summary>Waits until the board takes taps.</summary>
    public static GameDriver UntilPlayable(this GameDriver game) => game.Until(() => Gameplay.Instance is { TakesInput: true });

    /// <summary>Moves on through menus, complete screens and chests, closing ads and offers. A wait for a download is a failure.</summary>
    public static GameDriver ToNextBoard(this GameDriver game)
    {
        for (var tries = 0; !game.TryUntil(() => Gameplay.IsOnTop && Gameplay.Instance!.TakesInput && !game.ShowsAd(), 0.5); tries++)
        {
            if (tries == 80 || game.Top == LevelDownloadingPopup.ScreenName)
            {
                throw new DriverException($"Stuck on {game.Top} before level {UserProfile.Instance.LastUnlockLevel}.");
            }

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

        return game;
    }

    /// <summary>Opens the level screen over the menu, for the given way of play, and waits for its board.</summary>
    public static Gameplay OpenLevel(this GameDriver game, GameModes mode = GameModes.ClassicMode, int? number = null)
    {
        var level = game.EnterLevel(mode, number);
        game.UntilPlayable();
        return level;
    }

    /// <summary>Makes the player's last unlocked level <paramref name="level"/>, saved as a finished level saves it.</summary>
    public static GameDriver ReachLevel(this GameDriver game, int level)
    {
        UserProfile.Instance.LastUnlockLevel = level;
        UserProfile.Instance._UserProfileData.UpdateLastUnlockedLevel();
        return game;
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
