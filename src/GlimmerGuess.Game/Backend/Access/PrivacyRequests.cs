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
        List<AttributeField> request =
        [
            RowFields.ErasureRequested.Write(DeleteStatus),
            RowFields.ErasureTime.Write(Delete_Req_TimeStamp),
            RowFields.ErasureRequestStamp.Write(Delete_ReqCurrent_TimeStamp),
        ];
        cloud.UpdateProfileRow(request, AsStatus(done));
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

    private static Action<bool> AsStatus(Action<RequestStatus>? done) =>
        succeeded => done?.Invoke(succeeded ? RequestStatus.Success : RequestStatus.Exception);
}
