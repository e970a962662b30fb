namespace GlimmerGuess.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = 0.9f;

    private readonly Func<Node> build;

    internal SceneLoad(Func<Node> build) => this.build = build;

    /// <summary>While false, the built scene waits at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Scene is null ? 0 : BuiltProgress;

    internal Node? Scene { get; private set; }

    internal void Build() => Scene = build();
}
