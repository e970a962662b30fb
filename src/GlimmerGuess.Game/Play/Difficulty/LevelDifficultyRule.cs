/*
 * Carries one level from start to finish against the player's stored difficulty. OnLevelStart must
 * come first: it settles the expert picture range, resets the measured time, may set the player's
 * difficulty and derives two time limits. OrderPictures then reads the range and the difficulty to
 * arrange both sides. StartTimer_Difficulty runs the shared ClassModeTimerController until the
 * board is cleared, the level is solved or the part is disabled. OnLevelSolved weighs the measured
 * seconds against the limits and stores the difficulty for the levels to come.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Applies the player's difficulty to a classic or expert level as it starts, and updates it when the level is solved.</summary>
public sealed class LevelDifficultyRule : LevelPart
{
    private const int LevelsInSlot = 20;

    private static readonly string[] Names = ["Easy", "Medium", "Hard"];

    /// <summary>A power was used on this level, which the player's difficulty takes into account.</summary>
    public bool IsPowerUsed { get; private set; }

    /// <summary>The difficulty that is reported for this level; empty when none is.</summary>
    public string CurrentLevelDifficulty { get; private set; } = "";

    /// <summary>The expert level's picture shift: -1 easier, +1 harder.</summary>
    public int diffcultyRange { get; private set; }

    public int TimeForIncreaseDifficulty { get; private set; } = DynamicDifficulty.NoLimit;

    public int TimeForDecreaseDifficulty { get; private set; } = DynamicDifficulty.NoLimit;

    private static UserProfile Profile => UserProfile.Instance;

    private static ClassModeTimerController Counter => ClassModeTimerController.Instance;

    public void OnLevelStart(CsvFileParameter record)
    {
        diffcultyRange = PlayMode.IsExpert ? ExpertRecord.BeginLevel() : 0;
        // Has to precede the lines below, because it may change CurrentDifficulty, on which
        // FollowsPlayer and the reported name depend.
        SetTextForDiiculty(record.LvlDifficulty);
        // The limits grow with the keyboard: 2.5 seconds for each key and 12 keys give 30 seconds,
        // cut to a whole number. A multiplier of 0 gives NoLimit.
        TimeForIncreaseDifficulty = DynamicDifficulty.TimeLimit(Profile.FindMultipliarIncreaseDifficulty(), record.KeyBoardLettersLength);
        TimeForDecreaseDifficulty = DynamicDifficulty.TimeLimit(Profile.FindMultipliarDecreaseDifficulty(), record.KeyBoardLettersLength);

        // CurrentDifficulty counts from 1 and Names from 0, hence the minus 1. An index outside
        // Names gives null, and then nothing is reported.
        var reported = Names.ElementAtOrDefault(FollowsPlayer(record) ? Profile.CurrentDifficulty - 1 : (int)record.LvlDifficulty);
        CurrentLevelDifficulty = reported is not null && Profile.CheckIsDifficultyEventAdd() ? reported.ToLowerInvariant() : "";
        if (CurrentLevelDifficulty is { Length: > 0 } mode)
        {
            // The local copy keeps this level's difficulty for the delayed event, even if
            // CurrentLevelDifficulty changes within the three seconds.
            After(3, () => FirebaseController.analytics.LogDDLevelStartEvent(mode, record.LvlNo));
        }
    }

    /// <summary>The picture ids of the left and the right side, in the order in which they are offered.</summary>
    public List<List<string>> OrderPictures(CsvFileParameter record)
    {
        var favoured = DynamicDifficulty.Pattern(Profile.CurrentDifficulty);
        return
        [
            Order(favoured.Left, record.leftPrimaryImage, record.left_ImgIdsAndDifficultyList),
            Order(favoured.Right, record.rightPrimaryImage, record.right_ImgIdsAndDifficultyList),
        ];

        List<string> Order(int difficulty, string? primary, List<ImageIdsAndDiffi> pictures)
        {
            if (FollowsPlayer(record))
            {
                return PictureOrder.Favouring(difficulty, primary, pictures);
            }

            // The expert shift counts only where the player's difficulty does not apply. A HARD
            // level with the feature in force therefore takes the plain order, even when the range
            // is 1.
            return diffcultyRange != 0 && !Profile.CheckDifficultyApplyInLevel()
                ? PictureOrder.ByPattern(ExpertRecord.Pattern(diffcultyRange, record.LvlDifficulty), pictures)
                : PictureOrder.Plain(primary, pictures);
        }
    }

    public void StartTimer_Difficulty()
    {
        Counter.IsCounting = true;
        Counter.StartTimer();
    }

    public void OnLevelSolved()
    {
        var level = Profile.LastUnlockLevel;
        // Stopped first, so that the seconds read further down are final.
        StopCounting();
        // Level 40 ends a slot and is reported as slot 40 / 20 = 2; level 41 reports none.
        if (level % LevelsInSlot == 0)
        {
            FirebaseController.analytics.LogDDCategoryCompleteEvent(level / LevelsInSlot);
        }

        if (CurrentLevelDifficulty.Length > 0 && Profile.CheckIsDifficultyEventAdd())
        {
            FirebaseController.analytics.LogDDLevelCompleteEvent(CurrentLevelDifficulty, level);
        }

        // MarkRescued stores a level number, so a rescue on an earlier level does not match here.
        var wasRescued = PlayMode.IsExpert && Prefs.GetInt(DynamicDifficulty.RescuedLevelKey) == level;
        var limits = (TimeForIncreaseDifficulty, TimeForDecreaseDifficulty);
        var seconds = Counter.TournamentRemainingTime;
        // With limits of 30 and 60 and a difficulty of 2, 25 seconds without power or rescue give
        // 3, 45 seconds keep 2 and 70 give 1. A rescue lowers it whatever the time.
        var next = DynamicDifficulty.Next(Profile.CurrentDifficulty, seconds, limits, Level.IsPowerUsed, wasRescued);
        if (next != Profile.CurrentDifficulty)
        {
            Prefs.SetInt(UserProfile.CurrentDifficultyKey, Profile.CurrentDifficulty = next);
        }
    }

    protected internal override void OnBoardCleared() => StopCounting();

    protected override void OnDisable() => StopCounting();

    public void NotePowerUsed() => IsPowerUsed = true;

    private static bool FollowsPlayer(CsvFileParameter record) =>
        Profile.CheckDifficultyApplyInLevel() && record.LvlDifficulty != LevelDifficulty.HARD;

    private static void StopCounting()
    {
        Counter.IsCounting = false;
        Counter.StopTimer();
    }

    /// <summary>Where the dynamic difficulty does not apply, the level's own difficulty becomes the player's.</summary>
    private void SetTextForDiiculty(LevelDifficulty levelDifficulty)
    {
        IsPowerUsed = false;
        // Despite its name, this value is read as the seconds spent on the level, so it has to
        // start from 0.
        Counter.TournamentRemainingTime = 0;
        // The check also fails while CurrentDifficulty is 0, which is how a player without a
        // difficulty gets a first one. An EXTREAM level leaves the value alone.
        if (!Profile.CheckDifficultyApplyInLevel() && levelDifficulty != LevelDifficulty.EXTREAM)
        {
            Profile.CurrentDifficulty = (int)levelDifficulty + 1;
        }

        // Asked again, because the assignment above can turn a 0 into a difficulty that lets the
        // check pass.
        var name = Profile.CheckDifficultyApplyInLevel() ? Names.ElementAtOrDefault(Profile.CurrentDifficulty - 1) : null;
        View.ClassicTimer.Active = Constants.DifficultyTextEnable;
        View.ClassicTimer.Get<Text>("Difficulty_txt").Value = name ?? "Dynamic Dif Not Apply";
    }
}
