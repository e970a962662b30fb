namespace GlimmerGuess.Platform;

/// <summary>The social network's login and its queries. It remembers a login from one run to the next.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>What the logged-in user has granted.</summary>
    IReadOnlyList<string> Permissions { get; }

    /// <summary>Ends with <see cref="IsInitialized"/> set, unless it failed.</summary>
    void Initialize(Action done);

    void ReportActivation();

    /// <summary>Ends with <see cref="IsLoggedIn"/> set, unless it failed or the player backed out.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action done);

    void LogOut();

    /// <summary>Asks for a path such as "/me".</summary>
    void Query(string path, Action<GraphAnswer> done);
}
