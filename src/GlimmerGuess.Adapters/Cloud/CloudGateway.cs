/*
 * Carries the game's calls for tables, storage and identity to the backend and brings results back
 * through the done and failed callbacks. Every such call goes through Run, which records it in
 * Script, tells the identity pool whom to act as, and queues the work on its service's lane. The
 * player's id for each environment lives in the device store and is read afresh for each call, so
 * a change made by RequestId or Forget counts from the next call on.
 */
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>Gives the game a provider's services: the work runs off the main thread, and each service has its own lane.</summary>
public sealed class CloudGateway(CloudBackend backend, IDispatcher dispatcher, IKeyValueStore device)
    : ICloudTables, ICloudStorage, ICloudIdentity, ICloudClock, IDisposable
{
    /// <summary>
    /// Stored ids are found by this prefix plus the environment's name. Changing either would make
    /// players who already have an id look new.
    /// </summary>
    private const string IdentityKeyPrefix = "CloudIdentity";

    /// <summary>How long one listing may take, all its pages together: the bound that holds a listing, not a count of keys.</summary>
    public static readonly TimeSpan ListingTime = TimeSpan.FromSeconds(30);

    private readonly IWorkQueue tableLane = dispatcher.CreateQueue();
    private readonly IWorkQueue storageLane = dispatcher.CreateQueue();
    private readonly IWorkQueue identityLane = dispatcher.CreateQueue();

    public CloudBackend Backend => backend;

    public CloudScript Script { get; } = new();

    /// <summary>
    /// Null until a service has answered, and with the local services, which share the device's
    /// clock.
    /// </summary>
    public TimeSpan? Offset => backend.ClockOffset();

    public void Send(CloudEnvironment environment, TableRequest request, Action<TablePage> done, Action<Exception> failed)
    {
        var call = new CloudCall(CloudCallKind.Table, environment, request);
        Run(tableLane, call, cancel => backend.Tables.SendAsync(environment, request, cancel), done, failed);
    }

    public void Fetch(StoragePath path, int maxLength, Action<byte[]> done, Action<Exception> failed) =>
        Run(storageLane, Call(CloudCallKind.Fetch, path), cancel => backend.Storage.FetchAsync(path, maxLength, cancel), done, failed);

    public void List(StoragePath prefix, Action<IReadOnlyList<string>> done, Action<Exception> failed)
    {
        Run(storageLane, Call(CloudCallKind.List, prefix), ListAsync, done, failed);

        // An update is published after every key before it in order, so a listing cut short would never show the newest.
        async Task<IReadOnlyList<string>> ListAsync(CancellationToken cancel)
        {
            using var bound = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            bound.CancelAfter(ListingTime);
            try
            {
                // No cap on keys, so the store reads page after page until the listing ends or the
                // time is up.
                return await backend.Storage.ListAsync(prefix, int.MaxValue, bound.Token);
            }
            catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
            {
                // Reached only when the time bound struck. A cancellation from the lane itself is
                // not caught and stays a cancellation.
                throw new TimeoutException($"The listing of {prefix.Key} took more than {ListingTime.TotalSeconds:0} seconds.");
            }
        }
    }

    public void Upload(StoragePath path, string filePath, Action done, Action<Exception> failed)
    {
        Run(storageLane, Call(CloudCallKind.Upload, path), UploadAsync, _ => done(), failed);

        async Task<bool> UploadAsync(CancellationToken cancel)
        {
            // The file is read inside the queued work, so a missing file fails that work instead
            // of throwing at the caller of Upload.
            await backend.Storage.PutAsync(path, await File.ReadAllBytesAsync(filePath, cancel), cancel);
            return true;
        }
    }

    /// <summary>
    /// Empty means that the player has no id yet, and the identity pool takes it the same way.
    /// </summary>
    public string CachedId(CloudEnvironment environment) => device.GetString(IdentityKeyPrefix + environment, "");

    public void RequestId(CloudEnvironment environment, Action done, Action<Exception> failed)
    {
        var call = new CloudCall(CloudCallKind.Identity, environment);
        Run(identityLane, call, cancel => backend.Identity.NewIdAsync(environment, cancel), Keep, failed);

        // If overlapping requests bring A and then B, A is stored and B dropped, yet both callers
        // hear done. The id to use is therefore the one CachedId returns, which is still empty
        // when the script withholds it.
        void Keep(string id)
        {
            // Overlapping requests each bring an id; the first one may already be the player's key.
            if (!Script.WithholdsIdentity && CachedId(environment).Length == 0)
            {
                device.SetString(IdentityKeyPrefix + environment, id);
            }

            done();
        }
    }

    public void Forget(CloudEnvironment environment) => device.DeleteKey(IdentityKeyPrefix + environment);

    public void Dispose() => backend.Dispose();

    private static CloudCall Call(CloudCallKind kind, StoragePath path) => new(kind, path.Environment, Path: path);

    /// <summary>
    /// The identity is set when the call is made, before any delay, and for table and storage calls
    /// too, since their credentials depend on it.
    /// </summary>
    private void Run<T>(IWorkQueue lane, CloudCall call, Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception> failed)
    {
        Script.Record(call);
        backend.Identity.ActAs(call.Environment, CachedId(call.Environment));
        if (Script.Fails?.Invoke(call) == true)
        {
            // Only the work is replaced, so a scripted failure takes the same delay, lane and
            // callback as a real one.
            work = _ => Task.FromException<T>(new IOException("The service is unavailable."));
        }

        if (Script.Delay > TimeSpan.Zero)
        {
            // The delay passes before the work joins the lane, so waiting does not occupy it.
            dispatcher.Post(Script.Delay, () => lane.Run(work, done, failed));
        }
        else
        {
            lane.Run(work, done, failed);
        }
    }
}
