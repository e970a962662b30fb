namespace GlimmerGuess.Game.Ads;

/// <summary>The strip of games below the settings.</summary>
public sealed class SpotAdsSetting : GameStrip
{
    protected override string PopupName => RedirectToStorePopup.SettingsScreenName;

    protected override Vector2? WantedSize(bool isRefit) => null;
}
