/*
 * Unloads unused assets at two of the reported memory levels, tells whether there is room for an
 * ad, and keeps the instance that claims the role alive across scenes.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Answers for the machine's memory, and frees what it can when that runs low.</summary>
public sealed class TrimMemoryController : Component
{
    private const string RunningLow = "10";
    private const string RunningCritical = "15";
    private const long RoomForAnAd = 32 << 20;

    public static TrimMemoryController Instance => Instances<TrimMemoryController>.Required;

    public void OnTrimMemory(string level)
    {
        if (level is RunningLow or RunningCritical)
        {
            Stage.Assets.UnloadUnused();
        }
    }

    /// <summary>
    /// The figures are those of the last garbage collection; exactly 32 MiB left is not enough.
    /// </summary>
    public bool IsMemoryAvailable() =>
        GC.GetGCMemoryInfo() is var memory && memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes > RoomForAnAd;

    protected override void Awake()
    {
        if (Instances<TrimMemoryController>.Claim(this))
        {
            Node.KeepAcrossScenes();
        }
    }
}
