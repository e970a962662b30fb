namespace GlimmerGuess.Game.Ads;

/// <summary>A scrolling row with the icon of each game of the general list. It is filled once, when it starts.</summary>
public abstract class GameStrip : StoreOffer
{
    protected static int GameCount => SpotAdController.instance.ParentGameList.Count;

    private Node ScrollRect => Get(nameof(ScrollRect));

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
            ScrollRect.Size = size with { X = Math.Min(size.X, ScrollRect.Parent!.Size.X) };
        }
    }
}
