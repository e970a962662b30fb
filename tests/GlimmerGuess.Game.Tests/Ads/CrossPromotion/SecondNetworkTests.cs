/*
 * Feeds status names to one ad controller in turn and notes its state after each, so the
 * expectation covers the whole sequence and not just the end.
 */
namespace GlimmerGuess.Game.Tests.Ads.CrossPromotion;

public sealed class SecondNetworkTests
{
    [Fact]
    public void The_page_reports_a_status_by_name_and_readiness_lasts_until_the_video_completes()
    {
        var network = new IronsourceAdsController();
        var seen = new List<(IronRVStatus, bool, bool)>();
        // The unknown name leaves the status at OPEN, and CLOSE keeps the completed flag that
        // COMPLETION set.
        foreach (var name in new[] { "READY", "OPEN", "no such status", "COMPLETION", "CLOSE" })
        {
            network.OnStatusReported(name);
            seen.Add((network.Status, network.IsAdReady, network.IsVideoCompleted));
        }

        Assert.Equal(
            [
                (IronRVStatus.READY, true, false),
                (IronRVStatus.OPEN, true, false),
                (IronRVStatus.OPEN, true, false),
                (IronRVStatus.COMPLETION, false, true),
                (IronRVStatus.CLOSE, false, true),
            ],
            seen);
    }
}
