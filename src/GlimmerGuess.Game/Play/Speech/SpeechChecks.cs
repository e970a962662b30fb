namespace GlimmerGuess.Game.Play;

/// <summary>The permissions that one attempt needs before it may record.</summary>
internal sealed class SpeechChecks
{
    /// <summary>Holds "Blocked" once the player has refused the microphone for good.</summary>
    private const string PermissionKey = "MicPermission";
    private const string Blocked = "Blocked";

    public bool IsAllowed { get; private set; }

    /// <summary>The system no longer asks, so only its settings can help.</summary>
    public bool IsBlocked { get; private set; } = Prefs.GetString(PermissionKey) == Blocked;

    public IEnumerator<Wait> Ask()
    {
        var permission = Service.Get<IMicrophonePermission>();
        if (!IsBlocked && !permission.IsHeld)
        {
            permission.Request(Remember);
            yield return Wait.Seconds(1);
        }

        var status = Service.Get<ISpeechRecognizer>().Authorization;
        yield return Wait.Frame;
        if (status == SpeechAuthorizationStatus.Authorized)
        {
            bool? hasAccess = null;
            permission.RequestAccess(answer => hasAccess = answer);
            yield return Wait.Until(() => hasAccess is not null);
            (IsAllowed, IsBlocked) = (hasAccess == true, false);
            Prefs.DeleteKey(PermissionKey);
        }
    }

    private static void Remember(PermissionOutcome outcome)
    {
        if (outcome == PermissionOutcome.DeniedForGood)
        {
            Prefs.SetString(PermissionKey, Blocked);
        }
    }
}
