/*
 * Draws three looping films of the word COWBOY being solved: by tapping keys, by tapping against a
 * clock, and by speaking. Film builds the common scene and hands it to an Animator, which calls
 * one pose method with the time t as a share of the 7 seconds. Each pose works out positions,
 * scales and colours from t alone, so nothing has to be reset when the film starts again. The
 * poses look nodes up by name, so a node renamed in a builder must be renamed in its pose too.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The help animations: a miniature level that plays itself over and over.</summary>
internal static class HelpFilms
{
    public const float Width = 480;
    public const float Height = 400;

    private const string Word = "COWBOY";
    private const string Keyboard = "BAYOCEOW";
    private const float Seconds = 7;
    /// <summary>
    /// Distance between the centres of neighbouring tiles; At makes them 50 wide, which leaves a
    /// gap of 4.
    /// </summary>
    private const float Pitch = 54;
    private const float SlotY = -56;
    private const float KeyY = -142;

    // Moments of the film, as shares of its length.
    private const float FirstTap = 0.2f;
    /// <summary>
    /// The sixth tap comes at 0.2 + 5 * 0.085 = 0.625 and its tile lands at about 0.67, before
    /// Solved. A longer word or gap must keep that order.
    /// </summary>
    private const float TapGap = 0.085f;
    private const float Spoken = 0.52f;
    private const float Solved = 0.76f;

    /// <summary>The key that each letter of the word comes from.</summary>
    private static readonly int[] KeyOfLetter = [4, 3, 7, 0, 6, 2];

    /// <summary>
    /// Its centre lies below the film's lower edge at -200, and the film clips whatever is outside.
    /// </summary>
    private static readonly Vector2 HandRest = new(230, -230);

    public static Node Classic() => Film(PoseSpelling, Keys());

    public static Node Expert() => Film(PoseRace, [Clock(), .. Keys()]);

    /// <summary>
    /// Has no keys: the letters wait in their slots at scale 0 until they are spoken.
    /// </summary>
    public static Node Speech() => Film(PoseSpeaking, [Microphone(), Balloon()]);

    private static Node Film(Action<Node, float> pose, IEnumerable<Node> props) => new Node("Film", Place.Sized(Width, Height))
    {
        new Image(new Shape(Tone.Purple.Edge, 28) { FillBottom = Palette.Night, Border = (Tone.Purple.Deep, 4) }),
        new Animator(new AnimationClip(Seconds, pose) { Loops = true }),
        Card("Art/help_cow", -88),
        Card("Art/help_boy", 88),
        Ui.Image("Plus", Skins.Tag(Tone.Pink), Place.Center(0, 76, 44, 44)).With(Ui.Image("Glyph", Glyphs.Plus, Place.Fill(10))),
        Enumerable.Range(0, Word.Length).Select(i => Ui.Image("Slot", BoardStyle.Slot, At(SlotAt(i)))),
        props,
        Word.Select((letter, i) => Tile($"Letter{i}", letter, SlotAt(i))),
        TipLayouts.Hand("Hand", 84).Rotated(25),
    }.Clipping();

    /// <summary>
    /// Centres the row on x = 0: the six slots run from -2.5 * 54 = -135 to 135.
    /// </summary>
    private static Vector2 SlotAt(int index) => new((index - ((Word.Length - 1) / 2f)) * Pitch, SlotY);

    /// <summary>
    /// The same centring for eight keys, from -3.5 * 54 = -189 to 189.
    /// </summary>
    private static Vector2 KeyAt(int index) => new((index - ((Keyboard.Length - 1) / 2f)) * Pitch, KeyY);

    private static Placement At(Vector2 point) => Place.Center(point.X, point.Y, 50, 54);

    private static Node Card(string picture, float x) => Ui.Image("Card", Skins.Card, Place.Center(x, 74, 160, 164))
        .With(Ui.Image("Picture", Assets.Picture(picture), Place.Fill(16, 12, 16, 20)));

    private static Node Tile(string name, char letter, Vector2 point) => Ui.Image(name, Skins.Key, At(point))
        .With(Ui.Text("Letter", letter.ToString(), Typography.Letter with { Size = 32 }, Place.Fill(2, 0, 2, 7)));

    /// <summary>Only the spare keys; the word's own tiles start on the keyboard.</summary>
    private static IEnumerable<Node> Keys() =>
        Enumerable.Range(0, Keyboard.Length).Except(KeyOfLetter).Select(i => Tile("Key", Keyboard[i], KeyAt(i)));

    private static Node Clock() => new("Clock", Place.Top(0, -23, 400, 26))
    {
        Parts.ProgressBar("Time", Tone.Orange, Place.Sized(310, 24)),
        Ui.Image("Icon", Icons.Clock, Place.Center(-172, -4, 44, 44)),
    };

    private static Node Microphone() => Ui.Image("Microphone", Skins.Card, Place.Center(-130, KeyY, 80, 84))
        .With(Ui.Image("Icon", Icons.Speak, Place.Center(0, 4, 58, 58)));

    private static Node Balloon() => Ui.Image("Balloon", Skins.Row, Place.Center(56, KeyY, 236, 64))
        .With(Ui.Text("Words", "“Cowboy!”", Typography.Heading.OneLine(), Place.Fill(12, 0, 12, 6)));

    private static void PoseSpelling(Node film, float t)
    {
        var finger = HandRest;
        foreach (var (i, key) in KeyOfLetter.Index())
        {
            var tap = FirstTap + (i * TapGap);
            // Each pass moves the finger on from where the previous one left it. Taps still to
            // come have a span of 0 and change nothing, while a finished one puts it on its key.
            // For the second letter it travels from about 0.226 to 0.285.
            finger = Vector2.Lerp(finger, KeyAt(key) + new Vector2(4, 6), Span(t, tap - (TapGap * 0.7f), tap));
            // The tile leaves its key at the tap and takes half a gap to reach the slot, so it
            // lands before the next tap.
            var flight = Span(t, tap, tap + (TapGap / 2));
            PoseTile(film, i, t, isPlaced: flight >= 1).Position = Vector2.Lerp(KeyAt(key), SlotAt(i), flight);
        }

        film.Get("Hand").Position = Vector2.Lerp(finger, HandRest, Span(t, Solved - 0.1f, Solved));
    }

    private static void PoseRace(Node film, float t)
    {
        PoseSpelling(film, t);
        // The bar freezes once the word is solved, with 1 - 0.76 = 0.24 of the time left.
        film.Get<Slider>("Time").Value = 1 - Math.Min(t, Solved);
    }

    private static void PoseSpeaking(Node film, float t)
    {
        var microphone = film.Get("Microphone");
        // The difference of two spans makes a there-and-back move: the hand reaches the microphone
        // at 0.16, rests until 0.22 and is back at 0.32.
        var reach = Span(t, 0.04f, 0.16f) - Span(t, 0.22f, 0.32f);
        film.Get("Hand").Position = Vector2.Lerp(HandRest, microphone.Position, reach);
        // The absolute sine gives a pulse every 0.05 of the film, or 0.35 seconds, up to a scale
        // of 1.1.
        microphone.Scale = t is > 0.18f and < Spoken ? 1 + (0.1f * MathF.Abs(float.SinPi(t * 20))) : 1;
        // Pops in with an overshoot and shrinks to nothing by t = 1, which matches its absence at
        // the start of the next loop.
        film.Get("Balloon").Scale = AnimationClip.Span(t, 0.32f, 0.38f, Ease.OutBack) - Span(t, 0.94f, 1);
        for (var i = 0; i < Word.Length; i++)
        {
            var start = Spoken + (i * 0.03f);
            // PoseTile assigns the scale afresh on each call, so multiplying it here does not
            // build up from frame to frame.
            PoseTile(film, i, t, isPlaced: true).Scale *= Span(t, start, start + 0.03f);
        }
    }

    /// <summary>Colours a letter of the word, and lets it cheer once the word is solved.</summary>
    private static Node PoseTile(Node film, int index, float t, bool isPlaced)
    {
        var tile = film.Get($"Letter{index}");
        // Each letter cheers 0.015 after the one before, so the last starts at 0.835 and the cheer
        // runs along the word.
        var cheer = Solved + (index * 0.015f);
        tile.Get<Image>().Sprite = t >= cheer ? BoardStyle.CorrectTile : isPlaced ? BoardStyle.almostWordBox : Skins.Key;
        tile.Get<Text>("Letter").Color = t >= cheer ? Palette.White : Palette.KeyInk;
        // Half a sine wave: the scale is 1 before and after the cheer and peaks at 1.25 midway.
        tile.Scale = 1 + (0.25f * float.SinPi(Span(t, cheer, cheer + 0.05f)));
        return tile;
    }

    private static float Span(float t, float from, float to) => AnimationClip.Span(t, from, to, Ease.InOutSine);
}
