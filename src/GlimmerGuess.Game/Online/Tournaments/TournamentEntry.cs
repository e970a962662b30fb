/*
 * Settles which tournament the player is in through a chain of table requests, where each reply
 * drives the next step. CheckTournament starts from the stored tournament if that is unsettled,
 * and otherwise scans for an active one and stores it; both paths then read the player's own row.
 * What that read returns decides between resuming, joining and dropping the stored tournament.
 * Joining and resuming meet in TakePart, which sets the live and stored state and starts the
 * countdown. A reply is acted on only while the check taken from WatchReply before its request
 * still holds.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Gets the player into a tournament: chooses one, and joins it, resumes it or finds that it has ended.</summary>
internal sealed class TournamentEntry(TournamentController tournament)
{
    private const double LeastSecondsToJoin = 600;
    private const int RandomAvatars = 15;

    public bool IsUserCountUpdated { get; set; }

    public void CheckTournament()
    {
        if (StoredTournament.IsUnsettled)
        {
            checkEntryInSlotTable(StoredTournament.Record);
        }
        else
        {
            LoadTournamentData();
        }
    }

    private static void OnLeaderboardStartNotification()
    {
        // The key's presence alone is the test, so a resume after a join does not repeat the
        // notice while the key remains.
        if (!Prefs.HasKey(TournamentKeys.JoinNoticeShown))
        {
            Screens.ShowOutsideStack<JoinNotice>();
            Sounds.Notification.Play();
            Prefs.SetFlag(TournamentKeys.JoinNoticeShown);
        }
    }

    private void LoadTournamentData()
    {
        var isWanted = tournament.WatchReply();
        TournamentTables.Scan((rows, completed) =>
        {
            RowValues.LogDamagedNumbers(
                rows ?? [], TournamentTables.TournamentTablename, nameof(Tournamentdata.SlotLimit), nameof(Tournamentdata.UserCount));
            // A scan that did not complete chooses nothing. Otherwise the first active row in the
            // order received wins, and the rows after it are not tested.
            if (completed && isWanted() && rows?.Select(Tournamentdata.From).FirstOrDefault(IsActive) is { } chosen)
            {
                StoredTournament.Store(chosen);
                checkEntryInSlotTable(chosen);
            }
        });
    }

    /// <summary>
    /// An unreadable time rules the tournament out and is logged. A bad start time ends the test
    /// before the end time is looked at.
    /// </summary>
    private bool IsActive(Tournamentdata data) => SecondsUntil(data.StartTime, "_InValidStartTime") is not null
        && SecondsUntil(data.EndTime, "_InValidEndTime_1") is not null
        && data.TakesEntriesAt(ServerTime.CloudNow);

    private void checkEntryInSlotTable(Tournamentdata data)
    {
        var isWanted = tournament.WatchReply();
        TournamentTables.ReadOwnRow(data.TournamentId, (rows, _) =>
        {
            // Null rows leave everything as it is, whereas an empty list goes on as a null slot
            // and may lead to joining.
            if (rows is not null && isWanted())
            {
                RowValues.LogDamagedNumbers(
                    rows,
                    TournamentTables.SlotTableName,
                    nameof(TournamentSlotData.Score),
                    nameof(TournamentSlotData.IsClaim),
                    nameof(TournamentSlotData.SlotNo));
                OnOwnRow(data, rows.Select(TournamentSlotData.From).FirstOrDefault());
            }
        });
    }

    /// <summary>
    /// A row with a readable end time is resumed even if that time has passed, since its result may
    /// still be owed. Failing that, the tournament's own end time decides; if it is unreadable too,
    /// comparing null with 0 gives false and nothing is reset. Only a missing row leads to an
    /// insert, so an existing one is not entered again.
    /// </summary>
    private void OnOwnRow(Tournamentdata data, TournamentSlotData? slot)
    {
        if (slot is not null && SecondsUntil(slot.EndTime, "_InValidEndTime_2") is { } secondsLeft)
        {
            Resume(slot, secondsLeft);
        }
        else if (ServerTime.CloudSecondsUntil(data.EndTime) <= 0)
        {
            // With no row to settle, the stored tournament would stand in the way of every later one.
            tournament.ResetTournamentdata();
        }
        else if (slot is null)
        {
            InsertSlotDetails(data);
        }
    }

    private void Resume(TournamentSlotData slot, double secondsLeft)
    {
        Prefs.SetString(TournamentKeys.EndTime, slot.EndTime);
        if (slot.IsClaim != 0)
        {
            tournament.ResetTournamentdata();
            return;
        }

        tournament.TakeSeat(slot);
        if (secondsLeft > 0)
        {
            // The higher score wins: 40 in the row and 55 in the store resume at 55. Exactly 0
            // seconds left counts as ended and does not get here.
            TakePart(Math.Max(slot.Score, StoredTournament.Score), secondsLeft);
        }
        else if (Prefs.GetFlag(TournamentKeys.ResultOwed))
        {
            tournament.AwaitResult();
        }
    }

    private void InsertSlotDetails(Tournamentdata data)
    {
        // A null time fails this pattern just as a short one does. 600 seconds left is refused and
        // 601 is enough; a user count equal to the limit means full.
        if (SecondsUntil(data.EndTime, "_InValidEndTime_3") is not > LeastSecondsToJoin || data.UserCount >= data.UserLimit)
        {
            return;
        }

        var slot = new TournamentSlotData(
            data.TournamentId, data.StartTime, data.EndTime, Score: 0, IsClaim: 0, PlayerProperties.DisplayName, data.NextSlot);
        var isWanted = tournament.WatchReply();
        TournamentTables.Join(slot, TournamentController.ChosenAvatarId ?? Dice.Range(0, RandomAvatars), succeeded =>
        {
            if (succeeded && isWanted())
            {
                OnJoined(slot);
            }
        });
    }

    private void OnJoined(TournamentSlotData slot)
    {
        Prefs.SetInt(TournamentKeys.Slot, slot.SlotNo);
        Prefs.SetFlag(TournamentKeys.Badge);
        tournament.TakeSeat(slot);
        // Keeps this object from counting the player twice, for as long as the flag is not cleared
        // from outside.
        if (!IsUserCountUpdated)
        {
            IsUserCountUpdated = true;
            TournamentTables.CountJoin(slot.TournamentId);
        }

        // The time left is worked out again here, because the join request has used some of it up.
        TakePart(score: 0, ServerTime.CloudSecondsUntil(slot.EndTime) ?? 0);
    }

    private void TakePart(int score, double secondsLeft)
    {
        tournament.IsTournamentstart = StoredTournament.IsRunning = true;
        tournament.ModeScore = StoredTournament.Score = score;
        // Resume reads this flag once the time is up, to decide whether there is a result to wait
        // for.
        Prefs.SetFlag(TournamentKeys.ResultOwed);
        OnLeaderboardStartNotification();
        TournamentTimerController.Instance.StartFrom(secondsLeft);
        tournament.getLeaderBoardList();
    }

    private double? SecondsUntil(string time, string complaint)
    {
        var seconds = ServerTime.CloudSecondsUntil(time);
        if (seconds is null)
        {
            FirebaseController.SetCustomLog(tournament.Node.Name + complaint);
        }

        return seconds;
    }
}
