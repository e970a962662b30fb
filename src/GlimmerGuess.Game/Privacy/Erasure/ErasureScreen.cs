using System.Globalization;

namespace GlimmerGuess.Game.Privacy;

/// <summary>A screen that files or withdraws an erasure request, and waits for the server behind the sync overlay.</summary>
public abstract class ErasureScreen : PrivacyScreen
{
    private const float Patience = 45;
    private const string DatePattern = "MMMM d, yyyy hh:mm tt 'UTC'";

    /// <summary>The record's date may have been replaced by an unset one from the cloud row.</summary>
    protected static string EraseDateText =>
        (UnixTime.Read(GDPRController.UserGDPR_Data.DeleteReqTime) ?? UnixTime.Read(ConsentStore.EraseStamp))?.ToText(DatePattern)
        ?? LocalizationExtention.GetTextFromID("txtEraseDateUnknown");

    /// <summary>True once the request has been withdrawn, which lets the back step close the screen.</summary>
    protected bool IsWithdrawn { get; private set; }

    /// <summary>A cloud callback that goes on after a success. A failure is left to the time limit.</summary>
    protected static Action<AWSManager.RequestStatus> OnSuccess(Action next) => status =>
    {
        if (status == AWSManager.RequestStatus.Success)
        {
            next();
        }
    };

    /// <summary>
    /// The callback of the last step: goes on after a success; after a failure, puts the row back as the device has it, since the
    /// row was written first.
    /// </summary>
    protected static Action<AWSManager.RequestStatus> OrUndo(Action next) => status =>
    {
        if (status == AWSManager.RequestStatus.Success)
        {
            next();
        }
        else
        {
            AWSManager.Instance.RestoreDeleteReqData_Userprofile();
        }
    };

    /// <summary>Begins the wait, and hands on the server's time if it tells one.</summary>
    protected void AskServerTime(Action<DateTime> then)
    {
        DataBaseManager.Instance.EnableCommonSyncWithLayer(false, Patience);
        Reschedule(Patience, StartThresholdTimerForDeductGems);
        Service.Get<IServerTime>().Fetch(answer =>
        {
            if (answer.Succeeded
                && DateTime.TryParse(answer.Text.Trim(), EnUs.Culture, DateTimeStyles.AdjustToUniversal, out var serverTime))
            {
                then(serverTime);
            }
        });
    }

    protected void Withdraw() => AskServerTime(serverTime =>
    {
        var cloud = AWSManager.Instance;
        var stamp = GDPRController.Instance.GetCurrentTimestampServer(serverTime);
        var dropListing = OnSuccess(() => cloud.DeleteRecordFrom_DeleteReqTable(OrUndo(() => OnWithdrawn(stamp))));
        cloud.UpdateDeleteReqData_Userprofile(false, GDPR_Data.Unset, stamp, dropListing);
    });

    /// <summary>Ends the wait and closes this screen. After a late answer the error popup covers it, or it is already gone.</summary>
    protected void Finish()
    {
        Cancel(StartThresholdTimerForDeductGems);
        var covering = StackManager.Instance.GameWindowStack.ToList().IndexOf(Node);
        for (var step = 0; step <= covering; step++)
        {
            StepBack();
        }

        DataBaseManager.Instance.DisableCommonSync();
    }

    private static void StartThresholdTimerForDeductGems()
    {
        DataBaseManager.Instance.DisableCommonSync();
        Screens.Open<GDPRConnectionError>();
    }

    private void OnWithdrawn(string stamp)
    {
        IsWithdrawn = true;
        GDPRController.UserGDPR_Data.DeleteReqCurretTimeStamp = stamp;
        GDPRController.Instance.CancelDataDeleteReq();
        GDPRController.Instance.SetGDPR_Data();
        Finish();
    }
}
