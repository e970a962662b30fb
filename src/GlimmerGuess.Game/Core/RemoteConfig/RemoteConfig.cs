/*
 * Fetches remote values, merges them over the cached ones and publishes the result as a fresh
 * RemoteConfigData. Awake schedules a first merge, which needs no fetch; the Firebase event starts
 * one, which runs through FetchComplete, OnActivated and FetchAllKeys to a further merge. The
 * typed getters read the activated texts, and RemoteConfigMerge calls them back during
 * UpdateJsonFile, so the activated values must be in place before it runs.
 */
using System.Globalization;
using System.Text;

namespace GlimmerGuess.Game.Core;

/// <summary>Keeps the current configuration: the built-in defaults, then the cached values, then the fetched ones.</summary>
public sealed class RemoteConfig : Component
{
    /// <summary>Raised by every merge, once the new record is in place.</summary>
    public static readonly Notification Merged = new();

    private const float FirstMergeDelay = 1;

    private static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(2);

    /// <summary>
    /// Empty until the first activation, so until then each getter returns its fallback and a merge
    /// keeps the cached values. It is replaced whole.
    /// </summary>
    private IReadOnlyDictionary<string, string> activated = new Dictionary<string, string>();

    public static RemoteConfig instance => Instances<RemoteConfig>.Required;

    /// <summary>Short for <c>instance.remoteConfigData</c>.</summary>
    public static RemoteConfigData Values => instance.remoteConfigData;

    /// <summary>
    /// Built on first read, so code that runs before the first merge gets defaults and a few stored
    /// values instead of null.
    /// </summary>
    public RemoteConfigData remoteConfigData { get => field ??= RemoteConfigMerge.Initial(); private set; }

    /// <summary>The keys of the configuration activated last in this run.</summary>
    public IEnumerable<string> remoteConfigKeys => activated.Keys;

    private static IRemoteConfigService Remote => Service.Get<IRemoteConfigService>();

    public void InitializeFirebaseRemoteConfig() => FetchDataAsync();

    public void FetchDataAsync() => Remote.Fetch(CacheExpiry, FetchComplete);

    public void FetchAllKeys()
    {
        activated = Remote.Active;
        UpdateJsonFile();
    }

    /// <summary>Merges the activated values into the cached ones, and publishes the result as a new record.</summary>
    public void UpdateJsonFile()
    {
        var merged = RemoteConfigCache.Read();
        RemoteConfigMerge.Apply(merged, this);
        // The counter holds its own copy of this number, so each merge has to hand it over again.
        AdsAttemptCounter._AttemptCountToShowAd = merged.ads_frequency_attempt;

        // Published from the text, not from the file, so that a full disk costs only the cache.
        var json = RemoteConfigCache.ToJson(merged);
        RemoteConfigCache.Write(json);
        // The text comes from a record that exists, so it is never the JSON null, and the result
        // is a separate object from the merged one.
        remoteConfigData = RemoteConfigCache.FromJson(json)!;
        Merged.Raise();
    }

    /// <summary>
    /// Publishes the cached record alone: no remote value is merged in, and Merged is not raised.
    /// </summary>
    public void InitializeServerVariables() => remoteConfigData = RemoteConfigCache.Read();

    public string GetStringValue(string key, string fallback) => activated.GetValueOrDefault(key, fallback);

    public byte[]? GetByteArrayValue(string key) => activated.TryGetValue(key, out var text) ? Encoding.UTF8.GetBytes(text) : null;

    public long GetLongValue(string key, long fallback) => Convert(key, fallback, ParseWhole<long>);

    public int GetIntValue(string key, int fallback) => Convert(key, fallback, ParseWhole<int>);

    /// <summary>
    /// The number must also fit a float, because the merge narrows it to one: 1e39 is a finite
    /// double but an infinite float, so it gives the fallback.
    /// </summary>
    public double GetDoubleValue(string key, double fallback) => Convert(
        key,
        fallback,
        text => double.TryParse(text, NumberStyles.Float, EnUs.Culture, out var number) && float.IsFinite((float)number) ? number : null);

    public bool GetBoolValue(string key, bool fallback) => Convert(key, fallback, text => text.Trim().ToUpperInvariant() switch
    {
        "TRUE" or "1" => true,
        "FALSE" or "0" => false,
        _ => null,
    });

    protected override void Awake()
    {
        Instances<RemoteConfig>.Claim(this);
        After(FirstMergeDelay, UpdateJsonFile);
    }

    protected override void OnEnable() => Listen(FirebaseController.OnFirebaseInitializedEvent, FetchDataAsync);

    /// <summary>
    /// The Float style accepts whole numbers written as decimals or with an exponent: "5.0" gives 5
    /// and "1e3" gives 1000. "5.5", or a number too large for T, gives null.
    /// </summary>
    private static T? ParseWhole<T>(string text)
        where T : struct, IBinaryInteger<T> => T.TryParse(text, NumberStyles.Float, EnUs.Culture, out var number) ? number : null;

    /// <summary>
    /// A missing key gives the fallback silently; a text that parse turns into null gives it with a
    /// warning.
    /// </summary>
    private T Convert<T>(string key, T fallback, Func<string, T?> parse)
        where T : struct
    {
        if (!activated.TryGetValue(key, out var text))
        {
            return fallback;
        }

        var value = parse(text);
        if (value is null)
        {
            Log.Warning($"The remote value of {key} is of the wrong type, and is ignored.");
        }

        return value ?? fallback;
    }

    private void FetchComplete(RemoteFetch fetch)
    {
        Log.Info(fetch.Status switch
        {
            RemoteFetchStatus.Canceled => "Fire <><> Fetch canceled.",
            RemoteFetchStatus.Error or RemoteFetchStatus.Throttled => "Fire <><> Fetch encountered an error.",
            _ => "Fire <><> Fetch completed successfully!",
        });
        // Only a success goes on to activation; otherwise the activated values and the published
        // record stay as they are.
        switch (fetch.Status)
        {
            case RemoteFetchStatus.Success:
                Remote.Activate(() => OnActivated(fetch.Time));
                break;
            case RemoteFetchStatus.Throttled:
                // Here the time is the end of the throttling, while for a success it is passed on
                // as the time of the fetch.
                Log.Info("Fetch throttled until " + fetch.Time.ToText());
                break;
            case RemoteFetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case RemoteFetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    private void OnActivated(DateTime fetchTime)
    {
        Log.Info($"Remote data loaded and ready (last fetch time {fetchTime.ToText()}).");
        // Merges before the service is reported ready, so that code waiting for that signal finds
        // the new record.
        FetchAllKeys();
        FirebaseController.SetRemoteConfigServiceReady();
    }
}
