/*
 * Fetches a flat set of text values in two steps: Fetch stores a good document in fetched, and
 * Active shows it only once Activate has run. A scripted outcome, a recent enough earlier answer
 * or an offline device settles a fetch without touching the source; otherwise the source's answer
 * goes through Accept. Accept parses it, fills the gaps from the shipped file and keeps the result
 * with its time. A throttled or failed fetch leaves the stored values and their time as they were.
 */
using System.Text.Json;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform;
using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Adapters.Local;

/// <summary>A remote configuration that is one flat JSON object, in a local file or at a web address.</summary>
public sealed class JsonRemoteConfig(JsonRemoteConfig.Source source, IDispatcher dispatcher, IDevice device, TimeProvider clock)
    : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private const int TooManyRequests = 429;

    /// <summary>A flat document of some hundred keys is a few kilobytes.</summary>
    private const int MostDocumentLength = 1 << 20;

    private static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(1);
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private Dictionary<string, string> fetched = [];
    private DateTimeOffset? fetchedAt;

    /// <summary>Gets the document, and answers later.</summary>
    public delegate void Source(Action<HttpAnswer> done);

    public IReadOnlyDictionary<string, string> Active { get; private set; } = new Dictionary<string, string>();

    /// <summary>When set, every fetch ends like this instead.</summary>
    public RemoteFetch? ScriptedOutcome { get; set; }

    /// <summary>How often the game has asked, whether or not the cache answered.</summary>
    public int FetchCount { get; private set; }

    /// <summary>A file of values that suit the shipped content. They hold for the keys that the document leaves out.</summary>
    public string? ShippedFile { get; init; }

    /// <summary>While the file is missing, the document is empty.</summary>
    public static Source FromFile(string path, IDispatcher dispatcher) => done => dispatcher.Post(() => done(ReadFile(path)));

    public static Source FromWeb(Uri address, IHttp http) =>
        done => http.Send(HttpCall.Get(address.AbsoluteUri) with { MaxLength = MostDocumentLength }, done);

    public void Fetch(TimeSpan cacheExpiry, Action<RemoteFetch> done)
    {
        FetchCount++;
        if ((ScriptedOutcome ?? AnswerWithoutAsking(cacheExpiry)) is { } outcome)
        {
            dispatcher.Post(() => done(outcome));
        }
        else
        {
            source(answer => done(Accept(answer)));
        }
    }

    public void Activate(Action done) => dispatcher.Post(() =>
    {
        // Read when the dispatcher gets here, so a fetch that ended after the call to Activate
        // still counts. Accept builds a new dictionary for each document, so the active one does
        // not change with a later fetch.
        Active = fetched;
        done();
    });

    private static HttpAnswer ReadFile(string? path)
    {
        try
        {
            if (!File.Exists(path))
            {
                // A null path ends here too, because File.Exists is false for null; without a
                // ShippedFile, Accept therefore merges nothing.
                return HttpAnswer.Ok("{}");
            }

            using var file = FileKind.OpenRead(path);
            return new HttpAnswer(200, BoundedRead.All(file, MostDocumentLength, path), "");
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            return HttpAnswer.NetworkError(error.Message);
        }
    }

    private static Dictionary<string, string>? Parse(string json)
    {
        try
        {
            // The parser rejects a leading byte order mark, which some editors write.
            using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'), Lenient);
            Dictionary<string, string> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var value = member.Value;
                // A skipped key counts as left out, so the shipped file can still supply it.
                if (value.ValueKind is not (JsonValueKind.Null or JsonValueKind.Object or JsonValueKind.Array))
                {
                    // Raw text keeps a number as it was written: 1.50 becomes "1.50", and true
                    // becomes "true".
                    values[member.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
                }
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A root that is not an object throws InvalidOperationException. Null means unusable,
            // unlike the empty set that {} gives.
            return null;
        }
    }

    private RemoteFetch? AnswerWithoutAsking(TimeSpan cacheExpiry)
    {
        // Duration drops the sign, so a device clock set back cannot keep an answer fresh for
        // long: with an expiry of one hour, a clock set back ten minutes still uses the cache, and
        // one set back two days asks again. An expiry of zero asks each time.
        if (fetchedAt is { } last && (clock.GetUtcNow() - last).Duration() < cacheExpiry)
        {
            return new RemoteFetch(RemoteFetchStatus.Success, last.UtcDateTime);
        }

        return device.IsOnline ? null : new RemoteFetch(RemoteFetchStatus.Error);
    }

    private RemoteFetch Accept(HttpAnswer answer)
    {
        var now = clock.GetUtcNow();
        if (answer.Status == TooManyRequests)
        {
            return new RemoteFetch(RemoteFetchStatus.Throttled, now.UtcDateTime + ThrottleTime);
        }

        if (!answer.Succeeded || Parse(answer.Text) is not { } values)
        {
            return new RemoteFetch(RemoteFetchStatus.Error);
        }

        // TryAdd lets the fetched document win. This must precede the assignment below, so that
        // what is stored is complete.
        foreach (var (key, value) in Parse(ReadFile(ShippedFile).Text) ?? [])
        {
            values.TryAdd(key, value);
        }

        (fetched, fetchedAt) = (values, now);
        return new RemoteFetch(RemoteFetchStatus.Success, now.UtcDateTime);
    }
}
