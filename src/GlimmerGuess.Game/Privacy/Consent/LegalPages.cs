namespace GlimmerGuess.Game.Privacy;

/// <summary>Opens the privacy policy and the terms: the shipped pages, unless a setting names others.</summary>
public static class LegalPages
{
    public const string PrivacyPage = "privacy.html";
    public const string TermsPage = "terms.html";

    public static void OpenPrivacyPolicy() => Open(Device.Settings<PrivacySettings>().PolicyAddress, PrivacyPage);

    public static void OpenTerms() => Open(Device.Settings<PrivacySettings>().TermsAddress, TermsPage);

    private static void Open(Uri? address, string shippedPage)
    {
        var links = Service.Get<ILinks>();
        if (address is null)
        {
            links.OpenPage(shippedPage);
        }
        else
        {
            links.Open(address.OriginalString);
        }
    }
}
