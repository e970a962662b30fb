/*
 * Answers consent questions from local state. Status is worked out on each read from three facts:
 * whether an info update has run online, whether the settings demand consent, and whether a choice
 * is stored. UpdateConsentInfo has to succeed first, since until then Status is Unknown and
 * ShowFormIfRequired reports success without a form. Results go out through the dispatcher, with
 * null for success and a message for failure.
 */
using GlimmerGuess.Engine;
using GlimmerGuess.Game.Look;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>A consent platform with a sample form. The choice is kept with the player's data, so an erasure forgets it.</summary>
public sealed class SampleConsent(IDispatcher dispatcher, IOverlay overlay, IDevice device, IKeyValueStore store, SampleAdsSettings settings)
    : IConsentPlatform
{
    public const string FormName = "SampleConsentForm";

    private const string ChoiceKey = "SampleConsent.Personalised";

    private bool isInfoKnown;

    /// <summary>For tests: the message with which every form fails.</summary>
    public string? FormError { get; set; }

    public ConsentStatus Status => (isInfoKnown, settings.ConsentRequired) switch
    {
        (false, _) => ConsentStatus.Unknown,
        (_, false) => ConsentStatus.NotRequired,
        _ => store.HasKey(ChoiceKey) ? ConsentStatus.Obtained : ConsentStatus.Required,
    };

    private string? ConnectionError => device.IsOnline ? null : "The consent service cannot be reached. Check your connection.";

    /// <summary>
    /// The first reason wins: a test's error, then a lost connection, then a region without a form.
    /// Null means that the form can be shown.
    /// </summary>
    private string? FormRefusal => FormError ?? ConnectionError ?? (settings.ConsentRequired ? null : "This region has no consent form.");

    public void UpdateConsentInfo(Action<string?> done) => dispatcher.Post(() =>
    {
        // An earlier success is kept when a later update runs offline, though that update still
        // reports the connection error.
        isInfoKnown |= device.IsOnline;
        done(ConnectionError);
    });

    public void LoadForm(Action<string?> done) => dispatcher.Post(() => done(FormRefusal));

    public void ShowFormIfRequired(Action<string?> done) => dispatcher.Post(() =>
    {
        if (Status == ConsentStatus.Required)
        {
            Present(done);
        }
        else
        {
            done(null);
        }
    });

    public void ShowPrivacyOptionsForm(Action<string?> done) => dispatcher.Post(() => Present(done));

    private void Present(Action<string?> done)
    {
        if (FormRefusal is { } error)
        {
            done(error);
            return;
        }

        var sheet = new SampleSheet(overlay, () => dispatcher.Post(() => done(null)));
        sheet.Show(FormName, new Dialog("txtSampleConsentTitle", Assets.Picture("Ads/shield"))
        {
            MessageId = "txtSampleConsentMessage",
            MessageHeight = 160,
            Actions =
            [
                Buttons.Labelled("btnConsent", "txtSampleConsentYes", Tone.Green, () => Choose(isPersonalised: true)),
                Buttons.Labelled("btnRefuse", "txtSampleConsentNo", Tone.Blue, () => Choose(isPersonalised: false)),
            ],
        });

        void Choose(bool isPersonalised)
        {
            // The choice is stored before the sheet closes, so that code run by the closing finds
            // it. A refusal is stored as 0 and also counts as Obtained, because Status only asks
            // whether the key exists.
            store.SetInt(ChoiceKey, isPersonalised ? 1 : 0);
            sheet.Close();
        }
    }
}
