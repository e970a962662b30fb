using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Lets a test slow down, hold back, fail and inspect the delivery of asset packs.</summary>
public sealed class DeliveryScript
{
    /// <summary>How often each pack was asked for.</summary>
    public Dictionary<string, int> Requests { get; } = [];

    /// <summary>How long each pack takes to arrive.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Makes every pack fail on its arrival.</summary>
    public PackError Error { get; set; }

    /// <summary>While this is off, packs wait unless the player allows mobile data.</summary>
    public bool HasWifi { get; set; } = true;

    /// <summary>The player's answer to the question about mobile data.</summary>
    public bool AllowsMobileData { get; set; }

    public int MobileDataQuestions { get; internal set; }
}
