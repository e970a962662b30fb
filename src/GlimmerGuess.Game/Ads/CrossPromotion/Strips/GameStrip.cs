namespace GlimmerGuess.Game.Ads;

/// <summary>A scrolling row with the icon of each game of the general list. It is filled once, when it starts.</summary>
public abstract class GameStrip : StoreOffer
{
    protected static int GameCount => SpotAdController.instance.ParentGameList.Count;

    private WidthLimit Limit => field ??= Get("ScrollRect").Add(new WidthLimit());

    /// <summary>The size that the strip asks for; null keeps the one it was laid out with.</summary>
    protected abstract Vector2? WantedSize(bool isRefit);

    protected override void OnEnable()
    {
        Listen(OrientationDetector.OnOrientationChanged, _ => Reschedule(0.2f, Refit));
        Reschedule(0.2f, Refit);
    }

    protected override void Start()
    {
        var catalogue = SpotAdController.instance;
        var (content, template) = (Get("Content"), Get("DummyContent"));
        foreach (var game in catalogue.ParentGameList)
        {
            var cell = template.Clone();
            (cell.Name, cell.Active) = (game.GameId, true);
            cell.Get<Image>().Sprite = catalogue.LoadSpotAdIcon(game.IconName) ?? cell.Get<Image>().Sprite;
            content.Add(cell).Add(new Button(OnGameIconClick));
        }

        Fit(isRefit: false);
    }

    private void Refit() => Fit(isRefit: true);

    private void Fit(bool isRefit)
    {
        if (WantedSize(isRefit) is { } size)
        {
            Limit.Wanted = size;
        }
    }

    /// <summary>Keeps the strip within its parent's width through every change of the window, held orientations included.</summary>
    private sealed class WidthLimit : LayoutComponent
    {
        public Vector2 Wanted { get; set => Set(ref field, value); }

        protected override void Arrange()
        {
            var size = Wanted with { X = Math.Min(Wanted.X, Node.Parent!.Size.X) };
            if (Vector2.DistanceSquared(size, Node.Size) > 0.0001f)
            {
                Node.Size = size;
            }
        }
    }
}
