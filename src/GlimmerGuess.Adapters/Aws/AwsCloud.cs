using Amazon;
using Amazon.DynamoDBv2;
using Amazon.Runtime;
using Amazon.Runtime.Credentials;
using Amazon.S3;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Game.Backend;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Aws;

/// <summary>Puts the hosted services together. The SDK is loaded by the first call into this class and not before.</summary>
internal static class AwsCloud
{
    // Attempts after the first, spaced by the standard mode's growing, jittered backoff: a throttled burst has seconds to pass.
    // What still fails comes back to the game, which keeps a failed write of the player's row until it is written.
    private const int Retries = 6;

    private static readonly TimeSpan TableTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan StorageTimeout = TimeSpan.FromMinutes(5);

    public static CloudBackend ForPlayer(CloudSettings settings)
    {
        if (settings.AccessKey.Length > 0)
        {
            return ForOperator(settings);
        }

        var clock = new CloudClock();
        var pool = new CognitoPool(settings, clock);
        return Assemble(settings, pool, pool.CredentialsFor, clock);
    }

    /// <summary>Signs with the keys in the settings or else with the machine's own AWS profile.</summary>
    public static CloudBackend ForOperator(CloudSettings settings) => Assemble(
        settings,
        new LocalIdentityPool(),
        _ => settings.AccessKey.Length > 0
            ? new BasicAWSCredentials(settings.AccessKey, settings.SecretKey)
            : DefaultAWSCredentialsIdentityResolver.GetCredentials(),
        new CloudClock());

    private static CloudBackend Assemble(
        CloudSettings settings, IIdentityPool pool, Func<CloudEnvironment, AWSCredentials> credentials, CloudClock clock)
    {
        return new CloudBackend(new DynamoTables(TableClient), new S3Storage(StorageClient, settings), pool) { ClockOffset = () => clock.Offset };

        IAmazonDynamoDB TableClient(CloudEnvironment environment)
        {
            var config = new AmazonDynamoDBConfig { Timeout = TableTimeout };
            Aim(config, CloudSettings.RegionOf(environment), settings.TablesEndpoint);
            var client = new AmazonDynamoDBClient(credentials(environment), config);
            clock.Hear(client);
            return client;
        }

        IAmazonS3 StorageClient(CloudEnvironment environment, string region)
        {
            // Compatible services have no host for each bucket, and many do not know the optional checksums.
            var config = new AmazonS3Config
            {
                Timeout = StorageTimeout,
                ForcePathStyle = settings.StorageEndpoint is not null,
                RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
                ResponseChecksumValidation = ResponseChecksumValidation.WHEN_REQUIRED,
            };
            Aim(config, region, settings.StorageEndpoint);
            var client = new AmazonS3Client(credentials(environment), config);
            clock.Hear(client);
            return client;
        }
    }

    private static void Aim(ClientConfig config, string region, Uri? endpoint)
    {
        config.RetryMode = RequestRetryMode.Standard;
        config.MaxErrorRetry = Retries;
        if (endpoint is null)
        {
            config.RegionEndpoint = RegionEndpoint.GetBySystemName(region);
        }
        else
        {
            config.ServiceURL = endpoint.AbsoluteUri;
            config.AuthenticationRegion = region;
        }
    }
}
