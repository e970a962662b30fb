namespace GlimmerGuess.Dev.Gallery;

/// <summary>The signs that the cloud shows only while it is busy.</summary>
internal sealed class CloudGallery : IGalleryArea
{
    public IEnumerable<Staging> Stagings =>
    [
        new(SyncOverlay.Name, _ => DataBaseManager.Instance.EnableCommonSyncWithLayer(false, 0)),
        new(SyncIndicator.Name, game => game.Wait(2).Away(180)),
        new(S_FacebookSync.ScreenName, _ => DataBaseManager.Instance.FacebookLoginPopUp()) { Options = new() { Offline = true } },
    ];
}
