namespace GlimmerGuess.Platform;

/// <summary>Where an object lives in cloud storage.</summary>
public sealed record StoragePath(CloudEnvironment Environment, string Bucket, string Key)
{
    /// <summary>The bucket's region, where it is not the environment's.</summary>
    public string? Region { get; init; }
}
