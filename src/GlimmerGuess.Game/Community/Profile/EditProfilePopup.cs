/*
 * Runs the profile editor. Enabling it fills in the avatar, the record and any saved nickname, and
 * typing decides whether Save can be used. The name to save is taken when an edit ends, not on
 * each keystroke. DisableCloseBTN holds the player here until Save clears it.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>Lets the player choose a nickname and an avatar, and shows their online record.</summary>
public sealed class EditProfilePopup : ScreenBehaviour, IBackHandler, INamedScreen
{
    public const string ScreenName = "EditProfilePopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float Gate = 1;
    private const float FadedOpacity = 0.2f;

    /// <summary>
    /// The last non-empty text left by a finished edit, and what Save stores.
    /// </summary>
    private string nickName = "";

    /// <summary>Set by the opener, right after opening, when the player must save a nickname before leaving.</summary>
    public bool DisableCloseBTN { get; set; }

    private static UserProfileData Profile => UserProfile.Instance._UserProfileData;

    private TextField inputField => field ??= Get<TextField>("NickName");

    public void OnSaveButtonPressed() => Press(Save, gate: Gate);

    public void OnChangeAvatarButtonPressed() => Press(() => CustomizeShopPopup.Open(Origin.profile), gate: Gate);

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close, Gate);

    public void OnClearButtonPressed() => Press(Clear, PressSound.Close, Gate);

    public void OnTextChanged(string text) => Get("btnSave").SetUsable(text.Length > 0, FadedOpacity);

    public void OnEditEnded(string text)
    {
        // Ending an edit with an empty field keeps the earlier name: after "Ann", an empty edit
        // leaves "Ann" here, while the next line makes Save unusable.
        nickName = text.Length > 0 ? text : nickName;
        OnTextChanged(text);
    }

    public bool OnBackButton() => !DisableCloseBTN;

    protected override void OnEnable()
    {
        // The shop opens from this screen, so the picture must follow a change made there as well
        // as being shown now.
        Listen(CustomizeShopPopup.OnAvatarChanged, ShowAvatar);
        ShowAvatar();
        ShowRecord(Profile._TotalMultiplayerWon, Profile._TotalMultiplayerLost, Profile._TotalMultiplayerTied);
        OnTextChanged("");
        if (Profile._UserNickName != UserProfileData.NotSet)
        {
            inputField.Value = Profile._UserNickName;
        }

        // The opener sets DisableCloseBTN only after opening, so reading it at once would miss the
        // value.
        After(Constants.MethodInvokeDelay, () => Get("btnClose").Active = !DisableCloseBTN);
    }

    private void ShowAvatar() => Get<Image>("Avatar/Picture").Sprite = UserProfile.Instance.GetProfilePicture();

    // Ties count as played, but not towards the percentage.
    private void ShowRecord(int won, int lost, int tied)
    {
        Get<Text>("Played/Count").Value = (won + lost + tied).ToText();
        Get<Text>("Won/Count").Value = won.ToText();
        Get<Text>("Tied/Count").Value = tied.ToText();
        // Integer division drops the fraction: 2 won, 1 lost and 5 tied gives 200 / 3, shown as
        // 66%. With no decided match the check avoids dividing by zero and shows 0%.
        Get<Text>("WinRate/Count").Value = (won + lost > 0 ? won * 100 / (won + lost) : 0).ToText() + "%";
    }

    private void Save()
    {
        DisableCloseBTN = false;
        Profile.setUserNickName(nickName);
        StepBack();
    }

    private void Clear()
    {
        inputField.Value = nickName = "";
        OnTextChanged("");
    }
}
