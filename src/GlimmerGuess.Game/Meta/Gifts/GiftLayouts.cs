/*
 * Builds the node trees of three gift popups and supplies the two motions used when a chest opens.
 * Reward, Overview and Rescue create their popup object first, because the buttons take its
 * methods as handlers, and then hand both to the builder. Parts that start hidden or at scale zero
 * are found by name and revealed by the popup's own code, so a node renamed here must be renamed
 * there too. Tier draws one chest of the overview at the point of the bar where it is earned.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The layouts of the chest, of its overview and of the gift rescue.</summary>
internal static class GiftLayouts
{
    private const float BarWidth = 480;

    /// <summary>A box that shakes ever harder until it bursts.</summary>
    public static AnimationClip Rattle(float seconds) => new(seconds, (box, t) =>
    {
        // The swing widens with t up to 11, and t squared inside the sine makes it quicken: eight
        // full swings by t = 1. SinPi(16) is 0 there, so the box ends upright.
        box.Rotation = 11 * t * float.SinPi(16 * t * t);
        // (t - 0.75) * 4 maps the last quarter of the clip onto 0 to 1, which places the squash,
        // wider and lower, just before the burst.
        box.ScaleXY = Vector2.One + (new Vector2(0.12f, -0.16f) * AnimationClip.Keys((t - 0.75f) * 4, 0, 0.7f, 1, 0));
    });

    /// <summary>Lifts a prize out of its box into its place in a row above it.</summary>
    public static void Rise(Node prize, int index, int count, float delay)
    {
        // The prize must arrive at scale 0 to be seen growing. The star sound hangs on OnStart, so
        // it waits for the delay and sounds once per prize.
        prize.ScaleTo(1, 0.45f, Ease.OutBack).Delay(delay).OnStart(() => Sounds.Star.Play());
        // Centres the row with 176 between neighbours: three prizes land at -176, 0 and 176, two
        // at -88 and 88. Dividing by 2f keeps the half step that an even count needs.
        prize.MoveTo(new((index - ((count - 1) / 2f)) * 176, 240), 0.45f, Ease.OutBack).Delay(delay)
            .Then(() => Effects.PlayOn(prize, Effects.Sparkle));
    }

    public static Node Reward()
    {
        var popup = new GiftRewardPopup();
        var stage = PrizeStage.Build(
            "txtChestWellDone",
            [Ui.Image("Chest", null, Place.Center(0, -80, 300, 300)).With(new Animator()), new Node("powers", Place.Center(0, -70, 0, 0))],
            VideoLook.Button(VideoLook.Yellow, "txtRewardDouble", popup.OnVideoDoubleButtonPressed),
            Buttons.Labelled("nextContinueButton", "txtRewardContinue", Tone.Green, popup.OnCloseButtonPressed),
            Buttons.Labelled("share_btn", "txtRewardShare", Tone.Blue, popup.OnShareButtonPressed, Place.Sized(280, 76), Glyphs.Share));
        // Both stay out of sight until GiftRewardPopup.ShowControls pops them in after the chest
        // has opened.
        stage.Get(PrizeStage.Headline).Active = stage.Get(PrizeStage.Actions).Active = false;
        return Popup.Bare(popup, stage).With(
            CoinCounter.Create(popup.OnAddCoinButtonPressed).Hidden(),
            Buttons.Round("btnclose", Glyphs.Close, Tone.Red, popup.OnCloseButtonPressed, Place.TopLeft(58, -55, 72, 76)).Hidden());
    }

    public static Node Overview()
    {
        var popup = new ChestBoxInfo();
        var config = RemoteConfig.Values;
        var chests = new Node("Tiers", Place.Bottom(0, 420, 540, 520))
        {
            Parts.ProgressBar("barImage", Tone.Gold, Place.Bottom(-26, 22, BarWidth, 40)),
            Tier(0, Chests.Green, UserProfile.GiftBarLevel_1, config.GiftReward_Gift1),
            Tier(1, Chests.Blue, UserProfile.GiftBarLevel_2, config.GiftReward_Gift2),
            Tier(2, Chests.Red, UserProfile.GiftBarLevel_3, config.GiftReward_Gift3),
        };
        return new Popup("txtChestsTitle", new(590, 820), new(960, 620)) { OnClose = popup.OnCloseButtonPressed }.Build(
            popup,
            Ui.Label("Prompt", "txtChestsPrompt", Typography.Body with { Size = 26 }, Place.Top(0, -104, 500, 76))
                .InLandscape(Place.Right(-196, 70, 300, 200)),
            Parts.Illustration(Icons.Gift, Place.TopLeft(130, -240, 170, 170)).InLandscape(Place.TopLeft(130, -150, 170, 170)),
            chests.InLandscape(Place.Left(300, -12, 540, 520)),
            Buttons.Labelled("claim_btn", "txtRewardClaim", Tone.Green, popup.OnClaimButtonPressed, Place.Bottom(0, 88, 310, 92))
                .InLandscape(Place.Right(-196, -110, 310, 92)));
    }

    public static Node Rescue()
    {
        var popup = new GiftRescuePopup();
        var look = VideoLook.YellowOrRed(RemoteConfig.Values.abtest_giftrescue_ux_update);
        // The chest and the no-thanks button start at scale 0 and the two offers start hidden,
        // since GiftRescuePopup.Enter reveals them in turn and shows only one of the offers.
        var stage = PrizeStage.Build(
            "txtGiftRescueTitle",
            [Ui.Image("gift_transform", Chests.Blue, Place.Sized(280, 280)).With(new Animator(Motions.Wiggle())).Scaled(0)],
            VideoLook.Button(look, "txtGiftRescueFree", popup.OnGetItFreeButtonPressed).With(new Animator()).Hidden(),
            Buttons.Price("btnCoins", Tone.Green, popup.OnPlayOnButtonPressed).Hidden(),
            PrizeStage.NoThanks("btnContinue", popup.OnContinueButtonPressed).Scaled(0));
        return Popup.Bare(popup, stage).With(CoinCounter.Create(popup.OnAddCoinButtonPressed));
    }

    private static Node Tier(int index, Picture chest, float fill, string contents)
    {
        var rewards = ChestContents.Listed(contents).ToList();
        var height = rewards.Count switch { 1 => 118, 2 => 224, _ => 314 };
        // The centre sits half the height above 180, so panels of different heights share a bottom
        // edge at 180, just clear of the chest, whose top is at 114 + 62 = 176.
        var panel = Ui.Image($"gift_reward_bg{index}", Skins.Well, Place.Bottom(0, 180 + (height / 2f), 136, height));
        panel.Add(new ColumnLayout(14));
        foreach (var (row, reward) in rewards.Index())
        {
            // A null entry is a reward that is not disclosed: it gets an "Unknown" node that still
            // takes a place in the column.
            var prize = reward is null ? new Node("Unknown", Place.Sized(72, 88)) : PrizeStage.Prize("Prize", reward, 72, isOnPaper: true);
            var plus = Ui.Text("plus-text", "+", Typography.Caption with { Size = 26 }, Place.Bottom(0, -8, 30, 34));
            // A plus joins a reward to the next one, so the last row hides its own.
            plus.Active = row < rewards.Count - 1;
            panel.Add(prize.With(plus));
        }

        // Turns a fill into a place along the bar, whose centre is at -26. The extra -8 is half
        // the mark's width, so its right edge meets the fill: a fill of 1 gives 206, and 206 + 8
        // is the bar's end at 214.
        return new Node("Tier", Place.Bottom(-26 + ((fill - 0.5f) * BarWidth) - 8, 0, 0, 0))
        {
            Ui.Image("Mark", Skins.Tag(Tone.Purple), Place.Bottom(0, 22, 16, 56)),
            Ui.Image("Chest", chest, Place.Bottom(0, 114, 124, 124)),
            panel,
        };
    }
}
