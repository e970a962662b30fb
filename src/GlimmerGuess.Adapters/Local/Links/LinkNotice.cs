/*
 * Puts a bubble with the address at the bottom of the current scene, on the system layer, then
 * fades it out and destroys it.
 */
using GlimmerGuess.Engine;
using GlimmerGuess.Engine.Animation;
using GlimmerGuess.Engine.Layout;
using GlimmerGuess.Engine.Scenes;
using GlimmerGuess.Engine.Widgets;
using GlimmerGuess.Game.Look;
using GlimmerGuess.Game.Shell;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Shows the player an address that has nowhere to open on this machine.</summary>
public static class LinkNotice
{
    private const float ShownSeconds = 4;
    private const int LongestShown = 110;

    public static void Show(string address)
    {
        // An address of 110 characters is shown whole; one of 111 keeps its first 110 and gains
        // the ellipsis.
        var shown = address.Length > LongestShown ? address[..LongestShown] + "…" : address;
        var notice = new Node(nameof(LinkNotice))
        {
            new CanvasScaler(),
            Ui.Image("Bubble", Skins.Glass with { Fill = Palette.Night }, Place.Bottom(0, 220, 580, 150)).With(
                Ui.Label("Title", "txtLinkNotOpened", Typography.Light, Place.TopBand(44, 12, 20)),
                new Node("Address", Place.Fill(20, 58, 20, 12)) { new Text(shown, Typography.LightBody) })
                .ShrinkingToFit(Spacing.Tight),
        };
        var scene = Stage.Current.Scenes.Current;
        // Searched before the new notice joins the scene, as both carry the same name.
        scene.Find(notice.Name)?.Destroy();
        scene.Add(notice.OnLayer(Layer.System)).FadeTo(0, 0.3f).Delay(ShownSeconds).Then(notice.Destroy);
    }
}
