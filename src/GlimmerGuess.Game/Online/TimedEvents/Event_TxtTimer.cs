namespace GlimmerGuess.Game.Online;

/// <summary>Shows the time left in the timed event.</summary>
public sealed class Event_TxtTimer() : CountdownLabel(EventTimerController.OnEventTimerUpdateEvent)
{
    protected override double? SecondsLeft => EventController.IsEventRunning ? EventTimerController.Instance.EventRemainingTime : null;
}
