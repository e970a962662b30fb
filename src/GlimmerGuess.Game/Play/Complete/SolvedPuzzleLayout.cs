/*
 * Builds the node tree of the win celebration from the Gameplay that is still loaded behind it.
 * Build lays out the fixed parts and lets Solution choose the rest by the way of play: a trophy
 * without a level, one picture and the words for a daily puzzle, or two pictures and a tiled
 * answer. The movement lies in clips that each node's Animator plays, so nothing has to be called
 * after Build. The level's cards and words must still be in place when it runs, as they are read
 * just once.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The celebration on the level complete screen: stars and praise over the pictures and the word that were just solved.</summary>
internal static class SolvedPuzzleLayout
{
    private const float CardSide = 196;
    private const float CardsY = -88;
    private const float WordY = -240;
    private const float WordWidth = 570;

    public static Node Build(Placement place) => new("SolvedPuzzle", place)
    {
        Ui.Image("Rays", Icons.Rays, Place.Center(0, 20, 720, 720), Palette.Gold.WithAlpha(0.26f)).With(new Animator(Motions.Spin(40))),
        Effects.Emitter("Twinkle", Effects.Twinkle with { Rate = 8 }),
        Star(Place.Center(-132, 200, 112, 112), tilt: 16, delay: 0.35f),
        Star(Place.Center(132, 200, 112, 112), tilt: -16, delay: 0.55f),
        Star(Place.Center(0, 224, 152, 152), tilt: 0, delay: 0.75f),
        Ui.Label("weldoneText", "txtCompleteWellDone", Typography.Hero.OneLine() with { Size = 78 }, Place.Center(0, 112, 570, 100))
            .With(new Animator(Motions.Pulse(0.03f, 1.8f))),
        Ui.Image("LevelTag", Skins.Tag(Tone.Purple), Place.Center(0, 42, 210, 46))
            .With(Ui.Text("LevelText", "", Typography.Light.OneLine() with { Size = 27 }, Place.Fill(14, 0, 14, 0)))
            .With(tag => tag.Active = !PlayMode.IsDaily),
        Solution(Gameplay.Instance),
    };

    private static Node[] Solution(Gameplay? level)
    {
        // With no level there are no pictures or words to read, so a trophy fills their place.
        if (level is null)
        {
            return [Ui.Image("Trophy", Icons.Trophy, Place.Center(0, -120, 250, 250))];
        }

        if (PlayMode.IsDaily)
        {
            var words = string.Join("  ·  ", level.specialModeDataList.Select(each => each.word));
            return
            [
                Card(level.View.SpecialModeTopSpriteGameObject, Place.Center(0, -72, 244, 252), tilt: -3),
                Ui.Text("Words", words, Typography.Title.OneLine(), Place.Center(0, WordY - 6, WordWidth, 60)),
            ];
        }

        // The first two cards are read by index, so the view must hold at least two.
        var cards = level.View.TopImagesSpriteGameObject;
        return
        [
            Card(cards[0], Place.Center(-112, CardsY, CardSide, CardSide + 8), tilt: 4),
            Card(cards[1], Place.Center(112, CardsY, CardSide, CardSide + 8), tilt: -4),
            Ui.Image("Tick", Skins.Tag(Tone.Green), Place.Center(0, CardsY, 62, 62)).With(Ui.Image("Glyph", Glyphs.Check, Place.Fill(14))),
            Word(level.CurrentAnswer),
        ];
    }

    private static Node Card(PictureCard shown, Placement place, float tilt) => Ui.Image("Card", Skins.Card, place)
        .Rotated(tilt)
        .With(PictureLayout.Print("Print").With(print => print.Get<Image>().Sprite = shown.Picture));

    private static Node Word(string answer)
    {
        const float Gap = 5;
        // A tile is 66 wide until the word no longer fits. Eight letters would allow 66.25 and
        // stay at 66; ten get 570 / 10 - 5 = 52, and with nine gaps of 5 they take 565 of the 570.
        // The Max keeps an empty answer from dividing by zero.
        var side = Math.Min(66, (WordWidth / Math.Max(answer.Length, 1)) - Gap);
        // The query is lazy and makes new nodes on each pass, so it must be run through just once,
        // as the spread below does.
        var letters = answer.Select((letter, index) => new Node("Place", Place.Sized(side, side + 8))
        {
            Ui.Image("Tile", Skins.Chunky(Tone.Gold, side / 4.5f, 6), Place.Fill())
                .With(new Animator(Hop(index)))
                .With(Ui.Text("Letter", letter.ToString(), Typography.Letter with { Size = side * 0.68f }, Place.Fill(0, 0, 0, 6))),
        });
        return Ui.Row("Word", Place.Center(0, WordY, WordWidth, 76), Gap, [.. letters]);
    }

    /// <summary>One letter's part in a wave that runs through the word again and again.</summary>
    private static AnimationClip Hop(int index) => new(2.6f, (tile, t) =>
        tile.Position = new Vector2(0, 16 * float.SinPi(Math.Clamp((t - 0.2f - (index * 0.028f)) / 0.15f, 0, 1))))
    { Loops = true };

    /// <summary>A star that drops into its empty outline.</summary>
    private static Node Star(Placement place, float tilt, float delay)
    {
        const float DropSeconds = 0.35f;
        // The clip holds the delay and the drop together: with a delay of 0.35 it lasts 0.7
        // seconds, and the star stays at scale 0 for the first half. OutBack carries progress past
        // 1, so the star grows a little too large and turns slightly beyond upright before it
        // settles.
        var drop = new AnimationClip(delay + DropSeconds, (star, t) =>
        {
            var progress = AnimationClip.Span(t, delay / (delay + DropSeconds), 1, Ease.OutBack);
            (star.Scale, star.Rotation) = (progress, 70 * (1 - progress));
        })
        { Events = [(delay, Land)] };
        return Ui.Image("StarPlace", Icons.StarEmpty, place)
            .Rotated(tilt)
            .With(Ui.Image("Star", Icons.Star, Place.Fill()).Scaled(0).With(new Animator(drop)));
    }

    private static void Land(Node star)
    {
        Sounds.Star.Play();
        // The burst goes on the outline, because the star's own node is being scaled and turned by
        // its clip.
        Effects.PlayOn(star.Parent!, Effects.Sparkle with { Speed = (220, 460) });
    }
}
