/*
 * Three independent components for particle effects: one moves live particles towards a target on
 * each update, one picks a start size from the orientation and the screen size, and one owns the
 * shared pool, built on first use under its own node.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Pulls the particles of its node, or of all below it, towards a target.</summary>
public sealed class particleAttractorLinear_1(Node target) : Component, IUpdatable
{
    private ParticleEmitter[] psList = [];

    public float speed { get; init; } = 5;

    public bool AttractRecursive { get; init; }

    public void Update()
    {
        // The emitters are searched for until some are found and then kept, so ones added later
        // are not attracted.
        if (psList.Length == 0)
        {
            psList = [.. AttractRecursive ? Node.Descendants<ParticleEmitter>() : Node.Components.OfType<ParticleEmitter>()];
        }

        foreach (var emitter in psList)
        {
            var goal = emitter.Node.ToLocal(target.WorldPosition);
            // By reference, so that the move reaches the emitter's own particles. A step covers a
            // share of the remaining distance: speed 5 at 0.02 seconds goes a tenth of the way, so
            // particles slow down near the goal.
            foreach (ref var particle in emitter.Particles)
            {
                particle.Position = Vector2.Lerp(particle.Position, goal, speed * Time.Delta);
            }
        }
    }
}

/// <summary>Sizes its node's particles for the orientation and the screen.</summary>
public sealed class ParticleSizeAdjustment(bool isDeleteParticle = false) : Component
{
    private const float SmallScreen = 800;

    /// <summary>
    /// The limit is inclusive: a width of 800 gives 1.15, and 801 gives 0.85.
    /// </summary>
    public static float GetStartSize(float width) => width <= SmallScreen ? 1.15f : 0.85f;

    public static float GetStartSizeForDelete(float width) => width <= SmallScreen ? 1.1f : 0.85f;

    public static float GetStartSize_Landscape(float height) => height <= SmallScreen ? 1.8f : 1.3f;

    public static float GetStartSize_LandscapeForDelete(float height) => GetStartSize_Landscape(height);

    protected override void Awake() => OnEnable();

    /// <summary>
    /// In landscape the height decides, and isDeleteParticle makes no difference.
    /// </summary>
    protected override void OnEnable() => Get<ParticleEmitter>().StartSize =
        OrientationDetector.IsLandscape ? GetStartSize_Landscape(Screen.Height)
        : isDeleteParticle ? GetStartSizeForDelete(Screen.Width)
        : GetStartSize(Screen.Width);
}

/// <summary>Holds the pool of reusable particle effects.</summary>
public sealed class ParticleSpawner : Component
{
    public const string PoolName = "ParticleSpawn";

    public static Node PartiplePoolRoot => Instances<ParticleSpawner>.Required.Node;

    public static NodePool ParticlePool => Instances<ParticleSpawner>.Required.Pool;

    private NodePool Pool => field ??= new NodePool(Node);

    protected override void Awake() => Instances<ParticleSpawner>.Claim(this);
}
