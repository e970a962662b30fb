/*
 * Draws the league badge and, on the winner screen, plays the move from the old standing to the
 * new. OnEnable shows the standing before the match if it was won or lost, then runs Change. A
 * rise goes through Promote, which may open levelUpScreen; a fall or a move within the league
 * slides the ring to its new share. MatchStanding must have stored the result before the badge is
 * enabled, since both standings are read there.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The league badge: a star in a ring that fills through the league. After a match it shows the change.</summary>
public sealed class setPlayerLeague : Component
{
    /// <summary>The highest league that has been celebrated.</summary>
    public const string CelebratedKey = "UserLeagueNo";

    private bool isWinnerScreen;

    private Image BlueRing => field ??= Get<Image>("Ring");

    /// <summary>
    /// The dial brings a Number of its own, so the star's is addressed as Star/Number.
    /// </summary>
    public static Node Create(string name, Placement place, bool isWinnerScreen = false) => MatchParts.Dial(name, Tone.Blue, place)
        .With(Ui.Image("Face", Skins.Disc, Place.Fill(place.SizeDelta.X * 0.15f), Palette.Paper))
        .With(MatchParts.LeagueStar("Star", Place.Center(0, 2, place.SizeDelta.X * 0.74f, place.SizeDelta.X * 0.74f)))
        .With(new setPlayerLeague { isWinnerScreen = isWinnerScreen });

    public static float getBlueRingFillValue(int rank, int league) => OnlineMatch.Leagues.Progress(rank, league);

    protected override void OnEnable()
    {
        var profile = UserProfile.Instance;
        // The flag also selects the rank to read: true asks for the one before the match. A tie
        // shows the current standing without animation.
        var hasMoved = isWinnerScreen && GameController.Instance.LastOutcome.IMWinner != 0;
        var preUserLeague = profile.GetUserLeague(hasMoved);
        ShowStar(preUserLeague);
        BlueRing.FillAmount = getBlueRingFillValue(profile.GetUserRank(hasMoved), preUserLeague);
        if (hasMoved)
        {
            Run(Change(preUserLeague, profile.GetUserLeague(), profile.GetUserRank()));
        }
    }

    private IEnumerator<Wait> Change(int before, int now, int rank)
    {
        yield return Wait.Seconds(now < before ? 1.2f : 2);
        if (now > before)
        {
            // The ring stays full after a rise; the share within the new league is not played
            // here.
            yield return Wait.For(Promote(now));
            yield break;
        }

        if (now < before)
        {
            // A fall enters the lower league from its top. With thresholds 0, 10 and 20, going
            // from rank 10 to 9 shows a full ring, then star 1, then slides to 0.9.
            BlueRing.FillAmount = 1;
            yield return Constants.mOneSecond;
            Sounds.Denied.Play();
            ChangeStar(now);
            yield return Constants.mPointFiveSecond;
        }

        var target = getBlueRingFillValue(rank, now);
        playBarFill(target);
        if (now < before && target >= 1)
        {
            // A full ring just after a fall would promise the league that was lost.
            yield return Constants.mPointFiveSecond;
            BlueRing.Node.KillTweens();
            BlueRing.FillAmount = 0;
        }
    }

    private IEnumerator<Wait> Promote(int league)
    {
        playBarFill(1);
        yield return Constants.mPointFiveSecond;
        Sounds.Star.Play();
        ChangeStar(league);
        Effects.PlayOn(Node, Effects.Sparkle);
        // The default of 1 means the first league is never celebrated, and a league regained after
        // a fall is not celebrated again.
        if (Prefs.GetInt(CelebratedKey, 1) < league)
        {
            Prefs.SetInt(CelebratedKey, league);
            yield return Constants.mOneSecond;
            Screens.Open<levelUpScreen>();
        }
    }

    private void playBarFill(float target)
    {
        // An unchanged share would otherwise play a sound with no movement to go with it.
        if (target != BlueRing.FillAmount)
        {
            Sounds.Named(target > BlueRing.FillAmount ? "bar_up" : "bar_down").Play();
            BlueRing.FillTo(target, 0.5f);
        }
    }

    private void ChangeStar(int league)
    {
        ShowStar(league);
        Get("Star").PopUp(0.5f);
    }

    private void ShowStar(int league)
    {
        Get<Image>("Star").Sprite = MatchArt.LeagueStar(league);
        Get<Text>("Star/Number").SetNumber(league);
    }
}
