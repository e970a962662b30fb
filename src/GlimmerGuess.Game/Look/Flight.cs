namespace GlimmerGuess.Game.Look;

/// <summary>Coins or other prizes that burst out of one node and fly into another, one after the other.</summary>
public sealed record Flight(ISprite Icon, int Count = 8)
{
    private const float BurstSeconds = 0.22f;

    public float Size { get; init; } = 56;

    /// <summary>From an icon's appearing to its arrival.</summary>
    public float Seconds { get; init; } = 0.8f;

    /// <summary>Between one icon and the next.</summary>
    public float Stagger { get; init; } = 0.06f;

    public float Scatter { get; init; } = 70;

    /// <summary>Runs as each icon arrives, with its number from 0.</summary>
    public Action<int>? OnArrival { get; init; }

    public Action? OnDone { get; init; }

    /// <summary>Starts the flight. The icons belong to the screen and end with it, callbacks and all: credit the prize first.</summary>
    public void Fly(Node screen, Node from, Node to)
    {
        for (var i = 0; i < Count; i++)
        {
            var index = i;
            var icon = screen.Add(
                Ui.Image("FlyingPrize", Icon, Place.Sized(Size, Size)).OnLayer(Layer.FlyingRewards).OutsideLayout().Scaled(0));
            var (sine, cosine) = MathF.SinCos(index * 2.4f);
            var burst = Math.Min(BurstSeconds, Seconds / 2);
            icon.WorldPosition = from.WorldPosition;
            icon.ScaleTo(1, burst, Ease.OutBack).Delay(index * Stagger);
            icon.MoveTo(icon.Position + (new Vector2(cosine, sine) * Scatter * MathF.Sqrt((float)index / Count)), burst)
                .Delay(index * Stagger)
                .Then(() => icon.FlyTo(to, Seconds - burst, Ease.InCubic).Then(() => Arrive(icon, to, index)));
        }
    }

    private void Arrive(Node icon, Node target, int index)
    {
        icon.Destroy();
        Effects.PlayOn(target, Effects.Sparkle with { Burst = 4 });
        OnArrival?.Invoke(index);
        if (index == Count - 1)
        {
            OnDone?.Invoke();
        }
    }
}
