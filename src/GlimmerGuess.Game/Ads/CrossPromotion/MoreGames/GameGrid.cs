namespace GlimmerGuess.Game.Ads;

/// <summary>A view of pages of game icons, with a row of dots beside it. It moves a whole page at a time.</summary>
public sealed class GameGrid(GridShape shape, Action<Node> onSlotClick) : ScrollView(Axes.Horizontal), IDraggable
{
    private const float NameHeight = 30;

    private static readonly Shape EnablePage = Skins.Disc with { Fill = Palette.Gold };
    private static readonly Shape DisablePage = Skins.Disc with { Fill = Palette.White.WithAlpha(0.35f) };

    private Tween? turn;
    private float cutHeight;

    public GridShape Shape => shape;

    public int PageCount { get; private set; }

    public int Page { get; private set; }

    /// <summary>The page that the view is moving to, or resting on.</summary>
    public int TargetPage { get; private set; }

    public Node Dots => Node.Parent!.Get("Pagging");

    /// <summary>Swipes and the wheel are left to the screen, which also takes those that begin outside the view.</summary>
    public override bool BeginDrag(Drag drag) => false;

    bool IDraggable.Wheel(float notches) => false;

    /// <summary>Lays the games out and answers their slots. A game without an icon leaves a gap.</summary>
    public List<Node> Fill(IReadOnlyList<SpotAdDetails> games, Func<string, Picture?> loadIcon)
    {
        PageCount = shape.PagesFor(games.Count);
        Content.SizeDelta = new(PageCount * shape.Width, shape.Height);
        FitRows(games.Count);
        var slots = new List<Node>();
        foreach (var (index, onPage) in games.Chunk(shape.Slots).Index())
        {
            var page = Content.Add(NewPage(index));
            foreach (var (place, game) in onPage.Index())
            {
                if (loadIcon(game.IconName) is { } icon)
                {
                    slots.Add(page.Children[place / shape.Columns].Add(NewSlot(game, icon, place % shape.Columns)));
                }
            }
        }

        return slots;
    }

    public void CreateDots()
    {
        Dots.Add(Enumerable.Range(0, PageCount).Select(page => Ui.Image($"Page{page}", DisablePage, Place.Sized(16, 16))));
        MarkDots();
    }

    /// <summary>Moves to a page. A move that is under way is replaced, and never reports its arrival.</summary>
    public void TurnTo(int page, float seconds, Action? arrived = null)
    {
        turn?.Kill();
        TargetPage = page;
        turn = Content.MoveXTo(-page * shape.Width, seconds).Then(() =>
        {
            Page = page;
            MarkDots();
            arrived?.Invoke();
        });
    }

    /// <summary>A single page loses the rows that it leaves empty, and the panel keeps its upper edge.</summary>
    private void FitRows(int games)
    {
        var rows = PageCount == 1 ? (games + shape.Columns - 1) / shape.Columns : shape.Rows.Count;
        var panel = Node.Parent!;
        var cut = ((shape.Rows.Count - rows) * shape.RowHeight) - cutHeight;
        cutHeight += cut;
        panel.SizeDelta -= new Vector2(0, cut);
        panel.Position += new Vector2(0, cut * (1 - panel.Pivot.Y));
    }

    private void MarkDots()
    {
        foreach (var (page, dot) in Dots.Children.Index())
        {
            dot.Get<Image>().Sprite = page == Page ? EnablePage : DisablePage;
        }
    }

    private Node NewPage(int index) => new($"Content{index}", Place.LeftBand(shape.Width, index * shape.Width))
    {
        shape.Rows.Select((name, row) => new Node(name, Place.TopBand(shape.RowHeight, row * shape.RowHeight))),
    };

    private Node NewSlot(SpotAdDetails game, Picture icon, int column)
    {
        var pitch = (shape.Width - Spacing.Gap) / shape.Columns;
        var caption = shape.ShowsNames ? NameHeight : 0;
        var side = Math.Min(pitch, shape.RowHeight - caption + 6) - 28;
        var slot = PromoParts.Icon(game.GameId, icon, Place.Left(Spacing.Tight + ((column + 0.5f) * pitch), (caption / 2) - 2, side, side))
            .With(new Button(onSlotClick))
            .With(new GameSelection());
        if (shape.ShowsNames)
        {
            var style = Typography.Light.OneLine() with { Size = 22 };
            slot.Add(Ui.Text("Name", game.GameName, style, Place.Bottom(0, -22, pitch - 6, NameHeight)));
        }

        return slot;
    }
}
