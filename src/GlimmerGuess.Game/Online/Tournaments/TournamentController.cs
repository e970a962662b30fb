namespace GlimmerGuess.Game.Online;

/// <summary>Holds the running tournament and the player's standing in it, from joining to the result.</summary>
public sealed class TournamentController : Component
{
    public const int TopRanksForReward = 3;

    public static readonly Notification OnTournamentStart = new();
    public static readonly Notification OnTournamentCloseEvent = new();

    private readonly TournamentPoll poll;
    private readonly TournamentEntry entry;
    private readonly BoardFeed feed;
    private int resets;

    public TournamentController() => (poll, entry, feed) = (new(this), new(this), new(this, OnBoard));

    public static TournamentController? Instance => Instances<TournamentController>.Current;

    /// <summary>Whether tournaments are switched on and the player has come far enough for them.</summary>
    public static bool IsUnlocked => RemoteConfig.Values.LeaderboardEnabled != 0
        && UserProfile.Instance.LastUnlockLevel >= RemoteConfig.Values.LeaderboardStartLevel;

    public string TournamentId { get; private set; } = "";

    public int SlotNumber { get; private set; }

    public string StartTime { get; private set; } = "";

    public int LeaderboardSlotLimit => 25;

    public List<LeaderboardData> LeaderboardList { get; set; } = [];

    /// <summary>The player's final rank, if it earns a reward.</summary>
    public List<TournamentRankDetails> RankingList { get; private set; } = [];

    public List<TournamentRewardDetail> RewardDetailsList { get; private set; } = [];

    public bool IsTournamentstart { get; set; }

    public bool IsLeaderBoardFetch { get; set; }

    public bool IsTournamentComplete { get; set; }

    public bool IsRankinglistFill { get; private set; }

    /// <summary>False until the final board is in, since a prize may still be owed.</summary>
    public bool IsOverWithoutPrize => IsRankinglistFill && RankingList.Count == 0;

    public bool IsUnderWay => IsTournamentAvailableForScore() && TournamentTimerController.Instance.TournamentRemainingTime > 0;

    /// <summary>The player's score in the tournament.</summary>
    public int ModeScore { get; set; }

    /// <summary>The last gain.</summary>
    public int CurrentScore { get; set; }

    /// <summary>The letters that were already right when an expert level timed out.</summary>
    public int ScoreToloose { get; set; }

    /// <summary>Null while the player has the default picture.</summary>
    internal static int? ChosenAvatarId => int.TryParse(UserProfile.Instance.playerAvatarImage.Name, out var id) ? id : null;

    private static bool IsIntroWelcome => Screens.Top is MainMenu.ScreenName or "Episodes";

    private bool IsTakingPart => (IsTournamentstart || StoredTournament.IsRunning) && !IsTournamentComplete;

    private bool IsOnBoard => IsTournamentstart && IsLeaderBoardFetch;

    private LeaderboardData? OwnRow => LeaderboardList.Find(IsPlayer);

    public static bool IsPlayer(LeaderboardData row) => row.UniqueId == AWSManager.Instance.UniqueId;

    /// <summary>What every leaderboard button does.</summary>
    public static void OpenLeaderboard()
    {
        if (Instance is { IsUnderWay: false } tournament)
        {
            tournament.mainCall();
        }

        Screens.Open(Device.IsOnline ? leaderBoard.ScreenName : ConnectionLostPopup.ScreenName);
    }

    public void StartCheckForTournament() => poll.Start(dontWaitForCheck: false);

    public void StopCheckForTournament() => poll.Stop();

    public void CheckForTournamentFromComplete()
    {
        if (!StoredTournament.IsRunning)
        {
            poll.Start(dontWaitForCheck: true);
        }
    }

    /// <summary>One check for a tournament.</summary>
    public void mainCall()
    {
        if (Device.IsOnline && !IsLeaderBoardFetch && !IsTournamentComplete && (StoredTournament.IsUnsettled || IsUnlocked))
        {
            entry.CheckTournament();
        }
    }

    public bool IsTournamentAvailableForScore() => IsOnBoard && !IsTournamentComplete;

    public void ScoreUpdate(int Score)
    {
        if (!IsTournamentAvailableForScore())
        {
            return;
        }

        // The countdown runs on the device's clock; the cloud has the last word on the end, and a score after it is not sent.
        if (ServerTime.SecondsUntil(StoredTournament.Record.EndTime) is not > 0)
        {
            ResetTournamentTimer(fromPause: false);
            return;
        }

        if (Score > 0)
        {
            CurrentScore = Score;
            Prefs.SetInt(TournamentKeys.PreviousScore, StoredTournament.Score);
            StoredTournament.Score = ModeScore += Score;
            OwnRow?.Score = ModeScore;
        }

        var avatarId = ChosenAvatarId ?? 1;
        OwnRow?.AvtarId = avatarId;
        TournamentTables.SetScore(TournamentId, ModeScore, PlayerProperties.DisplayName, avatarId);
    }

    public int GetOurScore() => OwnRow?.Score ?? 0;

    public int GetOurRank() => CompetitionRank.Of(IsPlayer, LeaderboardList, LeaderboardSlotLimit);

    /// <summary>What a rank wins, which may be nothing.</summary>
    public RewardType RewardOf(int rank) =>
        RewardDetailsList.SelectMany(details => details.Rewards).FirstOrDefault(reward => reward.Rank == rank, new(rank));

    public void UpdateUsername(string username)
    {
        if (IsOnBoard)
        {
            OwnRow?.UserName = username;
            TournamentTables.SetName(TournamentId, username);
        }
    }

    public void UpdateAvtarId() => UpdateUserAvter(ChosenAvatarId ?? 1);

    public void UpdateUserAvter(int AvtarId)
    {
        if (IsOnBoard)
        {
            OwnRow?.AvtarId = AvtarId;
            TournamentTables.SetAvatar(TournamentId, AvtarId);
        }
    }

    public bool isTournamentIntroAvailable() =>
        Prefs.GetInt(TournamentKeys.IntroShown) == 0 && IsTakingPart && IsLeaderBoardFetch && IsIntroWelcome;

    public IEnumerator<Wait> OpenTournamentIntro()
    {
        if (IsTakingPart)
        {
            yield return Wait.Until(() => IsLeaderBoardFetch);
            if (IsIntroWelcome)
            {
                Screens.Open<LeaderBoardTournamentOver>();
            }
        }
    }

    public void EditProfile(bool FromTournament)
    {
        InputController.Instance.DisableInputForDelay(InputController.UsualClosing);
        Screens.Open<EditProfilePopup>()?.DisableCloseBTN = FromTournament;
    }

    public void ResetTournamentTimer(bool fromPause)
    {
        if (!StoredTournament.IsRunning || (fromPause && !IsTournamentAvailableForScore()))
        {
            return;
        }

        var secondsLeft = ServerTime.SecondsUntil(StoredTournament.Record.EndTime);
        if (secondsLeft <= 0)
        {
            // Left to its old count, the player would go on scoring in a tournament whose prizes are already paid.
            TournamentTimerController.Instance.StartFrom(0);
        }
        else
        {
            TournamentTimerController.Instance.CorrectTo(secondsLeft);
        }
    }

    public void TournamentClose()
    {
        AwaitResult();
        closeEvent();
    }

    public void closeEvent() => OnTournamentCloseEvent.Raise();

    /// <summary>Forgets the tournament, but for its id, the score and the lists, which the result screens still read.</summary>
    public void ResetTournamentdata()
    {
        IsTournamentstart = IsLeaderBoardFetch = IsTournamentComplete = IsRankinglistFill = entry.IsUserCountUpdated = false;
        SlotNumber = 0;
        resets++;
        feed.Stop();
        TournamentTimerController.Instance.StopTimer();
        StoredTournament.Forget();
    }

    public void ClaimRewardUpdate() => TournamentTables.Claim(TournamentId);

    public void getLeaderBoardList()
    {
        RewardDetailsList = [TournamentRewardDetail.Parse(StoredTournament.Reward)];
        feed.Fetch();
    }

    internal void TakeSeat(TournamentSlotData slot) =>
        (TournamentId, SlotNumber, StartTime) = (slot.TournamentId, slot.SlotNo, slot.StartTime);

    /// <summary>Ends the tournament and asks for its final board. The refresh asks again if that fails.</summary>
    internal void AwaitResult()
    {
        IsTournamentComplete = true;
        StoredTournament.IsRunning = false;
        feed.KeepFresh();
        getLeaderBoardList();
    }

    /// <summary>Call before a request; the answer tells whether its reply still concerns this tournament and player.</summary>
    internal Func<bool> WatchReply()
    {
        var (resetsBefore, player) = (resets, AWSManager.Instance.UniqueId);
        return () =>
        {
            if (resets == resetsBefore && player.Length > 0 && player != AWSManager.Instance.UniqueId)
            {
                // A login has brought another player, who must not inherit this one's seat and score.
                ResetTournamentdata();
                StartCheckForTournament();
            }

            return resets == resetsBefore;
        };
    }

    protected override void Awake() => Instances<TournamentController>.Claim(this);

    protected override void OnEnable()
    {
        Listen(AWSManager.OnAWSUniqueIdFatched, OnAWSUniqueIdFatched);
        Listen(UserProfile.NickNameChanged, UpdateUsername);
        Listen(UserProfile.AvatarUnlocked, UpdateAvtarId);
        Listen(CustomizeShopPopup.OnAvatarChanged, UpdateAvtarId);
        Listen(DataBaseManager.TournamentLeft, () =>
        {
            IsLeaderBoardFetch = IsTournamentComplete = false;
            mainCall();
        });
    }

    private void OnAWSUniqueIdFatched(bool success)
    {
        if (success)
        {
            StartCheckForTournament();
        }
    }

    private void OnBoard(List<LeaderboardData> board)
    {
        (LeaderboardList, IsLeaderBoardFetch) = (board, true);
        if (OwnRow is { } own)
        {
            // Points scored offline are known only to the device.
            ModeScore = own.Score = Math.Max(own.Score, StoredTournament.Score);
        }

        StopCheckForTournament();
        if (!IsTournamentComplete)
        {
            OnTournamentStart.Raise();
        }

        if (IsTournamentComplete)
        {
            OnTournamentComplete();
        }
    }

    /// <summary>Only the menu shows the result. Under another screen this waits for it, and then goes by a fresh board.</summary>
    private void OnTournamentComplete()
    {
        var rank = CompetitionRank.OfScore(ModeScore, LeaderboardList);
        RankingList = rank <= TopRanksForReward ? [new(TournamentRewardDetail.DefaultMode, rank.Value)] : [];
        IsRankinglistFill = true;
        closeEvent();
        if (IsMenuOnTop())
        {
            Screens.Open(RankingList.Count > 0 ? Congratulation_Leaderboard.ScreenName : LeaderBoardTournamentOver.ScreenName);
        }
        else
        {
            feed.FetchWhen(IsMenuOnTop);
        }

        static bool IsMenuOnTop() => Screens.Top == MainMenu.ScreenName;
    }
}
