/*
 * Runs the settings popup: it turns presses into calls on the audio, login, link and share
 * services or opens further screens, and keeps what is shown in step. Ordinary buttons go through
 * Press, which acts after a delay, while the switches go through Flip, which acts at once.
 * OnEnable sets up the listeners, switches and entries at each showing. Start fills the texts, and
 * a locale change fills them again. The login row is refreshed with the texts and after a login
 * response.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The settings: the switches, social login, language, sharing, support and the privacy entries.</summary>
public sealed class SettingsPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "SettingsPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>
    /// Counted from 0, this is the sixth place in the grid, one ahead of where the layout puts the
    /// entry.
    /// </summary>
    private const int PersonalizeOffPlace = 5;

    public static SettingsPopup? Instance => Instances<SettingsPopup>.Current;

    private static string DisplayId => GDPRController.Instance.GetEncryptedUniqueId(AWSManager.Instance.UniqueId);

    private Node fbButton => field ??= Get(nameof(fbButton));

    private ScrollView scrollContent => field ??= Get<ScrollView>(nameof(scrollContent));

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnSoundBtnPressed() => Flip(AudioManager.ToggleSoundStatus);

    public void OnMusicBtnPressed() => Flip(AudioManager.ToggleMusicStatus);

    public void OnEmojiBtnPressed() => Flip(() => Prefs.SetFlag(GameplayChat.EnabledKey, !GameplayChat.IsEnabled), gate: 1);

    public void OnLoginToFacebookButtonPressed() => Press(OnLoginToFacebookButton);

    public void OnAppleLoginButtonPressed() => Press(OnAppleLoginButton, delay: 0.4f);

    public void OnLanguageChangeButtonPressed() => Press(() => Screens.Open<SelectLanguage>());

    public void OnShareButtonPressed() => Press(OnShareButton);

    public void OnMoreGamesButtonPressed() => Press(() => Service.Get<ILinks>().Open(Device.Settings<AppSettings>().MoreGamesLink));

    public void OnSupportButtonPressed() => Press(() => Screens.Open<SupportPopup>());

    public void OnCopyToClipboardButton() => Press(OnCopyToClipboard);

    /// <summary>
    /// Open hands the behaviour back before its start hook has run, so the flag is in place by
    /// then.
    /// </summary>
    public void OnEditProfileButtonPressed() =>
        Press(() => Screens.Open<EditProfilePopup>()?.DisableCloseBTN = false);

    public void OnRateUsButtonPressed() => RateUsPress.Accept(this);

    public void OnLegalButtonClick() => Press(() => Screens.Open<PersonalizeLegal>(), gate: 0.5f, delay: 0.3f);

    public void OnPersonalizeClick() => Press(onPersonalize, gate: 0.5f, delay: 0.3f);

    protected override void Awake() => Instances<SettingsPopup>.Register(this);

    protected override void OnEnable()
    {
        // A missing preference counts as 1, so both rows show until a 0 is stored.
        Get("tEmojiRow").Active = Get("Profile").Active = Prefs.GetInt(OnlineAccess.EnabledKey, 1) != 0;
        Listen(LocaleManager.OnLocaleChangedEvent, _ => ShowTexts());
        Listen(FacebookManager.OnLoginResponse, FacebookManager_OnLoginResponse);
        // Zero seconds puts the switches straight into place; only a flip slides them.
        ShowSwitches(0);
        scrollContent.Enabled = false;
        After(0.25f, () => scrollContent.Enabled = true);

        var personalize = Get("AdsPersonalize");
        personalize.Active = Device.IsOnline;
        // With personalized ads on, the entry goes to the end of the list, past Legal, so Legal
        // must be moved after it to stay last. With them off it takes index 5, ahead of support.
        personalize.SiblingIndex = GDPRController.UserGDPR_Data.ads_personalized_status ? int.MaxValue : PersonalizeOffPlace;
        Get("Legal").BringToFront();
    }

    protected override void Start() => ShowTexts();

    protected override void OnDisable() => MainMenu.Instance?.CheckForDelete();

    /// <summary>
    /// One button serves login and logout: offline it opens the connection popup, logged in it
    /// opens the disconnecting popup, and only otherwise does it start a login.
    /// </summary>
    private static void OnLoginToFacebookButton()
    {
        if (!Device.IsOnline)
        {
            ConnectionLostPopup.Open();
        }
        else if (FacebookManager.Instance.IsUserLoggedIn())
        {
            Screens.Open<DisconnectingFromFacebookPopup>();
        }
        else
        {
            FacebookManager.Instance.Login();
        }
    }

    private static void OnAppleLoginButton()
    {
        if (!Device.IsOnline)
        {
            ConnectionLostPopup.Open();
        }
    }

    private static void OnShareButton()
    {
        var message = LocalizationExtention.GetTextFromID(Dice.Pick(["txtShare_GeneralShare1", "txtShare_GeneralShare2"]));
        NativeShareController.Instance.Share(message, false);
    }

    /// <summary>
    /// EU users get the ad controller's privacy options. For others the current choice picks the
    /// opposite offer: true opens PersonalizeOfferOff, false opens PersonalizeOfferOn.
    /// </summary>
    private static void onPersonalize()
    {
        if (GoogleAdMobController.Instance.isEUUser)
        {
            GoogleAdMobController.Instance.OpenPrivacyOptions();
        }
        else
        {
            var isPersonalized = GDPRController.UserGDPR_Data.ads_personalized_status;
            Screens.Open(isPersonalized ? PersonalizeOfferOff.ScreenName : PersonalizeOfferOn.ScreenName);
        }
    }

    private static void ShowPlaceholderPicture() => UserProfile.Instance.playerDisplayImage = UserProfile.Instance.defaultPhoto;

    /// <summary>
    /// Runs the change at once, without the delay that Press adds. The gate is asked for no sound
    /// because the card flip is played here, and a refused press changes nothing. The switches are
    /// read again after the change, so they show the state it left.
    /// </summary>
    private void Flip(Action change, float gate = InputController.UsualClosing)
    {
        if (InputController.TryPress(PressSound.None, gate))
        {
            Sounds.CardFlip.Play();
            change();
            ShowSwitches(SwitchView.SlideSeconds);
        }
    }

    private void ShowSwitches(float seconds)
    {
        Get<SwitchView>("tSound").Show(AudioManager.SoundStatus, seconds);
        Get<SwitchView>("tMusic").Show(AudioManager.MusicStatus, seconds);
        Get<SwitchView>("tEmoji").Show(GameplayChat.IsEnabled, seconds);
    }

    private void ShowTexts()
    {
        NormalOnlyFBFlow();
        Get<Text>("txtUID").Value = $"{LocalizationExtention.GetTextFromID("txtUserId")} : {DisplayId}";
        Get<Text>("txtAppVersion").Value = $"{LocalizationExtention.GetTextFromID("txt_version")} {UserProfile.AppVersion}";
    }

    private void NormalOnlyFBFlow()
    {
        fbButton.Parent!.Active = Constants.IsFacebookAvailable;
        // Without Facebook the row is hidden and the method ends here, before it asks
        // FacebookManager for the login state.
        if (!Constants.IsFacebookAvailable)
        {
            return;
        }

        var isLoggedIn = FacebookManager.Instance.IsUserLoggedIn();
        fbButton.Get("Reward").Active = !isLoggedIn;
        fbButton.Get<Text>("Reward/Count").SetNumber(RemoteConfig.Values.fb_login_reward);
        fbButton.Get<Text>("Label").setTextWithID(isLoggedIn ? "txtLogoutFB" : "txt_continueWithFB");
        if (!isLoggedIn)
        {
            ShowPlaceholderPicture();
        }
    }

    /// <summary>
    /// The refresh resets the picture by the manager's own login state; a failed response resets it
    /// whatever that state says.
    /// </summary>
    private void FacebookManager_OnLoginResponse(bool isLoggedIn)
    {
        NormalOnlyFBFlow();
        if (!isLoggedIn)
        {
            ShowPlaceholderPicture();
        }
    }

    private void OnCopyToClipboard()
    {
        Stage.Input.Clipboard.Text = DisplayId;

        // Inside the frame the toast stands just above the id row, and leaves the copied id and its button in sight.
        var frame = Get("IdRow").Parent!;
        // While a toast is still in the frame, copying again sets the clipboard but adds no second
        // toast.
        if (frame.Find(SettingsLayout.ToastName) is null)
        {
            frame.Add(SettingsLayout.CopiedToast());
        }
    }
}
