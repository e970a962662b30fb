/*
 * Accepting notes the choice, starts the outside services and closes the screen; declining opens a
 * confirmation on top. Whichever way the screen goes, OnDisable takes the player into the game.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>Asks a player who has accepted the terms, but not answered about ads, to allow personalised ones.</summary>
public sealed class PersonalizeOfferAccept : PrivacyScreen, IBackHandler, INamedScreen
{
    public const string ScreenName = "PersonalizeOfferAccept";

    static string INamedScreen.ScreenName => ScreenName;

    private static readonly string[] DescriptionIds =
        ["txtRewardsAdsDesc_1", "txtRewardsAdsDesc_2", "txtRewardsAdsDesc_3", "txtRewardsAdsDesc_4"];

    private Text Description => field ??= Get<Text>("Message");

    private bool IfUserInput { get; set; }

    public void OnAcceptButtonPressed() => PressBriefly(Accept);

    public void OnThanksButtonPressed() => PressBriefly(Thanks);

    /// <summary>
    /// False until a button is pressed, which keeps the back step from closing an unanswered
    /// question.
    /// </summary>
    public bool OnBackButton() => IfUserInput;

    protected override void Start() =>
        Description.Value = string.Join('\n', DescriptionIds.Select(id => LocalizationExtention.GetTextFromID(id)));

    protected override void OnDisable() => EnterGame();

    private void Accept()
    {
        Prefs.SetFlag(SDKInitializer.AdsChoiceMadeKey);
        SDKInitializer.Instance.InitializeSDKs();
        // Must come before StepBack, which OnBackButton would otherwise refuse.
        IfUserInput = true;
        AdsChoice.Note(isPersonalized: true);
        StepBack();
    }

    private void Thanks()
    {
        // Set before the confirmation opens, since agreeing there steps back through this screen
        // too.
        IfUserInput = true;
        Screens.Open<PersonalizeOfferOffConfirmation>();
    }
}
