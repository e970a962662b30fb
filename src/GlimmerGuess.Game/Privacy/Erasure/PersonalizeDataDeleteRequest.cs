namespace GlimmerGuess.Game.Privacy;

/// <summary>Explains an erasure, and files the request.</summary>
public sealed class PersonalizeDataDeleteRequest : ErasureScreen, INamedScreen
{
    public const string ScreenName = "PersonalizeDataDeleteRequest";

    static string INamedScreen.ScreenName => ScreenName;

    // The table's readers expect a 12-hour clock with no day half.
    private const string ListingPattern = "yyyy-MM-dd hh:mm:ss";

    public void OnEraseButtonPressed()
    {
        if (Device.IsOnline)
        {
            PressBriefly(() => AskServerTime(File));
        }
        else if (InputController.TryPress(PressSound.None, Gate))
        {
            ConnectionLostPopup.Open();
        }
    }

    private void File(DateTime serverTime)
    {
        var (privacy, cloud) = (GDPRController.Instance, AWSManager.Instance);
        var eraseStamp = privacy.GetDataErasureTimestampServer(serverTime);
        var listedTime = privacy.UnixTimeStampToDateTime(eraseStamp).ToText(ListingPattern);
        var requestStamp = GDPRController.UserGDPR_Data.DeleteReqCurretTimeStamp = privacy.GetCurrentTimestampServer(serverTime);
        var list = OnSuccess(() => cloud.UpdateDeleteReqData_DeleteTable(true, listedTime, OnSuccess(() => OnFiled(eraseStamp))));
        cloud.UpdateDeleteReqData_Userprofile(true, eraseStamp, requestStamp, list);
    }

    private void OnFiled(string eraseStamp)
    {
        GDPRController.Instance.SetDeleteReqTime(eraseStamp);
        GDPRController.Instance.SetGDPR_Data();
        Finish();
        if (Screens.Top != PersonalizeDataDeleteInfo.ScreenName)
        {
            Screens.Open<PersonalizeDataDeleteInfo>();
        }
    }
}
