namespace GlimmerGuess.Game;

/// <summary>The game's entry point for a host that has created a stage and registered the outside services.</summary>
public static class GameStart
{
    public static void Run(Stage stage)
    {
        // Dates and numbers that the game writes without naming a culture read the same on every machine.
        stage.Culture = EnUs.Culture;
        DataWipe.RunAtStartIfDue();
        DataFolders.ClaimAll();
        stage.Scenes.Load(LoadingLayout.BuildScene());
    }
}
