namespace GlimmerGuess.Game.Online;

/// <summary>The leaderboard: the trophy and the time left above the rows, or beside them in landscape.</summary>
internal static class LeaderboardLayout
{
    public static Node Build()
    {
        var screen = new leaderBoard();
        var frame = new Popup("txtTournamentTitle", new(600, 960), new(920, 620)) { OnClose = screen.OnCloseButtonPressed };
        return frame.Build(
            screen,
            Parts.Illustration(Icons.Trophy, Place.TopLeft(92, -118, 120, 120)).InLandscape(Place.Left(164, 100, 220, 220)),
            Status(Place.Top(10, -118, 290, 64)).InLandscape(Place.Left(164, -76, 260, 64)),
            Buttons.Round("btnInfo", Glyphs.Info, Tone.Blue, screen.OnInfoButtonPressed, Place.TopRight(-74, -118, 68, 72))
                .InLandscape(Place.Left(164, -180, 68, 72)),
            Ui.Image("Board", Skins.Well, Place.Fill(20, 184, 20, 34)).InLandscape(Place.Fill(324, 62, 28, 36)).With(
                Parts.ScrollList(BoardList.PartName, Place.Fill(2, 4, 2, 4))
                    .With(new BoardList())
                    .With(list => list.Get("Content").Add(new Node(BoardList.RowsName, Place.Sized(0, 0)))),
                BoardRow.Own("BottomPanel", screen.OnChangeAvatarButtonPressed).With(Pin).Hidden(),
                Parts.Spinner(Place.Sized(96, 96), Tone.Purple.Base)));
    }

    /// <summary>A clock and the tournament's time left, for use on paper.</summary>
    public static Node Countdown(Placement place) => Ui.Image("Countdown", Skins.Well, place).With(
        Ui.Image("Clock", Icons.Clock, Place.Left(38, 0, 46, 46)),
        Ui.Text("TimeLeft", "", Typography.Heading.OneLine(), Place.Fill(68, 0, 20, 0)).With(new Tournament_TxtTimer()));

    private static Node Status(Placement place) => new("Status", place)
    {
        Countdown(Place.Fill()),
        Ui.Image("FinishedBanner", Skins.Tag(Tone.Red), Place.Fill())
            .With(Ui.Label("Label", CountdownLabel.OverId, Typography.On(Tone.Red, 30).OneLine(), Place.Fill(16, 0, 16, 0))),
    };

    /// <summary>Hangs a row from its top edge, as in the list, so that the two can be compared.</summary>
    private static void Pin(Node row) =>
        row.Placement = Place.BottomBand(BoardRow.Height, BoardRow.Height + 2, sides: 10) with { Pivot = new(0.5f, 1) };
}
