/*
 * Builds the node tree of the result screen and wires its buttons to three components made
 * together: the screen, the rematch exchange and the chat. The helpers each build one region, with
 * a portrait place and, through InLandscape, another for landscape. Node names are a contract,
 * since the components find their parts by name at run time. Much starts hidden and is revealed
 * later by WinnerScreen and RematchOffer.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The result screen: the two players and the score, the player's standing, and the actions.</summary>
internal static class WinnerLayout
{
    /// <summary>
    /// Cards and rays mirror each other around the centre: the player's at -188, the opponent's at
    /// 188.
    /// </summary>
    private const float CardX = 188;

    public static Node Build()
    {
        // Created before the tree, because the button handlers and the chat's own nodes need these
        // very instances. They also go into the root node, where Get finds them.
        var (screen, rematch, chat) = (new WinnerScreen(), new RematchOffer(), new EmojiChat());
        return new Node(WinnerScreen.ScreenName)
        {
            screen,
            rematch,
            chat,
            new InputBlocker(),
            new Node("Room", Place.Fill(0, Spacing.TopBar - Spacing.Gap, 0, Spacing.Banner))
            {
                new Node("Content", Place.Sized(640, 950))
                {
                    // The three regions stack in portrait; in landscape the duel takes the left
                    // side, and the standing and actions share the right.
                    Duel().InLandscape(Place.Left(336, 0, 640, 580)),
                    Standing(screen).InLandscape(Place.Right(-316, 130, 560, 132)),
                    Actions(screen, rematch, chat).InLandscape(Place.Right(-316, -100, 600, 210)),
                }.InLandscape(Place.Sized(1290, 590)).ShrinkingToFit(),
            },
            Buttons.Round("BackButton", Glyphs.Home, Tone.Purple, screen.onCloseBtnPressed, Place.TopLeft(58, -55, 76, 80)),
            CoinCounter.Create(screen.onAddCoinsBtnPressed),
            new Node("confeti")
            {
                Effects.Emitter("Shot", Effects.Confetti, Place.Center(0, 0, 0, 0)),
                Effects.Emitter("Rain", Effects.ConfettiRain, Place.TopBand(10, -20)),
            }.Hidden(),
        };
    }

    /// <summary>
    /// The left side is this device's player and the right side the opponent, whoever won.
    /// WinnerScreen.Crown relies on that when it picks a crown, rays and a card to shrink. Verdict
    /// and resultText start empty and are filled in its OnEnable.
    /// </summary>
    private static Node Duel() => new("Duel", Place.Top(0, -290, 640, 580))
    {
        Rays("LeftRays", -CardX),
        Rays("RightRays", CardX),
        Ui.Text("Verdict", "", Typography.Hero.OneLine(), Place.Top(0, -48, 600, 96)).With(new Animator(Motions.PopIn(0.45f))),
        Card("userLeft", "LeftCrown", isOpponent: false).With(LifeBack()),
        Card("userRight", "RightCrown", isOpponent: true),
        Ui.Text("resultText", "", Typography.On(Tone.Purple, 66).OneLine(), Place.Center(0, -30, 132, 90)),
        Speech("PlayerResponse", -165),
        Speech("OtherPlayerResponse", 165),
        EmojiManage.Create(EmojiChat.OwnBubble, Place.Center(-64, 56, 116, 120), isSpeakerRight: false),
        EmojiManage.Create(EmojiChat.OpponentBubble, Place.Center(64, 56, 116, 120), isSpeakerRight: true),
    };

    /// <summary>
    /// The outer node is the one that is shown and popped up, while the spin runs on the image
    /// inside, so the two movements do not disturb each other.
    /// </summary>
    private static Node Rays(string name, float x) => new Node(name, Place.Center(x, -10, 560, 560))
    {
        Ui.Image("Rays", Icons.Rays, Place.Fill(), Palette.Gold.WithAlpha(0.5f)).With(new Animator(Motions.Spin(20))),
    }.Hidden();

    /// <summary>
    /// The crown's tilt and hiding sit on the outer node and its bobbing on the inner image, so
    /// popping it up leaves the bob alone. The belt is turned on for the opponent's card and off
    /// for the player's.
    /// </summary>
    private static Node Card(string name, string crown, bool isOpponent) =>
        MatchParts.PlayerCard(name, UpdatePlayerInfo.Of(isOpponent), new(isOpponent ? CardX : -CardX, -40))
            .With(new Node(crown, Place.Top(-14, 14, 124, 124))
            {
                Ui.Image("Crown", Icons.Crown, Place.Fill()).With(new Animator(Motions.Bob())),
            }.Rotated(10).Hidden())
            .With(card => card.Get("Belt").Active = isOpponent);

    /// <summary>
    /// Hidden until WinnerScreen.Present activates it after a win, though the life itself is given
    /// back earlier, in OnEnable.
    /// </summary>
    private static Node LifeBack() => new Node("EenrgyPlusAnim", Place.TopRight(-34, -36, 78, 78))
    {
        new Animator(Motions.PopIn(0.5f)),
        new Image(Icons.Life),
        Effects.Emitter("Sparkle", Effects.Sparkle),
        Ui.Text("Amount", "+1", Typography.On(Tone.Red, 28).OneLine(), Place.Fill(0, 0, 0, 6)),
    }.Hidden();

    /// <summary>
    /// RematchOffer.Say looks up the text by the name Words and pops up the whole node, so the tail
    /// and bubble appear with it.
    /// </summary>
    private static Node Speech(string name, float x) => new Node(name, Place.Bottom(x, 50, 290, 72))
    {
        Ui.Image("Tail", Skins.Flat, Place.Top(0, -4, 26, 26)).Rotated(45),
        Ui.Image("Bubble", Skins.Card, Place.Fill()),
        Ui.Text("Words", "", Typography.Heading.OneLine() with { Size = 28 }, Place.Fill(14, 0, 14, 8)),
    }.Hidden();

    /// <summary>
    /// MatchGiftBar sits on the GiftBar node and finds GiftFillImg and Gift by name. WinnerScreen
    /// in turn finds the component through GiftBar, so renaming any of these breaks the win
    /// sequence.
    /// </summary>
    private static Node Standing(WinnerScreen screen) => Ui.Image("Standing", Skins.Glass, Place.Bottom(0, 298, 580, 132)).With(
        setPlayerLeague.Create("LeagueButton", Place.Left(74, 0, 112, 112), isWinnerScreen: true)
            .With(new Button(screen.onLeagueInfoBtnPressed))
            .With(Parts.Badge("Info", "i", Tone.Blue, Place.BottomRight(-8, 14, 34, 34))),
        new Node("GiftBar", Place.Fill(152, 0, 0, 0))
        {
            new MatchGiftBar(),
            Ui.Label("Caption", "txtWinsForGift", Typography.LightBody.LeftAligned() with { Size = 23 }, Place.Fill(4, 20, 110, 74)),
            Parts.ProgressBar("GiftFillImg", Tone.Gold, Place.Fill(0, 66, 80, 28)),
            Ui.Image("Gift", Icons.Gift, Place.Right(-62, 0, 100, 100)),
        });

    /// <summary>
    /// PlayButton has the same text and handler as NewOpponentButton and starts hidden;
    /// RematchOffer swaps them after a refusal. The picker's offset is half its width plus 10, so
    /// it moves along when its size changes: a width of 400 would give 210.
    /// </summary>
    private static Node Actions(WinnerScreen screen, RematchOffer rematch, EmojiChat chat) => new("Actions", Place.Bottom(0, 110, 600, 210))
    {
        Ui.Column(
            "Choices",
            Place.Fill(),
            Spacing.Gap,
            Buttons.Labelled("RematchButton", "txtRematch", Tone.Green, rematch.OnRematchBtnPressed, icon: Glyphs.Retry),
            Buttons.Labelled("NewOpponentButton", "txtNewOpponent", Tone.Blue, screen.OnNewOpponentBtnPressed),
            Buttons.Labelled("PlayButton", "txtNewOpponent", Tone.Green, screen.OnNewOpponentBtnPressed).Hidden()),
        chat.CreateButton(Place.Left(48, 0, 80, 84)),
        Buttons.Round("btnShare", Glyphs.Share, Tone.Purple, screen.OnShareBtnPressed, Place.Right(-48, 0, 80, 84)),
        chat.CreatePicker(Place.Left((EmojiChat.PickerSize.X / 2) + 10, 196, EmojiChat.PickerSize.X, EmojiChat.PickerSize.Y)),
    };
}
