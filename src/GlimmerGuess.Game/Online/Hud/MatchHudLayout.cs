namespace GlimmerGuess.Game.Online;

/// <summary>The match's layer of the level screen: players, clock and chat, and the covers that interrupt play.</summary>
internal static class MatchHudLayout
{
    private const float CardWidth = 248;
    private const float CardHeight = 92;

    public static Node Build(Action onPause)
    {
        var chat = new EmojiChat();
        var picker = EmojiChat.PickerSize;
        return new Node("MultiplayerGamePlay")
        {
            new MatchHud(),
            new MatchRounds(),
            new GamePlayContoller(),
            chat,
            Buttons.Round("btnMatchPause", Glyphs.Pause, Tone.Purple, onPause, Place.TopLeft(48, -46, 64, 68))
                .InLandscape(Place.TopLeft(52, -160, 64, 68)),
            Ui.Text("RoundLabel", "", Typography.Light.OneLine(), Place.Top(0, -42, 300, 44)).InLandscape(Place.TopRight(-100, -268, 180, 40)),
            RoundClock(),
            new Node("Players") { Player(isOpponent: false), Player(isOpponent: true) },
            chat.CreateButton(Place.TopRight(-48, -46, 64, 68)).InLandscape(Place.TopLeft(130, -160, 64, 68)),
            RushPanel(),
            chat.CreatePicker(Place.TopRight(-(picker.X / 2) - 16, -(picker.Y / 2) - 92, picker.X, picker.Y))
                .InLandscape(Place.TopLeft((picker.X / 2) + 16, -(picker.Y / 2) - 206, picker.X, picker.Y)),
            StartCountdown(),
            Notice("youLose", "txtOpponentLeft", Parts.Illustration(Icons.Trophy, Place.Center(0, 90, 260, 260))),
            Notice("Loadingbar", "txt_connectionLostDesc", MatchParts.Dial("Dial", Tone.Orange, Place.Center(0, 90, 200, 200)))
                .With(Parts.Spinner(Place.Center(0, -220, 70, 70))).With(new ClientCountdownTimer()),
        };
    }

    private static Node Player(bool isOpponent)
    {
        var (corner, inwards) = (new Vector2(isOpponent ? 1 : 0, 1), isOpponent ? -1 : 1);
        var edge = corner with { Y = 0.5f };
        var strip = isOpponent ? "Multi_imgDifferenceCircle_Other" : "Multi_imgDifferenceCircle_ME";
        return new Node(isOpponent ? "Opponent_Player" : "Me_Player", Place.At(corner, inwards * 134, -138, CardWidth, CardHeight))
        {
            new UpdatePlayerInfo { isOtherPlayer = isOpponent, doCallOnEnable = true },
            new Image(Skins.Chunky(MatchArt.Side(isOpponent), 30, 6) with { Gloss = 0.15f }),
            Parts.Avatar("Photo", null, Place.At(edge, inwards * 44, 4, 72, 72)),
            Ui.Text("Name", "", Typography.On(MatchArt.Side(isOpponent), 25).OneLine(), Place.At(edge, inwards * 162, 21, 152, 36)),
            new Node("Strip", Place.At(edge, inwards * 162, -15, 152, 30)) { RoundMarkers.Create(strip, isOpponent, OnlineMatch.Rounds) },
            EmojiManage.Create(isOpponent ? EmojiChat.OpponentBubble : EmojiChat.OwnBubble, Place.At(edge, inwards * 62, -112, 110, 114)),
        }.InLandscape(Place.At(corner, inwards * 140, -62, CardWidth, CardHeight));
    }

    private static Node RoundClock() => MatchParts.Dial("MultiPlayerTimer", Tone.Green, Place.Top(0, -134, 116, 116), numberShare: 0.25f)
        .With(new Node("RedPin") { Ui.Image("Tip", Skins.Disc, Place.Right(-9, 0, 17, 17)) })
        .With(new TimerManag())
        .InLandscape(Place.TopRight(-100, -186, 124, 124))
        .Hidden();

    private static Node RushPanel() => new Node("RushTime", Place.Top(0, -138, 620, 104))
    {
        new CountTimerManage(),
        new Animator(Motions.PopIn()),
        new Image(Skins.Chunky(Tone.Red, 32, 7)),
        MatchParts.Dial("Dial", Tone.Gold, Place.Left(60, 3, 86, 86)),
        Ui.Label("Label", "txtRushTime", Typography.On(Tone.Red, 34), Place.Fill(116, 4, 20, 10)),
    }.InLandscape(Place.Top(0, -58, 410, 104)).Hidden();

    private static Node StartCountdown() => new Node("GameCountdown")
    {
        new GameCountdown(),
        MatchParts.Cover("Cover"),
        Ui.Image("Glow", Icons.Glow, Place.Sized(700, 700), Palette.Gold.WithAlpha(0.25f)),
        Ui.Image("Wave", Assets.Picture("Particles/ring"), Place.Sized(520, 520), Palette.Gold).Faded(0),
        Ui.Text("Count", "", Typography.On(Tone.Purple, 200).OneLine() with { Color = Palette.Gold }, Place.Sized(560, 280)),
        MatchParts.RoundMedal("roundImg", Place.Sized(250, 260), MatchParts.RoundNumber("Number", "1")).Hidden(),
    }.OnLayer(MatchParts.CoverLayer);

    private static Node Notice(string name, string textId, Node picture) => new Node(name)
    {
        new Image(Skins.Flat) { Color = Palette.Night.WithAlpha(0.94f) },
        new InputBlocker(),
        picture,
        Ui.Label("Message", textId, Typography.Light with { Size = 36 }, Place.Center(0, -110, 560, 130)),
    }.OnLayer(Layer.BlockingOverlay).Hidden();
}
