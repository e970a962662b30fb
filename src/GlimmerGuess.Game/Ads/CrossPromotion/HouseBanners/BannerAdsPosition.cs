/*
 * Answers the controller's position notification by anchoring the panel at the spot and sliding it
 * in. It subscribes in OnEnable, so the panel must be active before the notification is raised.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Slides the house banner's panel to the place that was asked for.</summary>
public sealed class BannerAdsPosition : Component
{
    protected override void OnEnable() => Listen(StaticBannerAdsController.OnBannerPositionChange, MoveTo);

    private void MoveTo(BannerSpot spot, BannerAdType shape, Vector2 scale)
    {
        // A slide still under way would otherwise go on moving the panel towards its old place.
        Node.KillTweens();
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = spot.Anchor;
        if (shape == BannerAdType.SquareBanner)
        {
            // A bottom spot (Inward.Y 1) starts from -270, a top one from 270.
            Slide(spot.Offset with { Y = spot.Inward.Y == 0 ? 525 : -270 * spot.Inward.Y }, spot.Offset);
        }
        else if (shape == BannerAdType.VerticalBanner || spot.Anchor == Vector2.UnitY)
        {
            var rest = spot.Offset with { Y = spot.Inward.Y > 0 ? spot.position.Y : -spot.position.Y };
            // Enters sideways: from -180 on the left, from 180 on the right.
            Slide(rest with { X = spot.Inward.X == 0 ? -785 : -180 * spot.Inward.X }, rest);
        }

        Node.ScaleXY = StaticBannerAdsController.IsOverDailyPuzzle ? new Vector2(StaticBannerAdsController.DailyScale) : scale;
    }

    private void Slide(Vector2 from, Vector2 to)
    {
        Node.Position = from;
        Node.MoveTo(to, 0.6f, Ease.OutBack);
    }
}
