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
        var requestStamp = privacy.GetCurrentTimestampServer(serverTime);

        // The row first, then the operator's listing; a listing that fails takes the row back, so that all three agree.
        var list = OnSuccess(() => cloud.UpdateDeleteReqData_DeleteTable(true, listedTime, OrUndo(() => OnFiled(eraseStamp, requestStamp))));
        cloud.UpdateDeleteReqData_Userprofile(true, eraseStamp, requestStamp, list);
    }

    private void OnFiled(string eraseStamp, string requestStamp)
    {
        GDPRController.UserGDPR_Data.DeleteReqCurretTimeStamp = requestStamp;
        GDPRController.Instance.SetDeleteReqTime(eraseStamp);
        GDPRController.Instance.SetGDPR_Data();
        Finish();
        if (Screens.Top != PersonalizeDataDeleteInfo.ScreenName)
        {
            Screens.Open<PersonalizeDataDeleteInfo>();
        }
    }
}
