/*
 * Builds the node tree of the expert clock, which TimerWatch then drives. TimerWatch finds the
 * parts by the names given here, such as "timer_text", "maskImage" and "alertShowVideo", so a node
 * renamed here must be renamed there too. The clock and its video button both start hidden, and
 * the button only appears through ShowAlertVideo.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The expert level's clock: a dial and the time on a plate, and the extra-time offer beside it.</summary>
internal static class TimerLayout
{
    public static Node Watch(GamePlayUI hud, Placement place) => new Node("ExpertModeTimer", place)
    {
        new TimerWatch(),
        new AudioSource { Loop = true },
        Ui.Image("BG", null, Place.Fill(20, 6, 20, 6)),
        Ui.Text("timer_text", "", Typography.Light.OneLine() with { Size = 36 }, Place.Fill(88, 0, 30, 2)),
        Dial(),
        Buttons.Captioned("alertShowVideo", "", Tone.Orange, hud.OnExtraTimeVideoButtonPressed, Place.Right(52, -2, 124, 64), Glyphs.Video)
            .With(new Animator(Motions.Pulse(0.08f, 0.8f))).InLandscape(Place.Bottom(112, -28, 112, 56)).Hidden(),
    }.Hidden();

    /// <summary>
    /// The arrow pivots on the middle of its left edge, so changing its rotation swings the far end
    /// round like a clock hand instead of spinning it about its own middle.
    /// </summary>
    private static Node Dial() => new("timercenter", Place.Left(52, 0, 68, 68))
    {
        new Image(Skins.Disc with { Shadow = (Palette.Shadow, 3, 0) }),
        new Node("maskImage", Place.Fill(6)) { new Image(Skins.Disc) { Color = Tone.Gold.Base, FillMethod = FillMethod.Anticlockwise } },
        Ui.Image("Arrow", Skins.Disc, Place.Sized(26, 6) with { Pivot = new(0, 0.5f) }, Palette.Ink),
        Ui.Image("Pin", Skins.Disc, Place.Sized(12, 12), Palette.Ink),
    };
}
