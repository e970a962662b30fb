/*
 * Builds and drives the hidden panel that a speech attempt talks through. Say shows it with a
 * message, StartRing and StopRing run the gold ring around the microphone, and HideAfter takes the
 * panel away later. Call Say before HideAfter, because Say cancels a pending Hide and would leave
 * the panel open.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The panel of a speech attempt: a microphone in a ring that runs down, and a line for what was heard.</summary>
public sealed class ListeningPanel : Component
{
    public const string PanelName = "SpeakPowerContainer";

    private const float RingDelay = 0.35f;
    private const float RingSeconds = 5;

    private Image SpeakPowerFillImage => Get<Image>(nameof(SpeakPowerFillImage));

    private Text txt_SpeakMicStatus => Get<Text>(nameof(txt_SpeakMicStatus));

    public static Node Build() => new Node(PanelName, Place.Bottom(0, 312, 600, 196))
    {
        new ListeningPanel(),
        new Image(Skins.Glass with { Fill = Palette.Night, Radius = 40, Border = (Tone.Purple.Light, 4) }),
        new InputBlocker(),
        new Animator(Motions.PopIn()),
        new Node(nameof(SpeakPowerFillImage), Place.Top(0, -72, 118, 118))
        {
            new Image(Skins.Disc) { Color = Palette.Gold, FillMethod = FillMethod.Anticlockwise },
        },
        Ui.Image("Microphone", Skins.Disc with { Border = (Palette.Night, 4) }, Place.Top(0, -72, 98, 98))
            .With(Ui.Image("Icon", Icons.Speak, Place.Fill(17)).With(new Animator(Motions.Pulse(0.12f, 0.8f)))),
        Ui.Text(nameof(txt_SpeakMicStatus), "", Typography.Light.OneLine() with { Size = 40 }, Place.BottomBand(54, gap: 8, sides: 24)),
    }.InLandscape(Place.Bottom(0, 184, 600, 196)).Hidden();

    public void Say(string status, Color color)
    {
        // Otherwise the hide timer of an earlier message would cut this one short.
        Cancel(Hide);
        (txt_SpeakMicStatus.Value, txt_SpeakMicStatus.Color, Node.Active) = (status, color, true);
    }

    public void StartRing(Action started)
    {
        StopRing();
        SpeakPowerFillImage.Node.Active = true;
        // The ring is empty after 0.35 + 5 = 5.35 seconds, which equals SpeakPowerHandler's
        // speakTime; change them together.
        SpeakPowerFillImage.FillTo(0, RingSeconds, Ease.Linear).Delay(RingDelay).OnStart(started);
    }

    public void StopRing()
    {
        // A tween left alive would go on lowering the fill after it is reset to full.
        SpeakPowerFillImage.Node.KillTweens();
        (SpeakPowerFillImage.FillAmount, SpeakPowerFillImage.Node.Active) = (1, false);
    }

    public void HideAfter(float seconds) => Reschedule(seconds, Hide);

    public void Hide() => Node.Active = false;
}
