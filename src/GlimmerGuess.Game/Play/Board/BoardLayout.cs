/*
 * Builds the node trees of the board but does not fill in a word. Keyboard, Answer and WordRows
 * make the areas with their containers; Key, Slot and WordRow make the pieces for a given word,
 * and Key takes its face from Tile. Keys and slots are named by their ids and word rows by their
 * word, so a changed name can break a lookup elsewhere. Nodes of size 0 by 0 get their real size
 * later.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The keyboard, the answer slots and the daily word rows. <see cref="LevelArrangement"/> places them.</summary>
internal static class BoardLayout
{
    private const float DailySlotGap = 3;
    private const float TrayMargin = 12;

    public static Node Keyboard() => new("KeyboardArea")
    {
        new Node("Keys", Place.Sized(0, 0))
        {
            // The negative margin makes the tray reach 12 beyond the keys on each side; the same
            // 12 is given to the shrinking as its horizontal margin, to leave room for that
            // overhang.
            Ui.Image("Tray", BoardStyle.Tray, Place.Fill(-TrayMargin)).Hidden(),
            new Node("KeyBoardContainer") { new GridLayout { Spacing = new(10, 8) } },
        }.ShrinkingToFit(marginX: TrayMargin),
    };

    public static Node Answer() => new("AnswerArea")
    {
        new Node("Slots", Place.Sized(0, 0))
        {
            Highlight("AnswerHighlight", Place.Fill(-140, -90, -140, -90)),
            Bar("answerBarImage"),
            Bar("corrctAnswerBar"),
            new Node("AnswerBoardContainer") { new GridLayout { Spacing = new(6, 0) } },
        }.ShrinkingToFit(),
    };

    /// <summary>
    /// The rows take their size from their content before shrinking, so the column follows the
    /// words put into the three holders.
    /// </summary>
    public static Node WordRows() => new("WordRowsArea")
    {
        Highlight("WordRowsHighlight", Place.Center(0, 0, 820, 400)),
        Ui.Column("Rows", Place.Sized(0, 0), 0, [.. Enumerable.Range(1, 3).Select(WordRowHolder)])
            .With(new SizeFitter(Axes.Both)).ShrinkingToFit(),
    };

    /// <summary>
    /// The width is the slots, the gaps between them and 20 to spare. Five letters give five slot
    /// widths + 4 × 3 + 20: the product counts a gap after every slot, and the last one is taken
    /// off again.
    /// </summary>
    public static Node WordRow(string word, Action<Node> onTap) =>
        new(word, Place.Sized(((BoardMetrics.DailySlotSize.X + DailySlotGap) * word.Length) + 20 - DailySlotGap, 68))
        {
            new Image(BoardStyle.SelectedRow) { Enabled = false },
            new Button(onTap),
            new GridLayout { Spacing = new(DailySlotGap, 0) },
        };

    /// <summary>
    /// A key that is not visible is built all the same, with its face scaled to 0, so it keeps its
    /// cell in the grid and the other keys stay where they are.
    /// </summary>
    public static Node Key(KeyboardData key, Action<Node> onTap) => new($"{key.LetterId}", Place.Sized(0, 0))
    {
        new KeyView(),
        Tile(KeyView.FaceName, key.Letter, onTap).Scaled(key.IsVisible ? 1 : 0),
    };

    /// <summary>
    /// The help letter already holds the right answer, so it has to stay hidden until it is meant
    /// to be seen.
    /// </summary>
    public static Node Slot(AnswerKeyboardData slot) => new($"{slot.Id}", Place.Sized(0, 0))
    {
        new Image(BoardStyle.Slot),
        new SlotView(),
        Ui.Text("helpLetter", slot.AnswerLetter, Typography.Letter with { Color = Palette.Mist.WithAlpha(0.6f) }, Place.Fill(2)).Hidden(),
    };

    /// <summary>A letter in the player's tile style and font, with the two verdict colours ready over it.</summary>
    public static Node Tile(string name, string letter, Action<Node> onTap) => new(name)
    {
        new LetterTile(),
        new Button(onTap) { HitPadding = 3 },
        Ui.Image("imgDefault", Skins.Key, Place.Fill()).With(new ThemeImagesChanger(ThemeImagesChanger.Tile)),
        Ui.Image("imgCorrect", BoardStyle.CorrectTile, Place.Fill(), Palette.White.WithAlpha(0)),
        Ui.Image("imgTryAgain", BoardStyle.WrongTile, Place.Fill(), Palette.White.WithAlpha(0)),
        Ui.Text("Letter", letter, Typography.Letter, Place.Fill(2, 0, 2, Skins.Key.Edge.Depth))
            .With(new ThemeImagesChanger(ThemeImagesChanger.Font)),
    };

    /// <summary>
    /// Stretching lets the glow fill an area that is not square.
    /// </summary>
    private static Node Highlight(string name, Placement place) => Ui.Image(name, Icons.Glow, place, Tone.Green.Light.WithAlpha(0.5f))
        .With(glow => glow.Get<Image>().Fit = ImageFit.Stretch).Hidden();

    /// <summary>
    /// Has no sprite of its own: AnswerBar.Show supplies one and activates the node.
    /// </summary>
    private static Node Bar(string name) => Ui.Image(name, null, Place.BottomBand(7, gap: -15)).With(new AnswerBar()).Hidden();

    /// <summary>
    /// Numbers run from 1 to 3, giving TargetWordRow1 to TargetWordRow3. Only the width follows the
    /// content; the height stays 68, the same as a word row's.
    /// </summary>
    private static Node WordRowHolder(int number) =>
        Ui.Row($"TargetWordRow{number}", Place.Sized(0, 68), Spacing.Tight).With(new SizeFitter(Axes.Horizontal));
}
