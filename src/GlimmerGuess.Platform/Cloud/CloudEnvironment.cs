namespace GlimmerGuess.Platform;

/// <summary>The two sets of cloud resources: the players' and the testers'.</summary>
public enum CloudEnvironment
{
    Live,
    Test,
}
