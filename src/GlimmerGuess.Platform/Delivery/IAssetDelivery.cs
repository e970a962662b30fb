namespace GlimmerGuess.Platform;

/// <summary>The store's delivery of asset packs.</summary>
public interface IAssetDelivery
{
    /// <summary>Asks for a pack. The answer changes between frames until it is done.</summary>
    PackRequest Request(string packName);

    /// <summary>Asks the player whether the packs that wait for Wi-Fi may use mobile data.</summary>
    void ConfirmMobileData(Action closed);
}
