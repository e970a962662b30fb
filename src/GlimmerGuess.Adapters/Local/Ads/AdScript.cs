using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>How the sample network behaves, for tests. Left alone, it fills every request.</summary>
public sealed class AdScript
{
    public TimeSpan LoadDelay { get; set; } = TimeSpan.FromSeconds(0.3);

    public bool FailsToStart { get; set; }

    /// <summary>The message with which the loads of a format fail.</summary>
    public Dictionary<AdFormat, string> LoadErrors { get; } = [];

    public HashSet<AdFormat> FailsToShow { get; } = [];

    /// <summary>How often the network was asked to start.</summary>
    public int Starts { get; internal set; }

    public List<(AdFormat Format, AdRequest Request)> Requests { get; } = [];

    public int RequestsOf(AdFormat format) => Requests.Count(entry => entry.Format == format);
}
