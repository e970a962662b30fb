/*
 * Keeps the state of the social login and runs it as a chain of callbacks. Activate makes sure the
 * network is initialised; a login, new or remembered, then goes through GetGrantedPermissionList
 * to the "/me" query and on to OnFacebookLoggedIn. That step stores the account, raises
 * OnLoginResponse, fetches the picture and starts the cloud sync. Each callback may come after the
 * login state has changed, so the steps ask the network again instead of relying on an earlier
 * answer.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>Logs the player in to the social network, takes their name and picture, and hands the account to the cloud.</summary>
public sealed class FacebookManager : Component
{
    public static FacebookManager Instance => Instances<FacebookManager>.Required;

    protected override void Awake() => Instances<FacebookManager>.Claim(this);

    /// <summary>The id of a device on which nobody has logged in.</summary>
    public const string NoAccount = "1";

    public const string IdKey = "FacebookId";

    /// <summary>Raised with true once an account is known, and with false after a logout or a login that came to nothing.</summary>
    public static readonly Notification<bool> OnLoginResponse = new();

    private const float RememberedLoginDelay = 0.5f;
    /// <summary>
    /// Seconds for which input is blocked while the account is being asked for.
    /// </summary>
    private const float AnswerGate = 2;

    /// <summary>Outlasts a logout, so that the next login can be told apart as the same account or another.</summary>
    public string meId { get; set; } = NoAccount;

    /// <summary>
    /// The value that meId had before the latest answer: on a first login it is "1" while meId
    /// becomes the new id, and when the same account returns the two are equal.
    /// </summary>
    public string previousFacebookId { get; set; } = NoAccount;

    public string meName { get; private set; } = "";

    public Picture? mePhoto { get; private set; }

    public Dictionary<string, string> permissionList { get; } = [];

    public bool isUserFriendsPermission { get; private set; }

    private static ISocialLogin Network => Service.Get<ISocialLogin>();

    public bool IsUserLoggedIn() => Network.IsLoggedIn;

    public bool IsInternetAvailable() => Device.IsOnline;

    // A return from the background, such as the end of a launch ad, may have initialised the network already.
    public void InitFacebook() => Activate(InitCallback);

    public void Login()
    {
        if (!Network.IsInitialized)
        {
            // Only starts the initialisation. The login is not resumed when that ends, so the
            // caller is told false at once and Login has to be called again.
            Activate();
            OnLoginResponse.Raise(false);
            return;
        }

        isUserFriendsPermission = false;
        if (Network.IsLoggedIn)
        {
            GetGrantedPermissionList();
        }
        else
        {
            Network.LogIn(["public_profile"], OnLoginEnded);
        }
    }

    public void Logout()
    {
        if (Network.IsLoggedIn)
        {
            Network.LogOut();
            isUserFriendsPermission = false;
            permissionList.Clear();
            mePhoto = null;
            // Restores the default whatever picture was in use, which also lets TakeOwnPicture put
            // in the picture of the next account.
            UserProfile.Instance.playerDisplayImage = UserProfile.Instance.defaultPhoto;
            OnLoginResponse.Raise(false);
        }
    }

    public void GetFacebookImageFromId(string id, Action<Picture>? done = null) =>
        Network.Query($"/{Uri.EscapeDataString(id)}/picture?type=large", answer =>
        {
            // A failed answer, or one without a picture, ends here and done is not called.
            if (answer is { Succeeded: true, Picture: { } bytes })
            {
                ReceivedPicture.Decode("The profile picture", bytes, picture => done?.Invoke(picture));
            }
        });

    protected override void OnEnable()
    {
        meId = Prefs.GetString(IdKey, NoAccount);
        // Both flags must be set; the server's switch counts as on while nothing is stored for it.
        Constants.IsFacebookAvailable =
            Prefs.GetFlag(ServerConstants.SocialLoginKey, fallback: true) && Prefs.GetFlag(DataBaseManager.RowExistsKey);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
        {
            Activate();
        }
    }

    /// <summary>Initialises the network if need be, reports an activation and then runs <paramref name="initialized"/>.</summary>
    private static void Activate(Action? initialized = null)
    {
        if (Network.IsInitialized)
        {
            Network.ReportActivation();
            initialized?.Invoke();
            return;
        }

        // The callback calls Activate again, which now finds the network initialised, reports the
        // activation and runs the action. A failed attempt only logs and drops the action, so
        // there is no endless retry.
        Network.Initialize(() =>
        {
            if (Network.IsInitialized)
            {
                Activate(initialized);
            }
            else
            {
                Log.Warning("Failed to initialize the Facebook SDK");
            }
        });
    }

    private void InitCallback()
    {
        // Comes before the login check, so that the check sees the login as this call leaves it.
        GDPRController.Instance.CheckFacebookLogoutStatus();
        if (Network.IsLoggedIn)
        {
            After(RememberedLoginDelay, MeHandler);
        }
    }

    private void MeHandler()
    {
        // Asked again because the player may have logged out during the delay.
        if (Network.IsLoggedIn)
        {
            GetGrantedPermissionList();
        }
    }

    private void OnLoginEnded()
    {
        if (Network.IsLoggedIn)
        {
            GetGrantedPermissionList();
        }
        else
        {
            OnLoginResponse.Raise(false);
        }
    }

    private void GetGrantedPermissionList()
    {
        if (!Device.IsOnline)
        {
            return;
        }

        InputController.Instance.DisableInputForDelay(AnswerGate);
        // Filled once per login, since Logout empties the list; a later call for the same login
        // keeps what is there.
        if (permissionList.Count == 0)
        {
            foreach (var permission in Network.Permissions)
            {
                permissionList[permission] = "granted";
                isUserFriendsPermission |= permission.Contains("user_friends", StringComparison.Ordinal);
            }
        }

        Network.Query("/me", OnFacebookLoggedIn);
    }

    private void OnFacebookLoggedIn(GraphAnswer answer)
    {
        // A failed or unusable answer changes nothing, so the stored id and name stay as they
        // were.
        if (SocialAccount.From(answer) is not { } account)
        {
            return;
        }

        (previousFacebookId, meId, meName) = (meId, account.Id, account.Name);
        // The id and name are set by now, so listeners can read them. The picture is not: it is
        // requested further down and arrives later.
        OnLoginResponse.Raise(Network.IsLoggedIn);
        Prefs.SetString(IdKey, meId);
        UserProfile.Instance._UserProfileData.setUserName(meName);
        GetFacebookImageFromId(meId, TakeOwnPicture);
        // The sync is left out while the cloud id is still empty.
        if (AWSManager.Instance.UniqueId.Length > 0)
        {
            DataBaseManager.Instance.FacebookSync();
        }
    }

    private void TakeOwnPicture(Picture picture)
    {
        var player = UserProfile.Instance;
        // The download may end after a logout, and its picture must then not bring the old
        // account's face back.
        mePhoto = Network.IsLoggedIn ? picture : null;
        // Replaces only the default picture, so one that the player already uses is kept.
        if (mePhoto is not null && player.playerDisplayImage == player.defaultPhoto)
        {
            player.playerDisplayImage = mePhoto;
        }
    }
}
