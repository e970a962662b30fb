/*
 * Builds the four rate-us dialogs, two questions and two requests for a rating. Each method
 * creates its popup first, binds the buttons to that instance and passes it to Build, which ties
 * the behaviour to the tree. The star dialog depends most on its popup, which looks up LitStars,
 * btnRate, ThankYou, Scale and StarSlider by name and switches them on and off.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>The layouts of the rate-us questions and requests.</summary>
internal static class RateUsLayouts
{
    private const float Width = Dialog.BodyWidth;
    private const float StarSide = 88;

    private static Picture Delighted => Assets.Picture("Art/delighted");

    public static Node YesOrNo()
    {
        var popup = new LikeTheGame();
        return new Dialog("txtRateQuestionTitle", Delighted)
        {
            MessageId = "txtRateQuestion",
            MessageHeight = 80,
            Actions =
            [
                Buttons.Labelled("btnYes", "txtYes", Tone.Green, popup.OnYesButtonPressed),
                Buttons.Labelled("btnNo", "txtRateNotReally", Tone.Blue, popup.OnNoButtonPressed),
            ],
        }.Build(popup);
    }

    public static Node Hearts()
    {
        var popup = new LoveOurGame();
        var hearts = Ui.Row(
            "Hearts",
            Place.Sized(Width, 190),
            Spacing.Margin,
            Heart("btnHeartBreak", "Art/heartbreak", "txtRateNotReally", popup.OnNoButtonPressed),
            Heart("btnHeart", "Art/heart", "txtRateLoveIt", popup.OnYesButtonPressed));
        // Asking later is a third way out beside the two hearts. It needs its own handler, because
        // leaving through the No handler is recorded as a dislike.
        return new Dialog("txtRateQuestionTitle", Delighted)
        {
            MessageId = "txtRateQuestion",
            MessageHeight = 70,
            Actions = [hearts, Buttons.Link("btnAskLater", "txtRateAskLater", popup.OnAskLaterButtonPressed)],
        }.Build(popup);
    }

    public static Node Plain()
    {
        var popup = new RateUsPopup();
        return new Dialog("txtRateTitle", Icons.Star)
        {
            MessageId = "txtRateRequest",
            Actions =
            [
                Buttons.Labelled("btnRate", "txtRateNow", Tone.Green, popup.OnRateButtonPressed),
                Buttons.Link("btnNoThanks", "txtDeclineThanks", popup.OnNoThanksButtonPressed),
            ],
        }.Build(popup);
    }

    public static Node Stars()
    {
        var popup = new RateUsStarPopup();
        // The slider is 5 * 88 = 440 wide and runs up to 5, so one unit of its value spans one
        // star. The faded empty stars stay visible, and the lit ones lie over them, hidden until
        // the popup activates them by child index. LitStars must therefore hold nothing but the
        // stars, from left to right.
        var slider = new Node("StarSlider", Place.Top(0, -StarSide / 2, StarChoice.Most * StarSide, StarSide))
        {
            new Slider { Interactable = true, MaxValue = StarChoice.Most, Changed = popup.OnStarsSlid, HitPadding = Spacing.Tight },
            new Node("EmptyStars") { StarRow(Icons.StarEmpty) }.Faded(0.3f),
            new Node("LitStars") { StarRow(Icons.Star).Select(star => star.With(new Animator(Motions.PopIn(0.2f))).Hidden()) },
        };
        var scale = new Node("Scale", Place.BottomBand(32, sides: 20))
        {
            Ui.Label("Bad", "txtRateBad", Typography.Caption.OneLine(), Place.Left(StarSide / 2, 0, 120, 32)),
            Ui.Label("Good", "txtRateGood", Typography.Caption.OneLine(), Place.Right(-StarSide / 2, 0, 120, 32)),
        };
        // The button and the thanks share one slot, since the popup shows one or the other. Both
        // exist from the start, and the popup hides the thanks when it is enabled.
        var ending = new Node("Ending", Place.Sized(Width, Spacing.ButtonHeight))
        {
            Buttons.Labelled("btnRate", "txtRateNow", Tone.Green, popup.OnRateButtonPressed),
            Ui.Label("ThankYou", "txtRateThanks", Typography.Heading with { Color = Palette.GoodInk }, Place.Fill()),
        };
        // The rating node is 88 + 36 = 124 high, which leaves room under the stars for the 32-high
        // scale labels.
        return new Dialog("txtRateTitle", Delighted)
        {
            MessageId = "txtRateStars",
            MessageHeight = 76,
            Actions = [new Node("Rating", Place.Sized(Width, StarSide + 36)) { slider, scale }, ending],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    /// <summary>
    /// Adding half a star puts the positions at 44, 132, 220, 308 and 396, the middles of five
    /// 88-wide cells, and the 6 taken off the size leaves a gap between stars. Each call makes new
    /// nodes, so the empty and the lit row share none.
    /// </summary>
    private static IEnumerable<Node> StarRow(ISprite star) => Enumerable.Range(0, StarChoice.Most)
        .Select(index => Ui.Image($"Star{index + 1}", star, Place.Left((index + 0.5f) * StarSide, 0, StarSide - 6, StarSide - 6)));

    private static Node Heart(string name, string picture, string textId, Action onClick) => Parts.ListRow(name, 190, onClick, 200).With(
        Ui.Image("Icon", Assets.Picture(picture), Place.Top(0, -72, 110, 110)),
        Ui.Label("Label", textId, Typography.Heading.OneLine() with { Size = 27 }, Place.BottomBand(44, 14, 10)));
}
