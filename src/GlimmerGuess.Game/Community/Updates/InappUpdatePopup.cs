namespace GlimmerGuess.Game.Community;

/// <summary>The game's own demand for an update, once the store's has had no effect.</summary>
public sealed class InappUpdatePopup : ScreenBehaviour, IBackHandler, INamedScreen
{
    public const string ScreenName = "InappUpdatePopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const int Rechecks = 8;

    private static int Access => Prefs.GetInt(ServerConstants.UpdateAccessKey, 1);

    private Node closeBtn => field ??= Get("btnClose");

    private Text discription => field ??= Get<Text>("Message");

    public void OnUpdateButtonPressed() => Press(() => Service.Get<ILinks>().Open(UserProfile.Instance.RateUsURL));

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public bool OnBackButton() => Access == 1;

    protected override void Start() => Run(AwaitServerRuling());

    // Whether the update may be skipped arrives with the constants table, which may still be on its way.
    private IEnumerator<Wait> AwaitServerRuling()
    {
        CheckForDiscriptionUpdate();
        for (var check = 0; check < Rechecks; check++)
        {
            yield return Constants.mPointFiveSecond;
            CheckForDiscriptionUpdate();
        }

        closeBtn.Active = Access == 1;
    }

    private void CheckForDiscriptionUpdate()
    {
        if (Access == 0)
        {
            discription.setTextWithID("txtUpdateDESC");
        }
    }
}
