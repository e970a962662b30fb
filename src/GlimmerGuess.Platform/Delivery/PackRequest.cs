namespace GlimmerGuess.Platform;

/// <summary>The state of one request for an asset pack, which the delivery service keeps up to date.</summary>
public sealed class PackRequest
{
    public PackStatus Status { get; set; }

    public PackError Error { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>In the pack's order; empty until it is loaded.</summary>
    public IReadOnlyList<(string Name, byte[] Data)> Assets { get; private set; } = [];

    public bool IsDone => Status is PackStatus.Loaded or PackStatus.Failed;

    public void Complete(IReadOnlyList<(string Name, byte[] Data)> assets) => (Status, Progress, Assets) = (PackStatus.Loaded, 1, assets);

    public void Fail(PackError error) => (Status, Error) = (PackStatus.Failed, error);
}

public enum PackStatus
{
    Pending,
    WaitingForWifi,
    Retrieving,
    Loading,
    Loaded,
    Failed,
}

public enum PackError
{
    NoError,
    BundleUnavailable,
    NetworkError,
    AccessDenied,
    InsufficientStorage,
    BundleLoadingError,
    Canceled,
    InternalError,
    StoreNotFound,
    NetworkUnrestricted,
}
