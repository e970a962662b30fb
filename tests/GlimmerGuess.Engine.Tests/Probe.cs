/*
 * Records its lifecycle hooks as "name.hook" in a list handed to it, which lets a test compare the
 * order across several components. It also counts calls and carries a link and a callback for
 * tests that need them.
 */
namespace GlimmerGuess.Engine.Tests;

/// <summary>Writes its hooks to a trace.</summary>
public sealed class Probe(string name, List<string> trace) : Component
{
    public Action? WhenEnabled { get; init; }

    public Node? Link { get; set; }

    public int Clicks { get; private set; }

    public void Count() => Clicks++;

    protected override void Awake() => trace.Add($"{name}.wake");

    protected override void OnEnable()
    {
        trace.Add($"{name}.enable");
        // Called after the entry is written, so that whatever the callback sets off is traced
        // behind the enable.
        WhenEnabled?.Invoke();
    }

    protected override void Start() => trace.Add($"{name}.start");

    protected override void OnDisable() => trace.Add($"{name}.disable");

    protected override void OnDestroy() => trace.Add($"{name}.destroy");

    protected override void OnApplicationPause(bool isPaused) => trace.Add($"{name}.{(isPaused ? "pause" : "resume")}");

    protected override void OnApplicationQuit() => trace.Add($"{name}.quit");
}
