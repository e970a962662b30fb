namespace GlimmerGuess.Platform;

/// <summary>The ad network's consent service. Every completion carries an error's message, or null on success.</summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }

    void UpdateConsentInfo(Action<string?> done);

    /// <summary>Loads the consent form without showing it; that works only in a region that has one.</summary>
    void LoadForm(Action<string?> done);

    /// <summary>Completes once the form is dismissed, or without one when none is needed.</summary>
    void ShowFormIfRequired(Action<string?> done);

    void ShowPrivacyOptionsForm(Action<string?> done);
}
