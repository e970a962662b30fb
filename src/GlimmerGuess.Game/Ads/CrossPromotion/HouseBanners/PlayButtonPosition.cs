/*
 * Redraws the play button whenever the controller raises OnButtonPositionChange, taking style and
 * place from the game's button record.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Styles and places the house banner's play button for the game on show.</summary>
public sealed class PlayButtonPosition : Component
{
    protected override void OnEnable() => Listen(StaticBannerAdsController.OnButtonPositionChange, Restyle);

    private void Restyle(BannerAdDetails game, BannerAdType shape)
    {
        var look = game.buttonProperties;
        var face = Get<Image>();
        face.Sprite = look.spriteImages;
        // This must come before the placing below, which reads Node.Size.
        face.SetNativeSize();

        var spot = look.SpotOn(shape);
        // Moves from the button's edge to its centre: 200 wide at the right edge with offset 14
        // gives -14 - 100 = -114.
        var centre = spot.Offset + (spot.Inward * Node.Size / 2);
        Node.Placement = Place.At(spot.Anchor, centre.X, centre.Y, Node.Size.X, Node.Size.Y);
        Get<Text>("Text").Style = new TextStyle(look.fontType, look.fontSize, look.fontColor)
        {
            Wraps = false,
            Outline = look.HasStrock ? (look.strockColor, Math.Abs(look.strockSize.X)) : default,
            Shadow = look.HasShadow ? (look.shadowColor, -look.shadowSize.Y) : default,
        };
    }
}
