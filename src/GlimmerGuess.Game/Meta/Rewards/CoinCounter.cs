namespace GlimmerGuess.Game.Meta;

/// <summary>A coin pill that follows the balance, and can hold credited coins back until they have flown into it.</summary>
public sealed class CoinCounter : Component
{
    public const string PartName = "btnPurchase";

    private const float CountDelay = 0.5f;
    private const float CountSeconds = 0.5f;

    private int withheld;

    private Text Count => field ??= Get<Text>("Count");

    /// <summary>The pill in the screen's upper right corner, unless it is given another place.</summary>
    public static Node Create(Action? onClick = null, Placement? place = null) =>
        Parts.CoinPill(onClick, place ?? Place.TopRight(-118, -Spacing.TopBar / 2, 190, 56), PartName).With(new CoinCounter());

    /// <summary>Leaves coins that were just credited out of the shown balance, until <see cref="FlyIn"/>.</summary>
    public void Withhold(int coins)
    {
        withheld += coins;
        Show();
    }

    /// <summary>Flies the withheld coins in from a node and counts them up.</summary>
    public void FlyIn(Node from, AudioClip? arrivalSound = null)
    {
        var coins = withheld;
        if (coins <= 0)
        {
            return;
        }

        Sounds.Coins.Play();
        var icon = Get("Icon");
        var flight = new Flight(Icons.Coin, Count: 9)
        {
            Stagger = 0.04f,
            Seconds = 0.57f,
            OnArrival = _ => arrivalSound?.Play(),
            OnDone = () => icon.PunchScale(0.25f, 0.3f),
        };
        flight.Fly(Node.FindAbove<ScreenBehaviour>()!.Node, from, icon);
        After(CountDelay, () =>
        {
            var before = Wallet.Balance - withheld;
            withheld = Math.Max(0, withheld - coins);
            Count.CountUp(before, Wallet.Balance - withheld, CountSeconds);
        });
    }

    protected override void OnEnable()
    {
        Listen(UserProfile.OnGameDataUpdatedEvent, (_, _) => Show());
        Show();
    }

    private void Show()
    {
        Tweens.Kill(Count);
        Count.SetNumber(Wallet.Balance - withheld);
    }
}
