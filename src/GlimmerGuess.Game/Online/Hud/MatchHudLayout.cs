/*
 * Builds the node tree of a match, which the components placed in it then drive. Build puts the
 * controllers on one root and adds the player panels, round clock, rush panel, countdown and
 * notices, each made by a helper that returns a finished piece. Components find their parts by
 * name or by searching upwards, so the names and the nesting must match what they look for. In
 * landscape the panels and the clock move into the gutters beside the pictures.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The match's layer of the level screen: players, clock and chat, and the covers that interrupt play.</summary>
internal static class MatchHudLayout
{
    /// <summary>
    /// The width kept for the pictures in landscape, from which Gutter derives its shift. In a room
    /// 1280 wide the pictures end at 640 + 340 = 980, and the right gutter's middle is 0.75 * 1280
    /// + 680 / 4 = 1130, halfway between 980 and 1280.
    /// </summary>
    private const float PicturesWidth = 680;

    public static Node Build(Action onPause)
    {
        var chat = new EmojiChat();
        // The picker is placed by its centre, so half its size goes into each offset to leave 16
        // free at its right.
        var picker = EmojiChat.PickerSize;
        // MatchRounds must stay on this node or another one above the clock, because TimerManag
        // finds it with FindAbove.
        return new Node("MultiplayerGamePlay")
        {
            new MatchHud(),
            new MatchRounds(),
            new GamePlayContoller(),
            chat,
            Buttons.Round("btnMatchPause", Glyphs.Pause, Tone.Purple, onPause, Place.TopLeft(48, -42, 64, 68))
                .InLandscape(Place.BottomRight(-62, 150, 72, 76)),
            Ui.Text("RoundLabel", "", Typography.Light.OneLine(), Place.Top(0, -42, 300, 44))
                .InLandscape(Gutter(isRight: true, 0, -372, 130, 36)),
            RoundClock(),
            new Node("Players") { Player(isOpponent: false), Player(isOpponent: true) },
            chat.CreateButton(Place.TopRight(-48, -42, 64, 68)).InLandscape(Place.BottomRight(-148, 150, 72, 76)),
            RushPanel(),
            chat.CreatePicker(Place.TopRight(-(picker.X / 2) - 16, -(picker.Y / 2) - 92, picker.X, picker.Y))
                .InLandscape(Place.BottomRight(-(picker.X / 2) - 16, (picker.Y / 2) + 200, picker.X, picker.Y)),
            StartCountdown(),
            Notice("youLose", "txtOpponentLeft", Parts.Illustration(Icons.Trophy, Place.Center(0, 90, 260, 260))),
            Notice("Loadingbar", "txt_connectionLostDesc", MatchParts.Dial("Dial", Tone.Orange, Place.Center(0, 90, 200, 200)))
                .With(Parts.Spinner(Place.Center(0, -220, 70, 70))).With(new ClientCountdownTimer()),
        };
    }

    /// <summary>A place in the middle of the room that the pictures leave at one side in landscape.</summary>
    private static Placement Gutter(bool isRight, float x, float y, float width, float height) =>
        Place.At(new(isRight ? 0.75f : 0.25f, 1), x + ((isRight ? 1 : -1) * PicturesWidth / 4), y, width, height);

    private static Node Player(bool isOpponent)
    {
        // The sign mirrors the panel: the own photo sits 44 in from the left edge, the opponent's
        // 44 in from the right.
        var (edge, inwards) = (new Vector2(isOpponent ? 1 : 0, 0.5f), isOpponent ? -1 : 1);
        var tone = MatchArt.Side(isOpponent);
        var bubble = isOpponent ? EmojiChat.OpponentBubble : EmojiChat.OwnBubble;
        var strip = isOpponent ? "Multi_imgDifferenceCircle_Other" : "Multi_imgDifferenceCircle_ME";
        return new Node(isOpponent ? "Opponent_Player" : "Me_Player", Place.At(edge with { Y = 1 }, inwards * 134, -132, 248, 92))
        {
            UpdatePlayerInfo.Of(isOpponent),
            new Image(Skins.Chunky(tone, 28, 6) with { Gloss = 0.15f }),
            Parts.Avatar("Photo", null, Place.At(edge, inwards * 44, 4, 72, 72)).InLandscape(Place.Top(0, -58, 96, 96)),
            Ui.Text("Name", "", Typography.On(tone, 25).OneLine(), Place.At(edge, inwards * 162, 21, 152, 36))
                .InLandscape(Place.Bottom(0, 62, 120, 34)),
            new Node("Strip", Place.At(edge, inwards * 162, -15, 152, 30)) { RoundMarkers.Create(strip, isOpponent, OnlineMatch.Rounds) }
                .InLandscape(Place.Bottom(0, 29, 120, 30)),
            EmojiManage.Create(bubble, Place.At(edge, inwards * 146, 10, 104, 108), isSpeakerRight: isOpponent)
                .InLandscape(Place.Top(inwards * 116, -58, 104, 108)),
        }.InLandscape(Gutter(isOpponent, 0, -120, 130, 188));
    }

    /// <summary>
    /// Dial supplies Ring and Number, and RedPin is added here; TimerManag looks up all three by
    /// name. The tip sits off the pin's centre, so turning the pin carries it round the rim.
    /// </summary>
    private static Node RoundClock() => MatchParts.Dial("MultiPlayerTimer", Tone.Green, Place.Top(0, -126, 116, 116), numberShare: 0.25f)
        .With(new Node("RedPin") { Ui.Image("Tip", Skins.Disc, Place.Right(-9, 0, 17, 17)) })
        .With(new TimerManag())
        .InLandscape(Gutter(isRight: true, 0, -290, 124, 124))
        .Hidden();

    private static Node RushPanel() => new Node("RushTime", Place.Center(0, 6, 600, 92))
    {
        new CountTimerManage(),
        new Animator(Motions.PopIn()),
        new Image(Skins.Chunky(Tone.Red, Shape.Round, 6)),
        MatchParts.Dial("Dial", Tone.Gold, Place.Left(46, 3, 104, 104)),
        Ui.Label("Label", "txtRushTime", Typography.On(Tone.Red, 34).OneLine(), Place.Fill(110, 0, 24, 6)),
    }.InLandscape(Place.Top(0, -398, 600, 68)).Hidden();

    /// <summary>
    /// The wave starts transparent, the count empty and the medal hidden, so at first only the
    /// cover, the glow and the two cards can show.
    /// </summary>
    private static Node StartCountdown() => new Node("GameCountdown")
    {
        new GameCountdown(),
        MatchParts.Cover("Cover"),
        Ui.Image("Glow", Icons.Glow, Place.Sized(700, 700), Palette.Gold.WithAlpha(0.25f)),
        Contender(isOpponent: false, side: -1),
        Contender(isOpponent: true, side: 1),
        Ui.Image("Wave", Assets.Picture("Particles/ring"), Place.Sized(520, 520), Palette.Gold).Faded(0),
        Ui.Text("Count", "", Typography.On(Tone.Purple, 200).OneLine() with { Color = Palette.Gold }, Place.Sized(440, 280)),
        MatchParts.RoundMedal("roundImg", Place.Sized(250, 260), MatchParts.RoundNumber("Number", "1")).Hidden(),
    }.OnLayer(MatchParts.CoverLayer);

    /// <summary>
    /// The side mirrors both axes: -1 puts the own card at (-160, 330), and 1 puts the opponent's
    /// at (160, -330) with the opposite tilt.
    /// </summary>
    private static Node Contender(bool isOpponent, int side) =>
        MatchParts.PlayerCard("Contender", UpdatePlayerInfo.Of(isOpponent), new(side * 160, side * -330))
            .InLandscape(Place.Center(side * 350, 0, MatchParts.CardSize.X, MatchParts.CardSize.Y)).Rotated(side * -5).Scaled(0.85f);

    /// <summary>
    /// The blocker belongs to the hidden node, so it holds back input to the level only while the
    /// notice is shown.
    /// </summary>
    private static Node Notice(string name, string textId, Node picture) => new Node(name)
    {
        new Image(Skins.Flat) { Color = Palette.Night.WithAlpha(0.97f) },
        new InputBlocker(),
        picture,
        Ui.Label("Message", textId, Typography.Light with { Size = 36 }, Place.Center(0, -110, 560, 130)),
    }.OnLayer(Layer.BlockingOverlay).Hidden();
}
