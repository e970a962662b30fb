namespace GlimmerGuess.Game;

/// <summary>The game's entry point for a host that has created a stage and registered the outside services.</summary>
public static class GameStart
{
    public static void Run(Stage stage)
    {
        DataWipe.RunAtStartIfDue();
        stage.Scenes.Load(LoadingLayout.BuildScene());
    }
}
