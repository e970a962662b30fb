/*
 * Stands between the game's table requests and the cloud tables. Read and both public Write forms
 * end in Send, which checks availability, the environment, the player's id and the request itself,
 * in that order, and passes on only what clears them all. Without an environment or an id, Send
 * asks the cloud for it and starts again from the top with the same request. A request refused for
 * its content reaches the failure callback as a NotSentException, while one that is dropped
 * reaches only the dropped callback, if there is one.
 */
namespace GlimmerGuess.Game.Backend;

/// <summary>Sends table requests once the cloud is available, the device is online and the player has an id.</summary>
internal sealed class GuardedTables(AWSManager cloud)
{
    public void Read(TableRequest.Read request, PageHandler onPage)
    {
        Send(request, OnPage, error =>
        {
            Log.Warning($"AWS Exception : {(request is TableRequest.Query ? request.Table + " MSG : " : "")}{error.Message}");
            onPage(null, true);
        });

        void OnPage(TablePage page)
        {
            // A missing or empty last key ends the pages. Otherwise the handler gets this page
            // with false before the next is requested, so rows arrive in order.
            var isLast = page.LastKey is not { Count: > 0 };
            onPage(page.Rows, isLast);
            if (!isLast)
            {
                Read(request with { StartKey = page.LastKey }, onPage);
            }
        }
    }

    /// <summary>
    /// With no dropped callback, a write made offline never calls done; a refused or failed one
    /// calls it with false.
    /// </summary>
    public void Write(TableRequest request, Action<bool>? done) => Write(request, error => done?.Invoke(error is null), dropped: null);

    /// <summary>
    /// Tells the outcome: null when written, else why not (<see cref="NotSentException"/> when it never went out, offline too, so
    /// that a writer that counts what it has on its way always hears back).
    /// </summary>
    public void Write(TableRequest request, Action<Exception?> outcome) =>
        Write(request, outcome, dropped: () => outcome(new NotSentException("The device is offline or the cloud is not ready.")));

    private void Write(TableRequest request, Action<Exception?> outcome, Action? dropped) => Send(request, _ => outcome(null), error =>
    {
        // A refused update is an outcome that ProfileRowWrites settles by reading the row again,
        // so it is not logged as an error.
        if (request is TableRequest.Update && error is not TableWriteRefusedException)
        {
            Log.Warning("AWS Exception" + error.Message);
        }

        outcome(error);
    }, dropped);

    /// <summary>True for a request that was built around the player's id before there was one.</summary>
    private static bool HasEmptyKey(TableRequest request) => request switch
    {
        TableRequest.Query query => query.Conditions.Any(condition => condition.Value.S == ""),
        TableRequest.Update update => update.Key.Values.Any(value => value.S == ""),
        TableRequest.Put put => put.Row.Any(attribute => attribute.Key is ServiceRows.PlayerKey || attribute.Key == RowFields.Key.Name ? attribute.Value.S == "" : false),
        _ => false,
    };

    /// <summary>
    /// The first matching arm wins, and only the empty key stops a read. A request built before the
    /// id was known keeps its empty key when OnIdFetched sends it again, so it ends here.
    /// </summary>
    private static string? ReasonToRefuse(TableRequest request) => request switch
    {
        _ when HasEmptyKey(request) => "The request's key is empty.",
        not TableRequest.Read when StoredRecords.IsSealed => "The profile was erased.",
        not TableRequest.Read and { Table: DataBaseManager.TABLE_UserProfile } when AdoptedRow.IsUnread => "The adopted row is unread.",
        _ => null,
    };

    private void Send(TableRequest request, Action<TablePage> done, Action<Exception> failed, Action? dropped = null)
    {
        if (!cloud.isAWSAvailable || !Device.IsOnline)
        {
            Drop(dropped);
            return;
        }

        if (!AWSManager.IsEnvironmentKnown)
        {
            cloud.FindEnvironment(() => Send(request, done, failed, dropped), () => Drop(dropped));
        }
        else if (cloud.UniqueId.Length == 0)
        {
            cloud.FetchUserCognitoId(status => OnIdFetched(status, request, done, failed, dropped));
        }
        else if (ReasonToRefuse(request) is { } reason)
        {
            // Posted, as a drop is, rather than called from inside Send.
            Service.Get<IDispatcher>().Post(() => failed(new NotSentException(reason)));
        }
        else
        {
            Service.Get<ICloudTables>().Send(AWSManager.Environment, request, done, failed);
        }
    }

    private static void Drop(Action? dropped)
    {
        if (dropped is not null)
        {
            Service.Get<IDispatcher>().Post(dropped);
        }
    }

    private void OnIdFetched(
        AWSManager.RequestStatus status, TableRequest request, Action<TablePage> done, Action<Exception> failed, Action? dropped)
    {
        if (status == AWSManager.RequestStatus.Success)
        {
            // This request goes on before listeners hear that the id has arrived.
            Send(request, done, failed, dropped);
            AWSManager.OnAWSUniqueIdFatched.Raise(true);
            return;
        }

        if (request is not TableRequest.Put)
        {
            Log.Info("AWS Exception" + AWSManager.RequestStatus.Exception);
        }

        Drop(dropped);
    }
}
