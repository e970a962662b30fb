namespace GlimmerGuess.Game.Meta;

/// <summary>The stage on which a reward is handed over: a headline, the prize before turning rays, and the buttons.</summary>
public static class PrizeStage
{
    public const string Headline = "Headline";
    public const string Showcase = "Showcase";
    public const string Actions = "Actions";
    public const string Halo = "Halo";

    /// <summary>The buttons stand under the showcase in portrait and beside it in landscape.</summary>
    public static Node Build(string titleId, Node[] showcase, params ReadOnlySpan<Node> actions) => new(nameof(PrizeStage))
    {
        new Node(Showcase, Place.Center(0, 50, 440, 440)) { BuildHalo() }.With(showcase).InLandscape(Place.Center(-220, -30, 440, 440)),
        Ui.Label(Headline, titleId, Typography.Hero.OneLine(), Place.Center(0, 370, 590, 100)).InLandscape(Place.Center(0, 268, 800, 100)),
        Ui.Column(Actions, Place.Center(0, -330, 480, 250), Spacing.Gap, actions).InLandscape(Place.Center(240, -30, 420, 400)),
    };

    /// <summary>The quiet way out, beside an offer.</summary>
    public static Node NoThanks(string name, Action onClick) =>
        Buttons.Link(name, "txtRewardNoThanks", onClick, style: Typography.Light with { Size = 28 });

    /// <summary>A prize with its amount.</summary>
    public static Node Prize(string name, RewardData reward, float side, bool isOnPaper = false)
    {
        var prize = Parts.Prize(name, PictureOf(reward), Place.Sized(side, side + 16));
        var count = prize.Get<Text>("Count");
        count.SetNumber(reward.Value);
        count.Style = (isOnPaper ? Typography.Heading with { Size = 28 } : Typography.On(Tone.Purple, 40)).OneLine();
        count.Node.Placement = isOnPaper ? Place.BottomBand(36, gap: -4) : Place.BottomBand(54, gap: -14, sides: -Spacing.Tight);
        return prize;
    }

    public static Picture PictureOf(RewardData reward) => reward.IsCoins ? Icons.Coins : Icons.Of(reward.RewardType);

    /// <summary>Lights the rays and fires confetti from the showcase.</summary>
    public static void Burst(Node screen)
    {
        var halo = screen.Get(Halo);
        halo.Active = true;
        halo.ScaleTo(1, 0.5f, Ease.OutBack);
        Effects.PlayOn(screen.Get(Showcase), Effects.Confetti);
    }

    /// <summary>Shows a node by growing it from nothing.</summary>
    public static Tween PopIn(this Node node, float seconds = 0.3f)
    {
        (node.Active, node.Scale) = (true, 0);
        return node.ScaleTo(1, seconds, Ease.OutBack);
    }

    private static Node BuildHalo() => new Node(Halo)
    {
        Ui.Image("Glow", Icons.Glow, Place.Fill(-60), Palette.Gold.WithAlpha(0.55f)),
        Ui.Image("Rays", Icons.Rays, Place.Fill(-110), Palette.Gold.WithAlpha(0.8f)).With(new Animator(Motions.Spin(18))),
        Effects.Emitter("Shine", Effects.Twinkle with { Rate = 9 }),
    }.Scaled(0).Hidden();
}
