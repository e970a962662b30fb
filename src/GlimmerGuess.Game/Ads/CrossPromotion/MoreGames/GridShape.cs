namespace GlimmerGuess.Game.Ads;

/// <summary>One page of game icons: its rows by name, the slots of each row, its width and the height of the content.</summary>
public sealed record GridShape(IReadOnlyList<string> Rows, int Columns, float Width, float Height)
{
    public static readonly GridShape ThreeByFour = new(["TopPart", "BottomPart", "BottomPart1"], 4, 610, 450);
    public static readonly GridShape FourByFour = new([.. ThreeByFour.Rows, "BottomPart2"], 4, 610, 640) { ShowsNames = true };
    public static readonly GridShape OneByEight = new(["TopPart"], 8, 1130, 450) { RowHeight = 150 };
    public static readonly GridShape ThreeByFive = new(["TopPart", "TopPart1", "TopPart2"], 5, 800, 550) { ShowsNames = true };
    public static readonly GridShape FourBySix = new(["Toppart", "Toppart1", "Toppart2", "Toppart3"], 6, 720, 540);
    public static readonly GridShape ThreeBySix = new(ThreeByFive.Rows, 6, 1000, 500) { ShowsNames = true };

    public float RowHeight { get; init; } = Height / Rows.Count;

    /// <summary>For the screens that have no banner to name a game.</summary>
    public bool ShowsNames { get; init; }

    public int Slots => Rows.Count * Columns;

    public int PagesFor(int games) => (games + Slots - 1) / Slots;
}
