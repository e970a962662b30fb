/*
 * Supplies ClosingCountdown with the event's notifications and its end. The end time itself stays
 * with EventController, which answers Resynchronise by correcting the seconds left.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Counts down to the timed event's end.</summary>
public sealed class EventTimerController : ClosingCountdown<EventTimerController>
{
    public static readonly Notification<string> OnEventTimerUpdateEvent = new();
    public static readonly Notification EventCompeteEndText = new();

    public double EventRemainingTime { get => Remaining; set => Remaining = value; }

    protected override void Announce(string text) => OnEventTimerUpdateEvent.Raise(text);

    protected override void Close()
    {
        // Raised before EventClose deletes the stored event.
        EventCompeteEndText.Raise();
        EventController.Instance.EventClose();
    }

    protected override void Resynchronise() => EventController.Instance.ResetEventTimer();
}
