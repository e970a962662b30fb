/*
 * Animates the search screen on orders from opponentFindScreen, which calls StakeLife, BeginSearch
 * and SlowDownAndReveal in that order. Start slides the cards in and picks the faces. The whirl is
 * driven by the field speed: Update turns the orbit while it is above zero, BeginSearch starts it,
 * SlowDownAndReveal changes it and Reveal stops it. SquareUp closes the show after the reveal.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The show of the search screen: the cards slide in, a life is staked, faces whirl, and the two players square up.</summary>
public sealed class VersusStage : Component, IUpdatable
{
    public const int Faces = 4;

    private const float OrbitRadius = 104;
    private const float TurnsPerSecond = 0.4f;
    private const float FlipsPerTurn = 9;

    private IReadOnlyList<Picture> avatars = [];
    private float speed;
    private float turns;

    private Node Mine => field ??= Get("userLeft");

    private Node Theirs => field ??= Get("userRight");

    private Node Orbit => field ??= Get("Orbit");

    private Image Flicker => field ??= Get<Image>("Mystery/Picture");

    public void Update()
    {
        // Speed stays 0 until BeginSearch, which also keeps the modulo below away from the empty
        // list that avatars holds before Start.
        if (speed <= 0)
        {
            return;
        }

        turns += speed * TurnsPerSecond * Time.Delta;
        // At speed 1 the orbit makes 0.4 turns a second, so the mystery face changes 3.6 times a
        // second; at speed 2 both double.
        Flicker.Sprite = avatars[(int)(turns * FlipsPerTurn) % avatars.Count];
        for (var i = 0; i < Faces; i++)
        {
            // SinCosPi takes multiples of pi, so 2 is a full circle. With four faces and turns at
            // 0, face 1 gets 0.5, hence sine 1 and cosine 0, and sits at (104, 0).
            var (sine, cosine) = float.SinCosPi(2 * (turns + ((float)i / Faces)));
            Orbit.Children[i].Position = new Vector2(sine, cosine) * OrbitRadius;
        }
    }

    /// <summary>Takes a second: the heart leaves the play button and lands on the player's card.</summary>
    public void StakeLife()
    {
        var heart = Get("LifeImg");
        var stake = Get("imgLife");
        Sounds.Whoosh.Play();
        // The heart leaves the button first, because it would otherwise shrink away with it.
        heart.SetParent(Node, keepWorldPosition: true);
        // Two swings of half a second, out and back, last as long as the flight.
        heart.ScaleTo(1.5f, 0.5f).Loop(2, yoyo: true);
        heart.FlyTo(stake, 1, Ease.InOutQuad).Then(() =>
        {
            (heart.Active, stake.Active) = (false, true);
            Effects.PlayOn(stake, Effects.Sparkle);
        });
        Get("Playbutton").ScaleTo(0, 0.25f, Ease.InBack);
    }

    public void BeginSearch()
    {
        speed = 1;
        Get<Text>("findingText").setTextWithID("txtSearching");
        Get("Question").Active = false;
        Orbit.PopUp();
        if (AudioManager.SoundStatus)
        {
            Get<AudioSource>().audio_play(Sounds.Named("tick_loop"));
        }
    }

    public IEnumerator<Wait> SlowDownAndReveal()
    {
        speed = 2;
        Get<Text>("Status").setTextWithID("txtOpponentFound");
        Get("Status").PopUp();
        yield return Wait.Seconds(1.3f);
        // The slowdown ends 3.3 seconds in and Reveal follows at 3.4, so the animation can't
        // overwrite the 0 that Reveal sets. The orbit, delayed 1.7 and shrinking for 0.4, is gone
        // at that same moment.
        Node.Animate(speed, 0.5f, 2, value => speed = value);
        Orbit.ScaleTo(0, 0.4f, Ease.InBack).Delay(1.7f);
        yield return Wait.Seconds(2.1f);
        Reveal();
        // Not waited for: the routine ends with the reveal, and the caller has to leave time for
        // this part.
        After(0.7f, SquareUp);
    }

    public void FadeCoins(float opacity) => Array.ForEach([Mine, Theirs], card => card.Get("Coins").FadeTo(opacity, 0.25f));

    protected override void Start()
    {
        avatars = MatchArt.Avatars;
        foreach (var face in Orbit.Children)
        {
            face.Get<Image>("Picture").Sprite = Dice.Pick(avatars);
        }

        var rounds = OnlineMatch.Rounds;
        Get<Text>("Status").setFormattedTextWithID(rounds == 1 ? "txtMatchRules1" : "txtMatchRules", TextFormation.Of(rounds));
        SlideIn(Mine, fromX: -700);
        SlideIn(Theirs, fromX: 700);
        After(0.3f, PlayerStartanimatorSounds.onPlayer_Stand);
    }

    private static void SlideIn(Node card, float fromX)
    {
        // Placed off to the side at once, so the card isn't seen in its seat before it slides in.
        card.Position = new Vector2(fromX, 0);
        card.MoveXTo(0, 0.5f, Ease.OutBack);
    }

    private void Reveal()
    {
        speed = 0;
        animatorSounds.onStopThisAudioSource();
        animatorSounds.onFind_opponent_Ding();
        Get("Mystery").Active = Get("findingText").Active = false;
        Theirs.Get("Identity").Opacity = 1;
        Theirs.PunchScale(0.14f, 0.5f, vibrato: 6);
        Effects.PlayOn(Theirs.Get("Photo"), Effects.Sparkle with { Burst = 24, Speed = (300, 700) });
    }

    private void SquareUp()
    {
        var sign = Get("Versus");
        Mine.PunchPosition(new Vector2(44, 0), 0.6f, vibrato: 5);
        Theirs.PunchPosition(new Vector2(-44, 0), 0.6f, vibrato: 5);
        PlayerStartanimatorSounds.onVS();
        // The sign starts at four times its size and slams down; rays, confetti and shake wait for
        // the impact.
        sign.Scale = 4;
        sign.ScaleTo(1.35f, 0.22f, Ease.InCubic).Then(() =>
        {
            Get("Blaze").PopUp(0.4f);
            Effects.PlayOn(sign, Effects.Confetti with { Direction = (0, 360), Speed = (300, 1000) });
            Get("Arena").PunchRotation(2, 0.45f);
        });
    }
}
