using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Game.Backend;

/// <summary>Where the tables, the storage and the identity pool are.</summary>
public sealed class CloudSettings
{
    public const string LiveRegion = "us-west-2";
    public const string TestRegion = "ap-southeast-2";

    public CloudProvider Provider { get; set; } = CloudProvider.Local;

    [Matches(@"([a-z]{2}(-[a-z]+)+-[0-9]+:[0-9a-fA-F-]{36})?", "an identity pool id such as us-west-2:<uuid>")]
    public string IdentityPoolIdLive { get; set; } = "";

    [Matches(@"([a-z]{2}(-[a-z]+)+-[0-9]+:[0-9a-fA-F-]{36})?", "an identity pool id such as us-west-2:<uuid>")]
    public string IdentityPoolIdTest { get; set; } = "";

    /// <summary>The domain under which the provider's regional endpoints are found.</summary>
    [HostName]
    public string Domain { get; set; } = "amazonaws.com";

    [WebAddress]
    public Uri? TablesEndpoint { get; set; }

    [WebAddress]
    public Uri? StorageEndpoint { get; set; }

    [WebAddress]
    public Uri? IdentityEndpoint { get; set; }

    /// <summary>With <see cref="SecretKey"/>, fixed credentials for a compatible service that has no identity pool.</summary>
    [Matches(@"[\x21-\x7E]{0,256}", "up to 256 printable characters without spaces")]
    public string AccessKey { get; set; } = "";

    [Matches(@"[\x21-\x7E]{0,256}", "up to 256 printable characters without spaces")]
    public string SecretKey { get; set; } = "";

    /// <summary>The real name of each bucket, by the name the game asks for. Bucket names are global, so ours may be taken.</summary>
    [BucketName]
    public Dictionary<string, string> Buckets { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The address of the web server that issues tokens and takes comments.</summary>
    [WebAddress]
    public string WebServer { get; set; } = "";

    /// <summary>The phrase by which the token service knows this game.</summary>
    [Matches(@"[^\p{Cc}]{0,256}", "up to 256 characters on one line")]
    public string TokenPhrase { get; set; } = "";

    public static string RegionOf(CloudEnvironment environment) => environment == CloudEnvironment.Test ? TestRegion : LiveRegion;

    public string PoolOf(CloudEnvironment environment) => environment == CloudEnvironment.Test ? IdentityPoolIdTest : IdentityPoolIdLive;

    public string BucketFor(string name) => Buckets.GetValueOrDefault(name, name);

    public Uri TablesAddress(string region) => TablesEndpoint ?? new Uri($"https://dynamodb.{region}.{Domain}/");

    public Uri IdentityAddress(string region) => IdentityEndpoint ?? new Uri($"https://cognito-identity.{region}.{Domain}/");

    public string WebAddress(string path) => WebServer.TrimEnd('/') + path;
}

public enum CloudProvider
{
    Local,
    Aws,
}
