/*
 * Positions the areas of the level screen from fixed offsets, chosen by orientation, window
 * proportions, mode and whether a banner needs room. ShowPartsForMode switches areas on or off for
 * the mode, OnTurned reacts to a rotation, and both go through Arrange, which also runs on
 * enabling and at each resize. In landscape the general areas are placed first, because the match
 * powers are then positioned relative to their container.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Places the areas of the level screen for the way of play and the window's shape, and leaves room for the banner.</summary>
public sealed class LevelArrangement : LevelPart
{
    /// <summary>The width that the top buttons take on either side in landscape.</summary>
    private const float HudCorner = 260;

    /// <summary>
    /// The vertical distance between neighbouring powers in a landscape match.
    /// </summary>
    private const float MatchPowerStep = 130;

    private static readonly Vector2 TopCentre = new(0.5f, 1);

    /// <summary>The window has been turned since this board was loaded.</summary>
    private bool hasTurned;

    private static bool HasBanner => !RemoveAds.IsOn;

    private static bool IsExtraTall => OrientationDetector.Instance.isExtraTallResolutionDetected;

    /// <summary>
    /// True for landscape windows close to 4:3: 1024 by 768 gives 1.33 and passes, 1280 by 800
    /// gives 1.6 and does not.
    /// </summary>
    public static bool isNexus9_Or_iPadMiniResolution() => Screen.Width / Screen.Height is > 1.3f and < 1.4f;

    public void ShowPartsForMode()
    {
        View.Normal_PictureContainer.Active = View.AnswerArea.Active = View.btn_SwapPower.Node.Active = !PlayMode.IsDaily;
        View.Special_PictureContainer.Active = View.WordRowsArea.Active = View.btn_CoinPurchase.Active = PlayMode.IsDaily;
        View.LevelPlate.Node.Active = PlayMode.IsNumbered;
        // Can only hide the button: outside a match it keeps whatever state it had.
        View.btn_RewardedVideo.Active &= !PlayMode.IsMatch;
        // Reset before Arrange, which hands the flag to BoardMetrics when it places the match
        // powers.
        hasTurned = false;
        Arrange();
    }

    public void OnTurned()
    {
        hasTurned = true;
        Arrange();
        // The zoom and the board follow Arrange, so they adjust to areas already in their new
        // places.
        Level.Zoom.AdjustZommedImageOnOrientationChange();
        Level.BoardView.Resize();
        if (PlayMode.IsDaily)
        {
            Level.Daily.ResetBlankLetters(hasTurned);
        }
    }

    /// <summary>A window can change its proportions without turning, so this runs at every resize too.</summary>
    public void Arrange()
    {
        if (OrientationDetector.IsLandscape)
        {
            ArrangeLandscape();
            ArrangeLandscapeHud();
            ArrangeMatchPowers();
        }
        else
        {
            ArrangePortrait();
        }
    }

    protected override void OnEnable()
    {
        Listen(Screen.Resized, Arrange);
        Arrange();
    }

    /// <summary>
    /// Here y is the middle of the band: Row(510, 80) passes 470 as its offset.
    /// </summary>
    private static Placement Row(float y, float height) => Place.BottomBand(height, y - (height / 2), Spacing.Gap);

    /// <summary>The keyboard's position names a point below its middle, which keeps its lower row clear of the window's edge.</summary>
    private static Placement Keyboard(float y) =>
        Place.BottomBand(240, sides: Spacing.Gap) with { Pivot = new(0.5f, 0.4f), Position = new(0, y) };

    /// <summary>
    /// With the pivot at the top centre, y sets the upper edge and a greater height extends
    /// downwards.
    /// </summary>
    private static Placement Hanging(float y, float width, float height) => Place.Top(0, y, width, height) with { Pivot = TopCentre };

    /// <summary>
    /// The node needs a CustomAnchorSetter. The position is stored in its landscape placement as
    /// well as on the node, so applying that placement later keeps the move.
    /// </summary>
    private static void MoveInLandscape(Node node, Vector2 position)
    {
        var setter = node.Get<CustomAnchorSetter>();
        node.Placement = setter.Landscape = setter.Landscape with { Position = position };
    }

    private void ArrangePortrait()
    {
        // Heights above the bottom edge. On an extra tall window the banner lifts only the powers,
        // from 95 to 160; otherwise it lifts all three.
        var (powers, keys, answer) = IsExtraTall ? (HasBanner ? 160 : 95, 315, 510) : HasBanner ? (138, 278, 460) : (65, 235, 440);
        View.PowerUpContianer.Placement = Place.BottomBand(PowerLayout.Height) with { Pivot = new(0.5f), Position = new(0, powers) };
        View.KeyboardArea.Placement = Keyboard(keys);
        View.AnswerArea.Placement = Row(answer, 80);
        View.WordRowsArea.Placement = Row(IsExtraTall ? 510 : answer + 36, 200);
        View.Normal_PictureContainer.Placement = Place.At(new(0.5f, 0.7f), 0, 0, 608, 304);
        View.Special_PictureContainer.Placement =
            Place.Fill(Spacing.Margin, IsExtraTall ? 180 : 92, Spacing.Margin, IsExtraTall ? 710 : 676);
        View.SharingPanel.Placement = PlayMode.IsDaily ? Place.Bottom(0, IsExtraTall ? 656 : 634, 0, 0) : Place.Center(0, 4, 0, 0);
    }

    private void ArrangeLandscape()
    {
        const float PowerColumns = 2 * 170;
        // The container starts LeftOverhang outside the window's left edge, which
        // ArrangeMatchPowers adds back to its x.
        var sides = Place.Fill(-PowerLayout.LeftOverhang, 0, 0, 0);
        var (keys, answer) = HasBanner ? (152, 326) : (80, 275);
        var top = !HasBanner || isNexus9_Or_iPadMiniResolution() ? -50 : -26;
        View.PowerUpContianer.Placement = sides with { Pivot = Vector2.UnitX, Position = new(0, HasBanner ? 0 : -75) };
        // The negative width delta takes 340 off the stretched band, leaving room for the power
        // columns.
        View.KeyboardArea.Placement = Keyboard(keys) with { SizeDelta = new(-PowerColumns, 240) };
        View.AnswerArea.Placement = Row(answer, 80) with { SizeDelta = new(-PowerColumns, 80) };
        View.WordRowsArea.Placement = Row(answer + 12, 136) with { SizeDelta = new(-PowerColumns, 136) };
        // Leaves 260 on either side for the top buttons: a width of 1100 gives 580, and from 1200
        // on the pair stays at 680.
        View.Normal_PictureContainer.Placement = Hanging(top, Math.Min(680, Node.Size.X - (2 * HudCorner)), 340);
        View.Special_PictureContainer.Placement = Hanging(HasBanner ? -26 : -50, 320, 320);
        View.SharingPanel.Placement = Place.Top(0, PlayMode.IsDaily ? -378 : top - 378, 0, 0);
    }

    /// <summary>The reveal leads a column of the three powers, which a narrow window holds at its usual margin.</summary>
    private void ArrangeMatchPowers()
    {
        if (!PlayMode.IsMatch)
        {
            return;
        }

        var reveal = BoardMetrics.MatchRevealPosition(Level.CurrentLevelData.KeyBoardLettersLength, IsExtraTall, HasBanner, hasTurned);
        // Centres a strip of PowerLayout.Width in the window and offsets the reveal within it, but
        // never further left than LeftColumn.
        var x = Math.Max(PowerLayout.LeftColumn, PowerLayout.LeftOverhang + ((Node.Size.X - PowerLayout.Width) / 2) + reveal.X);
        // Converts to the container's coordinates: without a banner it sits at -75, so 75 is
        // added.
        var y = reveal.Y - View.PowerUpContianer.Position.Y;
        // The delete power goes below the reveal if that spot clears the banner's height,
        // otherwise above the swap power, two steps up.
        var hasRoomBelow = reveal.Y - MatchPowerStep > Spacing.Banner;
        MoveInLandscape(View.btn_RevealPower.Node, new(x, y));
        MoveInLandscape(View.btn_SwapPower.Node, new(x, y + MatchPowerStep));
        MoveInLandscape(View.btn_DeletePower.Node, new(x, y + ((hasRoomBelow ? -1 : 2) * MatchPowerStep)));
    }

    private void ArrangeLandscapeHud()
    {
        var isFourByThree = isNexus9_Or_iPadMiniResolution() && !PlayMode.IsDaily;
        var isCornerFree = Level.Hud.CoinVideo.IsPaid && !PlayMode.IsDaily;
        MoveInLandscape(View.LevelPlate.Node, new(isFourByThree ? 90 : 108, 0));
        MoveInLandscape(View.btn_info, isCornerFree ? new(-38, 0) : new(-120, -110));
        // A daily puzzle leaves the badges where they are.
        if (!PlayMode.IsDaily)
        {
            MoveInLandscape(View.StatusContainer, new(0, isFourByThree ? -290 : -245));
        }
    }
}
