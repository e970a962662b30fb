/*
 * Obtains credentials in two requests, run as coroutines: first the server's time, then a token
 * request whose proof is a digest over that time. SetUpEnvironment fixes DB before it runs
 * FatchToken, since the address depends on it. Keep stores the answer, and a failed one leaves the
 * credentials as they were.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace GlimmerGuess.Game.Backend;

/// <summary>Gets temporary cloud credentials from our own web server and holds them, in memory only.</summary>
public sealed class TokenService(CloudSettings settings, IHttp http, TimeSpan timeout)
{
    private const string LivePath = "/bkgames/bkapi/";
    private const string TestPath = "/zaravez2/bkapi/";
    private const string UnknownTime = "-1";

    /// <summary>
    /// Stays NotDefined until SetUpEnvironment chooses; until then the address uses the live path.
    /// </summary>
    public Database DB { get; private set; }

    public TemporaryCredentials Credentials { get; private set; } = new();

    public string NEWFBDatabaseURL => settings.WebAddress(DB == Database.Test ? TestPath : LivePath);

    [SuppressMessage("Security", "CA5351", Justification = "The token service's protocol fixes the digest.")]
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Chooses the environment and fetches credentials, unless some are held.</summary>
    public IEnumerator<Wait> SetUpEnvironment(bool isLiveEnv)
    {
        // An empty token makes the next request try again after a failure, and choose the
        // environment anew. While a token is held, isLiveEnv is ignored.
        if (DB == Database.NotDefined || Credentials.SessionToken.Length == 0)
        {
            DB = isLiveEnv ? Database.Live : Database.Test;
            yield return Wait.For(FatchToken());
        }
    }

    public IEnumerator<Wait> FatchToken()
    {
        var time = UnknownTime;
        // The callback fills time before this wait ends. After a failed request it is "-1", and
        // the token is asked for all the same.
        yield return Wait.For(GetServerTime(text => time = text));

        var body = SignedBodies.Token(Md5Sum($"{settings.TokenPhrase},{time}"), time);
        yield return Wait.For(Ask(HttpCall.Post(NEWFBDatabaseURL + "api_token.php", "application/json", body), Keep));
    }

    public IEnumerator<Wait> GetServerTime(Action<string> done) =>
        Ask(HttpCall.Get(NEWFBDatabaseURL + "api_t.php"), answer => done(answer.Succeeded ? answer.Text : UnknownTime));

    private void Keep(HttpAnswer answer)
    {
        if (SignedAnswers.Text(answer, "AccessKeyId") is { } accessKey)
        {
            // A secret or token missing from the answer keeps its earlier value.
            Credentials = new TemporaryCredentials(
                accessKey,
                SignedAnswers.Text(answer, "SecretKey") ?? Credentials.SecretKey,
                SignedAnswers.Text(answer, "SessionToken") ?? Credentials.SessionToken);
        }
    }

    private IEnumerator<Wait> Ask(HttpCall call, Action<HttpAnswer> done)
    {
        HttpAnswer? answer = null;
        // The callback may run at once or some frames later; the wait below holds in both cases.
        http.Send(call with { Timeout = timeout }, arrived => answer = arrived);
        yield return Wait.Until(() => answer is not null);
        done(answer!);
    }
}
