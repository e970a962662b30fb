/*
 * Runs a daily puzzle inside the level screen, from loading its table row to paying for it. Each
 * word has its own board, and Select makes one of them the board that the rest of the level works
 * on. When a word is matched, OnDailyChallangeWordMatched either schedules the move to the next
 * unsolved word or, after the last, records the win and ends the level. Current is the hinge: null
 * means that play has not begun, so the first selection starts the opening and later ones just
 * swap the keyboard.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The daily challenge on the level screen: one picture, several words, and a keyboard for each of them.</summary>
public sealed class DailyWords : LevelPart
{
    public const string HelpDoneKey = "DailyChallangeHelpDone";

    private const float SwitchSeconds = 0.15f;

    public List<DailyChallangeModeClass> specialModeDataList { get; } = [];

    /// <summary>What the solved puzzle pays.</summary>
    public int levelCompleteCoins { get; private set; } = 10;

    public CsvFileParameterDailyChallange? currentDailyChallangeData { get; private set; }

    /// <summary>The selected word; null in every other way of play.</summary>
    public DailyChallangeModeClass? Current { get; private set; }

    /// <summary>
    /// Gives -1 while no word is selected.
    /// </summary>
    public int currentBlankWords => Current is null ? -1 : specialModeDataList.IndexOf(Current);

    public int totalSolvedBlankWords => specialModeDataList.Count(word => word.isDone);

    public void LoadDailyChallangeData()
    {
        InputController.Instance.EnableInput();
        Level.Loader.Prepare();
        Level.Hud.SetCoinRewardButton(LevelDifficulty.EASY, disable: true);
        var number = DailyProgress.PuzzleNumber;
        currentDailyChallangeData = CsvDataReader.Instance.DailyChallangeLevels.Find(puzzle => puzzle.LvlNo == number);
        // A number missing from the table leaves the level before any board is built, since the
        // steps below need the row.
        if (currentDailyChallangeData is not { } data)
        {
            Log.Warning($"Daily puzzle {number} is not in the table.");
            Level.Leave();
            return;
        }

        // The words must exist before SetNextTargetBlankLetter, which throws if it finds no
        // unsolved word.
        CreateBlankLettersForDailyChallange(data);
        SetSpriteForCurrentDailyChallangeMode(data);
        SetNextTargetBlankLetter();
        Level.Loader.After(3, Level.Loader.LoadInterstitial);
        FirebaseController.analytics.LogModePlayedEvent("dailychallange");
    }

    public void OnClickingBlankLetter(Node letterParent)
    {
        if (Level.TakesInput && !Level.isLetterMoving && !Level.isRewardedDeletePower)
        {
            Select(specialModeDataList.First(word => word.letterParent == letterParent));
        }
    }

    /// <summary>Unlike a tap, this does not ask the input gate: with no word selected, the puzzle could not go on.</summary>
    public void SetNextTargetBlankLetter()
    {
        // Read before Select, which sets Current and would hide that this is the first selection.
        var isStartingLevel = Current is null;
        Level.Check.ForgetMatch();
        Level.BoardInput.Open();
        Select(specialModeDataList.First(word => !word.isDone));
        OrientationDetector.Instance.UnlockOrientation(true);
        if (!isStartingLevel && Level.Speech.HasReplacedMusic)
        {
            Level.SetGameplaySound();
        }
    }

    public void OnDailyChallangeWordMatched()
    {
        var word = Current!;
        word.isDone = true;
        word.letterParent.ReceivesInput = false;
        word.letterParent.Get<Image>().Enabled = false;
        // Words may be solved in any order, so the whole list is checked, not just the last entry.
        // With words left, this one dims after 1.5 seconds and the next is selected after 2.
        if (!specialModeDataList.TrueForAll(each => each.isDone))
        {
            Level.Completion.Reopen();
            After(1.5f, () => SetOpacity(word, isFull: false));
            After(2, SetNextTargetBlankLetter);
            return;
        }

        // The last word dims at 1 second, the whole puzzle lights up again at 1.2, and the result
        // follows at 1.3. Progress and coins are booked at once, without waiting for these steps.
        Level.Completion.MarkCompleted();
        After(1, () => SetOpacity(word, isFull: false));
        After(1.2f, () => specialModeDataList.ForEach(each => SetOpacity(each, isFull: true)));
        // The reward depends on the day's mode, which moves only when LevelCompletedPopup opens,
        // so both read the same amount for this puzzle. With no reward left, the earlier value
        // stays.
        levelCompleteCoins = DailyProgress.Reward() ?? levelCompleteCoins;
        DailyProgress.Advance();
        Level.Tickets.ScorePuzzle([.. specialModeDataList.SelectMany(each => each.blankAnswerList)]);
        UserDataManager.instance.UpdateAchievementsProgress(AchievementId.DailyChallenge, 1, false);
        UserProfile.Instance.UpdateTotalCoinInBackEnd(levelCompleteCoins, CoinType.freeCoins, false);
        After(1.3f, Level.Completion.LevelCompletedSuccessfully);
    }

    /// <summary>Shares the words among the rows for the present orientation.</summary>
    public void ResetBlankLetters()
    {
        // The answers are matched to the words by position, so the lengths must go in list order.
        var rows = WordRows.Assign([.. specialModeDataList.Select(word => word.word.Length)], OrientationDetector.IsLandscape);
        foreach (var (word, row) in specialModeDataList.Zip(rows))
        {
            View.TargetWordRows[row].Add(word.letterParent);
        }

        // Emptiness can be judged only after the words have been handed out; rows without a word
        // are hidden.
        Array.ForEach(View.TargetWordRows, row => row.Active = row.Children.Count > 0);
    }

    protected internal override void OnBoardCleared()
    {
        // Stopped first, because the delayed steps work on the rows and the list that are taken
        // down next.
        Halt();
        specialModeDataList.ForEach(word => word.letterParent.Destroy());
        specialModeDataList.Clear();
        Current = null;
    }

    private static void SetOpacity(DailyChallangeModeClass word, bool isFull) =>
        word.blankAnswerList.ForEach(slot => slot.View.Tile?.SetSubdued(!isFull));

    /// <summary>Leaving a word keeps only its revealed letters and its deleted keys.</summary>
    private static void Abandon(DailyChallangeModeClass word)
    {
        // A slot without a tile gives null here, and nothing is destroyed for it.
        word.blankAnswerList.FindAll(slot => !slot.isLocked).ForEach(slot => slot.View.Release()?.Node.Destroy());
        word.Board.TakeBackUnlocked();
    }

    private void CreateBlankLettersForDailyChallange(CsvFileParameterDailyChallange data)
    {
        // Zip ends with the shorter list, so a word without a keyboard length is left out.
        foreach (var (word, length) in data.MainWords.Zip(data.KeyBoardLettersLength))
        {
            var board = new WordBoard(BoardGenerator.GenerateKeyBoardLetters(length, word), BoardGenerator.AnswerListDataFill(word));
            // Until the help is done, the first word's keys keep the generator's order; the later
            // words are shuffled in either case.
            if (specialModeDataList.Count > 0 || Prefs.GetFlag(HelpDoneKey))
            {
                Dice.Shuffle(board.Keys);
            }

            var row = BoardLayout.WordRow(word, OnClickingBlankLetter).Scaled(0);
            Level.BoardView.AnswerLayoutSetup(row, board.Slots);
            specialModeDataList.Add(new DailyChallangeModeClass(word, length, board, row));
        }

        ResetBlankLetters();
    }

    private void SetSpriteForCurrentDailyChallangeMode(CsvFileParameterDailyChallange data)
    {
        // One picture serves all the words, so the first image id is required and the others are
        // not read.
        var picture = AssetbundleManager.Instance.LoadSpriteForDailyChallange(data.ImagesIds[0], data.LvlNo);
        View.SpecialModeTopSpriteGameObject.Clear();
        View.SpecialModeTopSpriteGameObject.Picture = picture;
        View.IntroAnim_RawImage.Sprite = picture;
    }

    private void Select(DailyChallangeModeClass word)
    {
        InputController.Instance.DisableInputForDelay(0.7f);
        if (!Level.Status.ClearEarly())
        {
            View.CorrectBadge.Dismiss(0.2f);
        }

        View.SpecialModeTopSpriteGameObject.HideCaption();
        // Kept before Current changes. Selecting the same word again refreshes the markings and
        // power buttons but skips Switch, so the letters already placed stay.
        var previous = Current;
        Current = word;
        Level.Loader.SetDailyWord(word.word);
        Level.Hud.ResetWatchVideoPowers(word.isDeletePowerUsed);
        Level.Delete.ShowAvailability();
        foreach (var each in specialModeDataList)
        {
            each.blankAnswerList.ForEach(slot => slot.View.IsSelected = each == word);
            // The row's own image marks the selected word, but not before the help is done.
            each.letterParent.Get<Image>().Enabled = each == word && Prefs.GetFlag(HelpDoneKey);
        }

        if (previous != word)
        {
            Switch(previous, word);
        }
    }

    private void Switch(DailyChallangeModeClass? previous, DailyChallangeModeClass word)
    {
        // A solved word is left untouched, with its letters in place; only an unfinished one is
        // cleared.
        if (previous is { isDone: false })
        {
            Abandon(previous);
            Level.Status.DisableAlmostStatus();
        }

        // The new board is handed over before either branch sets up the keyboard panel, as the
        // panel belongs to the board in play.
        Level.Loader.SetDailyBoard(word.Board);
        Level.Status.QuietNextVerdict();
        if (previous is null)
        {
            Level.BoardView.KeyBoardPanelSetup();
            Level.Opening.Begin();
        }
        else
        {
            Run(SpecialModeSwitchingletterAnimation());
        }
    }

    private IEnumerator<Wait> SpecialModeSwitchingletterAnimation()
    {
        ScaleKeys(0, Ease.InBack);
        yield return Wait.Seconds(SwitchSeconds);
        // The keys are exchanged at scale 0, so the swap is not seen. ScaleKeys reads the
        // container afresh, so the second call grows the new word's keys.
        Level.BoardView.KeyBoardPanelSetup();
        ScaleKeys(1, Ease.OutBack);
    }

    private void ScaleKeys(float scale, Ease ease)
    {
        foreach (var key in View.KeyBoardContainer.Children)
        {
            key.ScaleTo(scale, SwitchSeconds, ease);
        }
    }
}
