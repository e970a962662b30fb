namespace GlimmerGuess.Engine.Scenes;

/// <summary>Holds the current scene and replaces it. Nodes that were kept across scenes stay.</summary>
public sealed class SceneLoader
{
    private readonly Stage stage;
    private SceneLoad? pending;

    internal SceneLoader(Stage stage)
    {
        this.stage = stage;
        Current = stage.Root.Add(new Node("Empty"));
    }

    /// <summary>The current scene's top node, which bears the scene's name.</summary>
    public Node Current { get; private set; }

    /// <summary>Destroys the current scene and brings <paramref name="scene"/> to life, now.</summary>
    public void Load(Node scene)
    {
        stage.MakeCurrent();
        Current.Destroy();
        Current = scene;
        stage.Root.Add(scene);
    }

    /// <summary>Builds a scene on the next frame and loads it on the one after.</summary>
    public SceneLoad LoadAsync(Func<Node> build) => pending = new SceneLoad(build);

    internal void Update()
    {
        if (pending is not { } load)
        {
            return;
        }

        if (load.Scene is null)
        {
            stage.Guard(load.Build);
            pending = load.Scene is null ? null : load;
        }
        else if (load.AllowActivation)
        {
            pending = null;
            Load(load.Scene);
            load.IsDone = true;
        }
    }
}
