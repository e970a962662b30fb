namespace GlimmerGuess.Game.Shell;

/// <summary>Keeps the timed event's sign off the menu in a run that has no event.</summary>
internal sealed class MenuEventSign : Component
{
    protected override void Start() => Node.Active = EventController.IsEventRunning;
}
