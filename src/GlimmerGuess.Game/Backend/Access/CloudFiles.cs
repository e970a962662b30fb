namespace GlimmerGuess.Game.Backend;

/// <summary>Storage requests, with their outcomes as <see cref="StorageStatus"/> numbers. They need neither consent nor an id.</summary>
internal static class CloudFiles
{
    private static ICloudStorage Storage => Service.Get<ICloudStorage>();

    public static void Fetch(StoragePath path, int maxLength, Action<int, byte[]?> done) =>
        Read((at, received, failed) => Storage.Fetch(at, maxLength, received, failed), path, done);

    public static void List(StoragePath prefix, Action<int, IReadOnlyList<string>?> done) => Read(Storage.List, prefix, done);

    public static void Upload(StoragePath path, string filePath, Action<int, string> done)
    {
        if (!Device.IsOnline)
        {
            done(StorageStatus.Offline, "Network Issue");
            return;
        }

        Storage.Upload(path, filePath, () => done(StorageStatus.Done, "Successful"), error => done(StorageStatus.Failed, error.Message));
    }

    private static void Read<T>(Action<StoragePath, Action<T>, Action<Exception>> request, StoragePath path, Action<int, T?> done)
        where T : class
    {
        if (!Device.IsOnline)
        {
            done(StorageStatus.Offline, null);
            return;
        }

        request(path, answer => done(StorageStatus.Done, answer), error =>
        {
            // A refused oversized file or a listing out of time is worth a warning; a missing file or a lost connection is not.
            if (error is InvalidDataException or TimeoutException)
            {
                Log.Warning($"Storage request for {path.Key} refused: {error.Message}");
            }
            else
            {
                Log.Debug($"Storage request for {path.Key} failed: {error.Message}");
            }

            done(BoundedRead.IsRefusal(error) ? StorageStatus.Refused : StorageStatus.Failed, null);
        });
    }
}
