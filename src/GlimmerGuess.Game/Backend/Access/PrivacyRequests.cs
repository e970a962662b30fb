using static GlimmerGuess.Game.Backend.AWSManager;

namespace GlimmerGuess.Game.Backend;

/// <summary>The cloud's copy of the ads choice and of an erasure request. Offline, nothing is sent and nothing calls back.</summary>
public static class PrivacyRequests
{
    public const string ErasureTable = "Personalizedata_DeleteReq_Info";

    public static void UpdatePersonalizeData(this AWSManager cloud)
    {
        var consent = GDPRController.UserGDPR_Data;
        cloud.UpdateProfileRow(
        [
            RowFields.AdsChosen.Write(consent.ads_personalized_modified),
            RowFields.AdsAllowed.Write(consent.ads_personalized_status),
            RowFields.AdsStamp.Write(consent.ads_personalized_timeStamp),
        ]);
    }

    public static void UpdateDeleteReqData_Userprofile(
        this AWSManager cloud,
        bool DeleteStatus,
        string Delete_Req_TimeStamp,
        string Delete_ReqCurrent_TimeStamp,
        Action<RequestStatus>? done)
    {
        // Sent once: a screen that has told the player of a failure must not find the row changed by a later retry.
        cloud.UpdateProfileRowOnce(ErasureAttributes(DeleteStatus, Delete_Req_TimeStamp, Delete_ReqCurrent_TimeStamp), AsStatus(done));
    }

    /// <summary>
    /// Puts the row's erasure attributes back to the device's record, after a later step of a request or a withdrawal failed, so
    /// that the row, the listing and the device agree again. This one is sent until it is written.
    /// </summary>
    public static void RestoreDeleteReqData_Userprofile(this AWSManager cloud)
    {
        var record = GDPRController.UserGDPR_Data;
        cloud.UpdateProfileRow(ErasureAttributes(record.DeleteReqStatus, record.DeleteReqTime, record.DeleteReqCurretTimeStamp));
    }

    /// <summary>Lists the player for erasure. The row's presence is the request, so the status is not written.</summary>
    public static void UpdateDeleteReqData_DeleteTable(
        this AWSManager cloud, bool DeleteStatus, string Delete_Req_TimeStamp, Action<RequestStatus>? done) => cloud.UpdateDataInAWS(
            ErasureTable,
            [AttributeField.Text(ServiceRows.PlayerKey, cloud.UniqueId)],
            [AttributeField.Text("GameName", GDPRController.Instance.GameName), AttributeField.Text("Delete_Time", Delete_Req_TimeStamp)],
            UpdateExpressionType.SET,
            AsStatus(done));

    public static void DeleteRecordFrom_DeleteReqTable(this AWSManager cloud, Action<RequestStatus>? done)
    {
        if (Device.IsOnline)
        {
            var delete = new TableRequest.Delete(ErasureTable, new CloudRow { [ServiceRows.PlayerKey] = cloud.UniqueId });
            var report = AsStatus(done);
            Service.Get<ICloudTables>().Send(AWSManager.Environment, delete, _ => report(true), _ => report(false));
        }
    }

    private static List<AttributeField> ErasureAttributes(bool requested, string time, string stamp) =>
    [
        RowFields.ErasureRequested.Write(requested),
        RowFields.ErasureTime.Write(time),
        RowFields.ErasureRequestStamp.Write(stamp),
    ];

    private static Action<bool> AsStatus(Action<RequestStatus>? done) =>
        succeeded => done?.Invoke(succeeded ? RequestStatus.Success : RequestStatus.Exception);
}
