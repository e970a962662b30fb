using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Adapters.Speech;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>What differs between a game in a window, in the driver and in a test.</summary>
public sealed record HostOptions(LayeredSettings Settings)
{
    public StageOptions Stage { get; init; } = new();

    /// <summary>Takes the place of the real server, for games on a virtual clock.</summary>
    public InProcessServer? Server { get; init; }

    /// <summary>Keeps the outcomes of slow work until <see cref="StageDispatcher.Settle"/>, which makes a run repeatable.</summary>
    public bool HoldsAnswers { get; init; }

    /// <summary>With none, speech is scripted.</summary>
    public IMicrophone? Microphone { get; init; }

    /// <summary>Gives an address or a file to the system's browser and says whether it took it. By default nothing opens.</summary>
    public Func<Uri, bool> Browse { get; init; } = _ => true;
}
