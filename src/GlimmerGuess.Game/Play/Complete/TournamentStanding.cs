/*
 * Shows how this level's tickets change the player's rank in a running tournament. Nothing happens
 * until CompletionShow raises GiftBarSettled; then two coroutines run side by side, one filling
 * and revealing the button, the other flying a ticket to it. They meet in oldRank, which the first
 * stores and UpdateRank compares with the present rank when the ticket lands. Without a running
 * tournament or a score, a single check for a tournament takes their place.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The level complete screen's tournament button: this level's tickets, and the rank that they lead to.</summary>
internal sealed class TournamentStanding : ScreenBehaviour
{
    private const string ButtonName = "BtnTicketTournament";
    private const string BumpTrigger = "AddCountTriggle";
    private const int TicketLayer = 3;

    private int oldRank;

    private static TournamentController Tournament => Instances<TournamentController>.Required;

    private static float FullScale => OrientationDetector.IsLandscape ? 0.8f : 1;

    private Node BtnTicketTournament => Get(ButtonName);

    /// <summary>
    /// The property names double as node names, so renaming one without its string in Create breaks
    /// the lookup.
    /// </summary>
    private Node TournamentTicket => Get(nameof(TournamentTicket));

    private Node Landing => Get("imgTicket/Hexa_collide_particles");

    private Text RankTxt => Get<Text>(nameof(RankTxt));

    /// <summary>
    /// The node must hang somewhere below a CompletionShow; Awake relies on finding it.
    /// </summary>
    private CompletionShow Show => Node.FindAbove<CompletionShow>()!;

    public static Node Create(Vector2 at)
    {
        var standing = new TournamentStanding();
        var figure = Typography.On(Tone.Pink, 32).OneLine();
        return new Node(nameof(TournamentStanding), Place.Center(at.X, at.Y, 0, 0))
        {
            standing,
            Buttons.Blank(ButtonName, Tone.Pink, standing.OnLeaderboardButtonPressed, Place.Sized(140, 108), 24).With(
                Ui.Image("imgTicket", Icons.Ticket, Place.Center(-32, 24, 54, 54))
                    .With(new Animator { [BumpTrigger] = Motions.Bump(0.4f) })
                    .With(Effects.Emitter("Hexa_collide_particles", Effects.Sparkle).Hidden()),
                Ui.Text("ScoreTxt", "", figure, Place.Center(30, 24, 66, 44)),
                Ui.Text("RankTxt", "", figure with { Color = Palette.Gold }, Place.Center(0, -20, 120, 42))).Scaled(0).Hidden(),
            Ui.Image("TournamentTicket", Icons.Ticket, Place.Center(-at.X, 150, 170, 170)).OnLayer(TicketLayer).Scaled(0).Hidden(),
        };
    }

    public void OnLeaderboardButtonPressed() => Press(TournamentController.OpenLeaderboard);

    protected override void Awake() => Show.GiftBarSettled += OnGiftBarSettled;

    private static void CheckOnce()
    {
        var remote = RemoteConfig.Values;
        // The flag makes this happen once. The start level itself must be behind the player: with
        // 10 as the start, the check first runs when level 11 is unlocked.
        if (!Prefs.GetFlag(TournamentKeys.CheckedAfterLevel)
            && remote.LeaderboardEnabled == 1
            && remote.LeaderboardStartLevel < UserProfile.Instance.LastUnlockLevel)
        {
            Prefs.SetFlag(TournamentKeys.CheckedAfterLevel);
            Tournament.CheckForTournamentFromComplete();
        }
    }

    private void OnGiftBarSettled()
    {
        if (!StoredTournament.IsRunning || Tournament.CurrentScore <= 0)
        {
            CheckOnce();
        }
        else if (!PlayMode.IsMatch)
        {
            Run(TournamentButtonOnOff());
            Run(TournamentAnim());
        }
    }

    private IEnumerator<Wait> TournamentButtonOnOff()
    {
        // There is no time limit: if the leaderboard does not arrive, the button stays hidden.
        yield return Wait.Until(() => Tournament.IsLeaderBoardFetch);
        Get<Text>("ScoreTxt").SetNumber(Tournament.CurrentScore);
        oldRank = Prefs.GetInt(TournamentKeys.RankBeforeLevel, 1);
        RankTxt.SetNumber(oldRank, "# ");
        yield return Wait.Seconds(1.25f);
        BtnTicketTournament.Active = true;
        BtnTicketTournament.ScaleTo(FullScale, 0.4f, Ease.OutBack);
    }

    private IEnumerator<Wait> TournamentAnim()
    {
        // The ticket waits longer when no gift bar animation is playing. All delays below count
        // from the end of this wait: it swells at 0, flies from 0.7 to 1.2, and is hidden at 1.3,
        // just after landing.
        yield return Wait.Seconds(Show.isGiftBarAnim ? 0.5f : 2.8f);
        var ticket = TournamentTicket;
        ticket.Active = true;
        Sounds.Whoosh.Play();
        ticket.ScaleTo(1.2f * FullScale, 0.5f, Ease.OutBack);
        ticket.ScaleTo(FullScale, 0.5f, Ease.OutBack).Delay(0.7f);
        ticket.FlyTo(Landing, 0.5f, Ease.OutSine).Delay(0.7f).Then(UpdateRank);
        ticket.ScaleTo(0, 0.4f, Ease.OutBack).Delay(1.2f);
        yield return Wait.Seconds(1.3f);
        ticket.Active = false;
        Sounds.Ticket.Play();
        Get<Animator>("imgTicket").SetTrigger(BumpTrigger);
        Landing.Active = true;
    }

    private void UpdateRank()
    {
        // An unchanged rank needs no show, as the button already displays it.
        if (Tournament.GetOurRank() == oldRank)
        {
            return;
        }

        var rank = RankTxt.Node;
        rank.ScaleTo(2, 0.2f).Then(Sounds.Star.Play);
        // The number is swapped at 0.4 seconds, when the text has shrunk to nothing, so the change
        // itself is not seen; the last step then brings it back to normal size.
        rank.ScaleTo(0, 0.2f).Delay(0.2f).Then(() => RankTxt.SetNumber(Tournament.GetOurRank(), "# "));
        rank.ScaleTo(1, 0.2f).Delay(0.4f);
    }
}
