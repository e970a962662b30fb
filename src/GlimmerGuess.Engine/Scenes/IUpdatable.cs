namespace GlimmerGuess.Engine.Scenes;

/// <summary>A component that works once a frame while it is running.</summary>
public interface IUpdatable
{
    void Update();
}
