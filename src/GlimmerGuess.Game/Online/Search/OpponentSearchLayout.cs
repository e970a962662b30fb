/*
 * Builds the node tree of the search screen and of the popup for a search without result. Build
 * puts an opponentFindScreen and a VersusStage on the root; the first answers the buttons and runs
 * the search, the second animates the cards. Both find their nodes by the names given here, so a
 * node can't be renamed in one place alone. Several nodes start hidden or transparent and are
 * brought out by those two components as the search goes on.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The search screen: two cards that face each other across the versus sign, over the play button.</summary>
internal static class OpponentSearchLayout
{
    public static Node Build()
    {
        // Created ahead of the tree, because the play button and the top bar bind their handlers
        // to this same instance.
        var screen = new opponentFindScreen();
        // The root carries the screen's name, by which opponentNotFound asks for this screen to be
        // closed.
        return new Node(opponentFindScreen.ScreenName)
        {
            screen,
            new VersusStage(),
            new AudioSource { Loop = true },
            new InputBlocker(),
            new Node("Room", Place.Fill(0, Spacing.TopBar, 0, Spacing.Banner))
            {
                new Node("Content", Place.Sized(640, 920))
                {
                    Arena(),
                    Ui.Text("Status", "", Typography.Light, Place.Bottom(0, 184, 440, 80)).InLandscape(Place.Bottom(0, 150, 860, 46)),
                    new Node("PlayPlace", Place.Bottom(0, 70, 400, 108)) { PlayButton(screen), Hand() }
                        .InLandscape(Place.Bottom(0, 62, 400, 108)),
                }.InLandscape(Place.Sized(940, 590)).ShrinkingToFit(),
            },
            Parts.TopBar(
                "txtMatchTitle",
                screen.OnCloseButtonPressed,
                LifePanel.Create(Place.Right(-112, 0, 196, 56)).InLandscape(Place.Right(-144, 0, 260, 56))),
        };
    }

    public static Node BuildNotFound()
    {
        // Button and close handler share one method. The popup's OnDisable then closes the search
        // screen too, so both ways out end the search screen.
        var popup = new opponentNotFound();
        return new Dialog("txtOpponentNotFound", MatchArt.Emoji(10))
        {
            MessageId = "txtOpponentNotFoundDesc",
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnCloseButtonPressed)],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    private static Node Arena() => new Node("Arena", Place.Top(0, -340, 640, 680))
    {
        Ui.Image("Glow", Icons.Glow, Place.Sized(760, 760), Tone.Pink.Light.WithAlpha(0.3f)),
        new Node("Blaze", Place.Sized(820, 820))
        {
            Ui.Image("Rays", Icons.Rays, Place.Fill(), Palette.Gold.WithAlpha(0.6f)).With(new Animator(Motions.Spin(10))),
        }.Hidden(),
        Seat(MyCard(), portrait: new(-156, 160), landscapeX: -270, tilt: 5),
        Seat(TheirCard(), portrait: new(156, -160), landscapeX: 270, tilt: -5),
        Ui.Image("Versus", Skins.Chunky(Tone.Gold, Shape.Round) with { Gloss = 0 }, Place.Sized(116, 122))
            .With(Ui.Label("Label", "txtVersus", Typography.On(Tone.Red, 58).OneLine(), Place.Fill(10, 0, 10, 8)).Rotated(8)),
    }.InLandscape(Place.Top(0, -205, 940, 400));

    // The seat takes the place and the tilt, which leaves the card itself free to be animated.
    private static Node Seat(Node card, Vector2 portrait, float landscapeX, float tilt) =>
        new Node("Seat", Place.Center(portrait.X, portrait.Y, 0, 0)) { card.With(CoinBadge()) }
            .InLandscape(Place.Center(landscapeX, 0, 0, 0)).Rotated(tilt).Scaled(1.1f);

    /// <summary>
    /// Starts transparent; VersusStage.FadeCoins fades the badges of both cards together.
    /// </summary>
    private static Node CoinBadge() => Ui.Image("Coins", Icons.Coin, Place.Bottom(0, 0, 52, 52)).Faded(0);

    /// <summary>
    /// The life on the card is hidden until the heart from the play button has landed on it, when
    /// VersusStage.StakeLife swaps the two.
    /// </summary>
    private static Node MyCard() => MatchParts.PlayerCard("userLeft", new UpdatePlayerInfo(), Vector2.Zero)
        .With(Ui.Image("imgLife", Icons.Life, Place.TopLeft(32, -34, 66, 66)).Hidden());

    /// <summary>
    /// The card is laid out with its identity transparent and a mystery face on top.
    /// VersusStage.Reveal turns that round once an opponent is settled, so no layout has to change
    /// then. The orbit holds as many faces as VersusStage.Faces, because VersusStage.Update reaches
    /// its children by index up to that count.
    /// </summary>
    private static Node TheirCard() => MatchParts.PlayerCard("userRight", new UpdatePlayerInfo { isOtherPlayer = true }, Vector2.Zero)
        .With(card => card.Get("Identity").Opacity = 0)
        .With(
            Parts.Avatar("Mystery", Skins.Disc with { Fill = MatchArt.Opponent.Deep }, MatchParts.PhotoPlace)
                .With(Ui.Text("Question", "?", Typography.Hero with { Size = 110 }, Place.Fill()).With(new Animator(Motions.Wiggle()))),
            new Node("Orbit", MatchParts.PhotoPlace)
            {
                Enumerable.Range(1, VersusStage.Faces).Select(face => Parts.Avatar($"avatarAmin{face}", null, Place.Sized(62, 62))),
            }.Hidden(),
            Ui.Label("findingText", "txtOpponent", Typography.Light.OneLine(), MatchParts.NamePlace));

    /// <summary>
    /// LifeImg is taken off the button by VersusStage.StakeLife, which moves it to another parent
    /// before the button shrinks.
    /// </summary>
    private static Node PlayButton(opponentFindScreen screen) =>
        Buttons.Labelled("Playbutton", "txtFindOpponent", Tone.Green, screen.OnPlayButtonClick, Place.Sized(400, 108)).With(
            Ui.Image("LifeImg", Icons.Life, Place.Right(-62, 4, 66, 66)),
            Ui.Text("Cost", "-1", Typography.On(Tone.Red, 26).OneLine(), Place.Right(-62, 7, 50, 40)));

    /// <summary>
    /// Hidden until opponentFindScreen.HandAnimation shows it as a hint, and hidden again by a
    /// press on the play button.
    /// </summary>
    private static Node Hand() => new Node("HandContent", Place.Center(70, -62, 110, 110))
    {
        Ui.Image("Hand", Icons.Hand, Place.Fill()).With(new Animator(Motions.Bob(10, 0.9f))).Rotated(20),
    }.Hidden();
}
