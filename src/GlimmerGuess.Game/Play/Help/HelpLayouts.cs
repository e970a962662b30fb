/*
 * Builds the node trees of the help popups: a list of powers, three looping films, the
 * free-microphone dialog and the combo card. Each public method creates a new behaviour, directly
 * or through Video, hooks the controls' clicks to its handlers and returns the built node. The
 * film popups share one frame in Video, while PowerRow and GotIt supply repeated pieces. Sizes are
 * given for portrait first and replaced for landscape, so a changed size has to be checked in
 * both.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The layouts of the help popups.</summary>
internal static class HelpLayouts
{
    private const float RowWidth = 500;
    private const float RowHeight = 124;
    /// <summary>
    /// The 12 is the gap that the grid in Powers puts between rows, so the two have to change
    /// together.
    /// </summary>
    private const float RowPitch = RowHeight + 12;

    /// <summary>
    /// Insets of 63 moved 49 to the right leave 112 on the left and 14 on the right, which lines
    /// the name up with the help text in PowerRow.
    /// </summary>
    private static readonly Placement PowerName = Place.TopBand(38, sides: 63) with { Position = new(49, -10) };

    public static Node Powers()
    {
        var popup = new PowersHelpPopup();
        List<Node> rows =
        [
            PowerRow("revealPower", Icons.Hint, "txtPowerRevealName", "txtPowerRevealHelp"),
            PowerRow("swapPower", Icons.Swap, "txtPowerSwapName", "txtPowerSwapHelp"),
            PowerRow("deletePower", Icons.Delete, "txtPowerDeleteName", "txtPowerDeleteHelp"),
        ];
        // The fourth row is added before the popup is sized, because the portrait height is worked
        // out from the row count.
        if (SpeakPowerHandler.IsOffered)
        {
            rows.Add(PowerRow("speakPower", Icons.Speak, "txtPowerSpeakName", "txtPowerSpeakHelp"));
        }

        var grid = new Node("Rows", Place.Fill(0, Spacing.RibbonOverlap, 0, 140)) { new GridLayout { Spacing = new(12) }, rows };
        // Portrait stacks the rows: three give 3 * 136 + 216 = 624 and four give 760. Landscape
        // has two columns, so three or four rows both fill two lines and the height stays 2 * 136
        // + 256 = 528. A fifth row would need a third line there.
        return new Popup("txtPowersHelpTitle", new(560, (rows.Count * RowPitch) + 216), new(880, (2 * RowPitch) + 256))
        {
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup, grid.OnOrientation(ArrangeRows), GotIt(popup.OnCloseButtonPressed));
    }

    public static Node Classic() => Video("txtModeClassic", "txtClassicHelpText", HelpFilms.Classic());

    public static Node Expert() => Video("txtModeExpert", "txtExpertHelpText", HelpFilms.Expert());

    public static Node Speech() => Video("txtPowerSpeakName", "txtSpeechHelpText", HelpFilms.Speech());

    public static Node FreeMicrophone()
    {
        var popup = new FreeMicHelpPopup();
        // The action is only a prompt to read; the tap itself goes to btnAnywhere, which is placed
        // outside the dialog.
        return new Dialog("txtPowerSpeakName", Icons.Speak)
        {
            MessageId = "txtFreeMicHelp",
            Actions = [Ui.Label("Prompt", "txtHelpTapAnywhere", Typography.Caption, Place.Sized(Dialog.BodyWidth, 36))],
            Outside = [new Node("btnAnywhere") { new Button(popup.OnTappedScreen) }],
        }.Build(popup);
    }

    public static Node Combo()
    {
        var popup = new ComboPowerHelpPopup();
        var card = Ui.Image("Panel", Skins.Panel, Place.Bottom(0, 0, 520, 400)).With(
            Ui.Row(
                "Powers",
                Place.Top(0, -130, 400, 110),
                Spacing.Gap,
                Ui.Image("Hint", Icons.Hint, Place.Sized(110, 110)),
                Ui.Image("Plus", Glyphs.Plus, Place.Sized(44, 44), Tone.Purple.Base),
                Ui.Image("Delete", Icons.Delete, Place.Sized(110, 110))),
            Ui.Label("Message", "txtComboHelpText", Typography.Body, Place.Bottom(0, 116, 456, 156)),
            Parts.Ribbon("txtComboHelpTitle", Place.Top(0, -6, 340, 92)),
            Buttons.Close(popup.OnCloseButtonPressed));
        card.OnOrientation((node, isLandscape) => node.Position = ComboPowerHelpPopup.CardPosition(isLandscape));

        // The bobbing sits on the inner Float node, so that it does not share a node with the
        // Follower.
        var arrow = new Node("Arrow", Place.Sized(0, 0))
        {
            new Follower(),
            new Node("Float") { new Animator(Motions.Bob(8, 0.9f)), Ui.Image("Glyph", Glyphs.Down, Place.Center(0, 108, 64, 64)) },
        };
        return Popup.Bare(popup, card).With(new Spotlight()).With(arrow);
    }

    private static void ArrangeRows(Node rows, bool isLandscape)
    {
        // Two landscape cells and their gap take 2 * 404 + 12 = 820 of the popup's 880; one
        // portrait cell takes 500 of 560.
        var grid = rows.Get<GridLayout>();
        (grid.Columns, grid.CellSize) = isLandscape ? (2, new Vector2(404, RowHeight + 20)) : (1, new Vector2(RowWidth, RowHeight));
    }

    private static Node PowerRow(string name, ISprite icon, string titleId, string textId) => Parts.ListRow(name, RowHeight).With(
        Ui.Image("Icon", icon, Place.Left(58, 2, 84, 84)),
        Ui.Label("Name", titleId, Typography.Heading.LeftAligned().OneLine() with { Size = 30 }, PowerName),
        Ui.Label("Text", textId, Typography.Caption.LeftAligned() with { Size = 23 }, Place.Fill(112, 46, 14, 12)));

    private static Node GotIt(Action onClick) =>
        Buttons.Labelled("btnOk", "txtHelpGotIt", Tone.Green, onClick, Place.Bottom(0, 84, 300, Spacing.ButtonHeight));

    private static Node Video(string titleId, string textId, Node film)
    {
        var popup = new ModeVideoHelpPopup();
        // Half the film's height is part of the offset, so changing HelpFilms.Height also moves
        // the film. The node passed in is altered here, so each popup needs a film of its own.
        film.Placement = Place.Top(0, -Spacing.RibbonOverlap - Spacing.Tight - (HelpFilms.Height / 2), HelpFilms.Width, HelpFilms.Height);
        return new Popup(titleId, new(560, 780), new(900, 520)).Build(
            popup,
            film.InLandscape(Place.Left(276, -14, HelpFilms.Width, HelpFilms.Height)),
            Ui.Label("Message", textId, Typography.Body, Place.Bottom(0, 216, Dialog.BodyWidth, 156))
                .InLandscape(Place.Right(-194, 44, 320, 280)),
            GotIt(popup.OnVideoHelpOkClicked).InLandscape(Place.BottomRight(-194, 96, 300, Spacing.ButtonHeight)));
    }
}
