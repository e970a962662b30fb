namespace GlimmerGuess.Game.Ads;

/// <summary>Opens the store's page of another game.</summary>
public static class StorePage
{
    private const string Referrer = "&referrer=utm_source%3DSA%26utm_campaign%3D";

    /// <summary>Both parts may come from the downloaded catalogue, so neither can add to the link's query.</summary>
    public static void Open(string package, string? campaign = null) => Service.Get<ILinks>().Open(
        Device.Settings<AppSettings>().StoreLink + Escape(package) + (campaign is null ? "" : Referrer + Escape(campaign)));

    /// <summary>Runs a step on the way to the store, or says that it needs a connection.</summary>
    public static void IfOnline(Action step)
    {
        if (UserProfile.Instance.isInternetAvailable())
        {
            step();
        }
        else
        {
            ConnectionLostPopup.Open();
        }
    }

    private static string Escape(string text) => Uri.EscapeDataString(text.Trim());
}
