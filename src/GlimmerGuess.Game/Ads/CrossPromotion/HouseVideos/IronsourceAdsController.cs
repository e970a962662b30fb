namespace GlimmerGuess.Game.Ads;

/// <summary>What the web page of the Windows store build's second ad network reports.</summary>
public enum IronRVStatus
{
    NONE,
    INIT_ERROR,
    READY,
    OPEN,
    CLOSE,
    COMPLETION,
    NO_CAMPAIGNS,
    AD_BLOCK,
}

/// <summary>Records the status that the second ad network's page reports by name.</summary>
public sealed class IronsourceAdsController : Component
{
    public IronRVStatus Status { get; private set; }

    public bool IsAdReady { get; private set; }

    public bool IsVideoCompleted { get; private set; }

    public void OnStatusReported(string name)
    {
        if (Enum.GetNames<IronRVStatus>().Contains(name))
        {
            Status = Enum.Parse<IronRVStatus>(name);
            IsAdReady = Status == IronRVStatus.READY || (IsAdReady && Status != IronRVStatus.COMPLETION);
            IsVideoCompleted |= Status == IronRVStatus.COMPLETION;
        }
    }
}
