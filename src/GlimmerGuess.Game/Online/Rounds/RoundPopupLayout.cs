/*
 * Builds the popup shown between rounds and spells its answer. The tree holds several alternatives
 * for the same space, such as two headings above and the dial, the medal or the totals below. Most
 * of them start hidden, so RoundScreenPopup, the component on the root node, has to reveal what
 * fits the round. FillAnswer is separate from Build because the answer is known only after the
 * popup has opened.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The round popup: the verdict and the answer above, and the rush dial, the next round's medal or the totals below.</summary>
internal static class RoundPopupLayout
{
    public static Node Build() => new Node(RoundScreenPopup.ScreenName)
    {
        new RoundScreenPopup(),
        MatchParts.Cover("Cover"),
        new Node("Stage", Place.Center(0, -50, 640, 860))
        {
            new Node("bluContent", Place.Center(0, 110, 640, 240))
            {
                // Starts at scale zero, so the face, heading and message stay invisible until the
                // group is scaled up.
                new Node("Verdict")
                {
                    Parts.Illustration(null, Place.Center(0, 210, 190, 190), "Face").InLandscape(Place.Center(-340, 50, 170, 170)),
                    Ui.Label("GreattextObj", "txtRoundGreat", Typography.Hero.OneLine(), Place.Center(0, 70, 500, 90)),
                    Ui.Text("RedHeading", "", Typography.On(Tone.Red, 68).OneLine(), Place.Center(0, 70, 500, 90)).Hidden(),
                    Ui.Text("Message", "", Typography.Light.OneLine() with { Size = 36 }, Place.Center(0, 4, 520, 50)),
                }.Scaled(0),
                new Node("Answer_Container", Place.Center(0, -80, 630, 70)) { new GridLayout() },
            },
            new Node("CountdownBox", Place.Center(0, -190, 560, 270))
            {
                MatchParts.Dial("Dial", MatchArt.Opponent, Place.Center(0, 30, 190, 190)),
                Ui.Label("Caption", "txtOpponentsLastChance", Typography.LightBody with { Size = 28 }, Place.Bottom(0, 30, 560, 44)),
            }.Hidden(),
            MatchParts.RoundMedal(
                "RoundImg",
                Place.Center(0, -200, 220, 230),
                MatchParts.RoundNumber("Level_No_Current", ""),
                MatchParts.RoundNumber("Level_No_Next", "").With(next => next.Position = new Vector2(0, -170))).Hidden(),
            Total("TimerTopMe", "txtYou", MatchArt.Me, x: -150),
            Total("TimerTopOther", "txtOpponent", MatchArt.Opponent, x: 150),
        }.InLandscape(Place.Center(0, 10, 640, 680)),
    }.OnLayer(MatchParts.CoverLayer);

    /// <summary>Spells the answer in tiles, smaller the longer it is.</summary>
    public static IReadOnlyList<Node> FillAnswer(Node row, string answer)
    {
        // Sizes suit the 630-wide answer row: 9 letters take 9 × 64 + 8 × 5 = 616, 11 take 603, 12
        // take 598, and 14 at the smallest size take 616.
        var (side, gap) = answer.Length switch { <= 9 => (64, 5), <= 11 => (53, 2), 12 => (48, 2), _ => (44, 0) };
        var grid = row.Get<GridLayout>();
        (grid.Columns, grid.CellSize, grid.Spacing) = (answer.Length, new Vector2(side), new Vector2(gap, 0));
        // Tiles are named by position rather than by letter, so repeated letters still get
        // distinct names. The grid has as many columns as letters, which keeps the word on one
        // line.
        row.Add(answer.Select((letter, slot) => Ui.Image(slot.ToText(), Skins.Key, Place.Sized(side, side))
            .With(Ui.Text("Letter", letter.ToString(), Typography.Letter with { Size = side * 0.66f }, Place.Fill(0, -4, 0, 4)))));
        return row.Children;
    }

    /// <summary>
    /// The two boxes stand at -150 and 150 and are 250 wide, which leaves 50 between them. The
    /// total reads 0 until it is filled in.
    /// </summary>
    private static Node Total(string name, string ownerId, Tone tone, float x) =>
        Ui.Image(name, Skins.Chunky(tone, 36, 10) with { Gloss = 0.15f }, Place.Center(x, 140, 250, 220)).With(
            Ui.Image("Blink", Icons.Glow, Place.Center(0, 4, 240, 240), Palette.Gold).Hidden(),
            Ui.Label("Owner", ownerId, Typography.On(tone, 32).OneLine(), Place.Top(0, -36, 220, 44)),
            Ui.Text("Total", "0", Typography.On(tone, 92).OneLine(), Place.Center(0, 4, 220, 110)),
            Ui.Label("Unit", "txtTotalSeconds", Typography.On(tone, 24).OneLine(), Place.Bottom(0, 38, 220, 34))).Hidden();
}
