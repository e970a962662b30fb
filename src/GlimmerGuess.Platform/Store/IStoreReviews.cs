namespace GlimmerGuess.Platform;

/// <summary>The store's in-app review.</summary>
public interface IStoreReviews
{
    /// <summary>Answers with a ticket that is good for one launch; null after an error.</summary>
    void RequestReview(Action<string?> done);

    /// <summary>Answers whether the flow ended without an error. The store alone decides whether it shows anything.</summary>
    void LaunchReview(string ticket, Action<bool> done);
}
