/*
 * Opens with a spinner until the tournament's board has arrived, then fills the list and plays the
 * move of the player's row from the rank last shown to the present one. OnEnable starts the
 * routine Open, which calls LoadLeaderboardData and, if the player is on the board, ShowOwnRow.
 * BottomPanel is a second copy of the player's row. Whether it shows is decided anew on scrolling,
 * on timer updates and after the journey.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The board of the player's slot. The player's row is pinned at the bottom while it is scrolled out of sight below.</summary>
public sealed class leaderBoard : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "LeaderBoard";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>
    /// Keeps BottomPanel hidden during the journey, since it already carries the new rank.
    /// </summary>
    private bool isRankChanging;

    public int UserOldRank { get; private set; } = 1;

    public int UserNewRank { get; private set; } = 1;

    private static TournamentController Tournament => Instances<TournamentController>.Required;

    private BoardList List => field ??= Get<BoardList>(BoardList.PartName);

    private Node BottomPanel => field ??= Get(nameof(BottomPanel));

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnInfoButtonPressed() => Press(() => Screens.Open<LeaderBoardTournamentOver>(), PressSound.Close);

    public void OnChangeAvatarButtonPressed() => Press(() => CustomizeShopPopup.Open(Origin.profile), gate: 1);

    protected override void OnEnable()
    {
        // Lasts as long as the first wait in Open.
        InputController.Instance.DisableInputForDelay(1);
        Listen(TournamentTimerController.OnTournamentTimerUpdateEvent, _ => ShowWhetherFinished());
        ShowWhetherFinished();
        Run(Open());
        var openings = Prefs.Increment(TournamentKeys.BoardOpenings);
        FirebaseController.analytics.SetUserProperty(UserProperty.Leaderboard_Ticket_Open, openings.ToText());
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => Tournament.IsLeaderBoardFetch);
        Get("Spinner").Active = false;
        List.Node.Faded(0).FadeTo(1, 0.2f);
        LoadLeaderboardData();
        Prefs.SetFlag(TournamentKeys.Badge, false);
        FirebaseController.analytics.LogEventWithoutParameters("leaderboard_open");
        if (List.OwnRow is not null)
        {
            yield return Wait.For(ShowOwnRow());
        }
    }

    private void LoadLeaderboardData()
    {
        var (board, limit) = (Tournament.LeaderboardList, Tournament.LeaderboardSlotLimit);
        // Standings come best first, the order that BoardList.Add needs. The player leads any
        // equal scores, so the row's index is its rank less one: in 1, 2, 2, 4 a player ranked 2
        // sits at index 1. CarryOwnRow relies on this to land in the right place.
        foreach (var (entry, rank) in CompetitionRank.Standings(TournamentController.IsPlayer, board, limit))
        {
            var isOwn = TournamentController.IsPlayer(entry);
            var row = isOwn ? BoardRow.Own("player-container", OnChangeAvatarButtonPressed) : BoardRow.Other(entry);
            List.Add(row, isOwn);
            Fill(row, entry, rank);
            if (isOwn)
            {
                UserNewRank = rank;
                Fill(BottomPanel, entry, rank);
            }
        }

        // Read before it is overwritten below. With no stored rank both are equal and no journey
        // plays. With 7 stored and 4 now, the row starts at 7, and the next opening starts from 4
        // even if this journey is cut short.
        UserOldRank = Prefs.GetInt(TournamentKeys.RankLastShown, UserNewRank);
        if (List.OwnRow is not null)
        {
            Prefs.SetInt(TournamentKeys.RankLastShown, UserNewRank);
            List.PlaceOwnRow(UserOldRank);
        }

        List.View.Scrolled = CheckForBottomPanel;
        // Makes a first check without waiting for the player to scroll.
        After(0.1f, CheckForBottomPanel);

        static void Fill(Node row, LeaderboardData entry, int rank)
        {
            row.Get<BoardRow>().ShowScore(entry.Score);
            row.Get<BoardRow>().ShowRank(rank);
        }
    }

    private IEnumerator<Wait> ShowOwnRow()
    {
        isRankChanging = UserOldRank != UserNewRank;
        yield return Wait.Seconds(1.2f);
        yield return Wait.For(List.ScrollToOwnRow());
        if (isRankChanging)
        {
            // The player may have gone on to another screen by now, whose gate is not this one's to shut or open.
            yield return Wait.Until(() => IsOnTop && InputController.canInput);
            // CarryOwnRow shuts the list alone, so the rest of the screen is shut here, and opened
            // again once the row has landed.
            InputController.Instance.DisableInput();
            yield return Wait.For(List.CarryOwnRow(UserOldRank, UserNewRank));
            // Must be cleared before the check below, or the pinned row would stay hidden.
            isRankChanging = false;
            InputController.Instance.EnableInput();
        }

        CheckForBottomPanel();
    }

    /// <summary>
    /// Runs on scrolling, so an open prize bubble closes as soon as the list moves.
    /// </summary>
    private void CheckForBottomPanel()
    {
        PinOwnRow();
        foreach (var bubble in Node.Descendants<PrizeBubble>())
        {
            bubble.Close();
        }
    }

    /// <summary>
    /// Both rows hang from their top edges, and Y grows upwards. With the panel at -600, an own row
    /// at -700 is below it and the panel shows; at -500 it hides. Once the tournament is over it
    /// stays hidden.
    /// </summary>
    private void PinOwnRow() => BottomPanel.Active = !isRankChanging
        && TournamentTimerController.IsCountingDown
        && List.OwnRow is { } own
        && List.Node.ToLocal(own.WorldPosition).Y <= List.Node.ToLocal(BottomPanel.WorldPosition).Y;

    private void ShowWhetherFinished()
    {
        var isFinished = !TournamentTimerController.IsCountingDown;
        Get("Countdown").Active = !isFinished;
        Get("FinishedBanner").Active = isFinished;
        PinOwnRow();
    }
}
