using System.Numerics;
using GlimmerGuess.Engine;
using GlimmerGuess.Engine.Layout;
using GlimmerGuess.Engine.Scenes;
using GlimmerGuess.Engine.Timing;
using GlimmerGuess.Game.Look;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Covers the whole game with an ad, as another app would. Game time stands still meanwhile, so it moves on real time.</summary>
public sealed class SampleAdScreen(Action onClosed) : Component, IUpdatable
{
    public const string Name = "SampleAd";

    private static readonly Vector2 PortraitCanvas = new(640, 1136);
    private static readonly Vector2 LandscapeCanvas = new(1200, 780);

    private float age;

    private Node Rays => field ??= Get("Rays");

    private Node Product => field ??= Get("Product");

    public void Show(Node content)
    {
        // Under the root, so that it outlives a change of scene.
        var stage = Stage.Current;
        stage.Root.Add(new Node(Name) { new CanvasScaler(), this, content }.OnLayer(Layer.System));
        stage.EnterBackground();
    }

    public void Close()
    {
        if (!IsDestroyed)
        {
            var stage = Stage;
            Node.Destroy();
            stage.LeaveBackground();
            onClosed();
        }
    }

    public void Update()
    {
        age += Time.RealDelta;
        Rays.Rotation = -15 * age;
        Product.Position = new Vector2(0, 12 * MathF.Sin(2.4f * age));
        Product.Rotation = 4 * MathF.Sin(1.5f * age);
    }

    protected override void OnEnable()
    {
        Stage.Input.BackCatchers.Add(Close);
        Listen(Screen.Resized, LayOut);
        LayOut();
    }

    protected override void OnDisable() => Stage.Input.BackCatchers.Remove(Close);

    /// <summary>Follows the window itself: the game's orientation is held still while it is covered.</summary>
    private void LayOut()
    {
        var scaler = Get<CanvasScaler>();
        var canvas = scaler.ReferenceSize = Screen.IsWide ? LandscapeCanvas : PortraitCanvas;
        scaler.Match = Screen.Width / Screen.Height > canvas.X / canvas.Y ? 1 : 0;
        Get("Art").Position = Screen.IsWide ? new(-290, 20) : new(0, 170);
        Get("Words").Position = Screen.IsWide ? new(260, 20) : new(0, -190);
    }
}
