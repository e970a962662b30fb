namespace GlimmerGuess.Game.Play;

/// <summary>Shows the level's elapsed time in the text on its node.</summary>
public sealed class ClassicModeTimer_Txt : Component
{
    protected override void OnEnable()
    {
        Listen(ClassModeTimerController.OnTournamentTimerUpdateEvent, Show);
        Show(ClassModeTimerController.Instance.ElapsedText);
    }

    private void Show(string time) => Get<Text>().Value = time;
}
