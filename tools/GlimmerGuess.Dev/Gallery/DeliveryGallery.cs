namespace GlimmerGuess.Dev.Gallery;

/// <summary>A level from an asset pack, whose pictures are smaller and more compressed than the packaged ones.</summary>
internal sealed class DeliveryGallery : IGalleryArea
{
    public IEnumerable<Staging> Stagings =>
        [new("Gameplay-downloaded", ShowDownloadedLevel)];

    private static void ShowDownloadedLevel(GameDriver game)
    {
        UserProfile.Instance.LastUnlockLevel = 237;
        game.Until(() => !LevelDownloadHandler.instance.IsDownloadingPopupRequired()).OpenLevel();
    }
}
