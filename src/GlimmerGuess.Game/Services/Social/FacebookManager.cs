namespace GlimmerGuess.Game.Services;

/// <summary>The social login.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    /// <summary>The id of a device on which nobody has logged in.</summary>
    public const string NoAccount = "1";

    public const string IdKey = "FacebookId";

    public static readonly Notification<bool> OnLoginResponse = new();

    public string meId { get; set; } = NoAccount;

    public string previousFacebookId { get; set; } = NoAccount;

    public bool IsInitialized { get; private set; }

    public void InitFacebook() => IsInitialized = true;

    public void Logout() => OnLoginResponse.Raise(false);

    protected override void OnEnable() => meId = Prefs.GetString(IdKey, NoAccount);
}
