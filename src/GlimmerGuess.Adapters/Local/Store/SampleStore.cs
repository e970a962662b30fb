using GlimmerGuess.Engine;
using GlimmerGuess.Game.Look;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>A store that installs nothing and publishes no review, and says so.</summary>
public sealed class SampleStore(IDispatcher dispatcher, IOverlay overlay, StoreSettings settings) : IStoreUpdates, IStoreReviews
{
    public const string UpdateSheetName = "SampleUpdate";
    public const string ReviewNoticeName = "SampleReview";

    private const float NoticeSeconds = 2.5f;

    /// <summary>Null makes the check fail.</summary>
    public bool? HasUpdate { get; set; } = settings.HasUpdate;

    /// <summary>For tests: makes a review's preparation fail.</summary>
    public bool RefusesReviews { get; set; }

    /// <summary>For tests: makes a review end with an error.</summary>
    public bool FailsReviews { get; set; }

    public void CheckForUpdate(Action<bool?> done) => dispatcher.Post(() => done(HasUpdate));

    public void StartImmediateUpdate(Action done) => dispatcher.Post(() =>
    {
        var sheet = new SampleSheet(overlay, () => dispatcher.Post(done));
        sheet.Show(UpdateSheetName, new Dialog("txtSampleStoreTitle", Assets.Picture("Art/update"))
        {
            MessageId = "txtSampleUpdateMessage",
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, sheet.Close)],
        });
    });

    public void RequestReview(Action<string?> done) => dispatcher.Post(() => done(RefusesReviews ? null : "sample"));

    // A passing notice, as there is nothing here for the player to fill in.
    public void LaunchReview(string ticket, Action<bool> done) => dispatcher.Post(() =>
    {
        if (!FailsReviews)
        {
            overlay.Add(Parts.Toast(ReviewNoticeName, "txtSampleReviewNotice")).Destroy(NoticeSeconds);
        }

        done(!FailsReviews);
    });
}
