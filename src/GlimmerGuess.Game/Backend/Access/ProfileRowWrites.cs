namespace GlimmerGuess.Game.Backend;

/// <summary>
/// Writes to the player's own row. A write that carries the level is refused by a row that is further on, which is then read
/// and merged again, so a device with an old copy never takes the row back. A set that the service failed is kept and sent
/// again until it is written.
/// </summary>
internal sealed class ProfileRowWrites(AWSManager cloud)
{
    /// <summary>Refusals in a row before the device stops asking: past them the row is not one that a read can settle.</summary>
    private const int MostRefusals = 3;

    private const float FirstRetrySeconds = 5;
    private const float LongestRetrySeconds = 120;

    // What the service failed to set, for the row it was meant for; a later write of an attribute takes it out.
    private readonly CloudRow pending = [];
    private string pendingKey = "";
    private float retrySeconds = FirstRetrySeconds;
    private DelayedCall? retry;
    private int refusals;

    public void Set(List<AttributeField> attributes, Action<bool>? done) =>
        Set(new TableRequest.Update(DataBaseManager.TABLE_UserProfile, Key(cloud.UniqueId), AttributeField.ToRow(attributes)), done);

    public void Insert(List<AttributeField> row, Action<bool>? done)
    {
        var put = new TableRequest.Put(DataBaseManager.TABLE_UserProfile, AttributeField.ToRow(row));
        cloud.Write(put with { Unless = RowFields.Guard(put.Row) }, error => OnOutcome(error, done));
    }

    /// <summary>
    /// A winning row has been merged into the profile: what waits for its retry takes the profile's values of all the merge took,
    /// so that the retry cannot write back what the row had moved past, such as coins that another device spent.
    /// </summary>
    public void Rebase(UserProfileData profile)
    {
        if (pendingKey != cloud.UniqueId)
        {
            return;
        }

        foreach (var field in RowFields.All.Where(field => field.IsTakenFromRow && pending.ContainsKey(field.Name)))
        {
            if (field.WriteFrom(profile, wholeRow: false) is [var attribute])
            {
                pending[field.Name] = AttributeField.ToRow([attribute])[field.Name];
            }
            else
            {
                pending.Remove(field.Name);
            }
        }
    }

    private static CloudRow Key(string id) => new() { [RowFields.Key.Name] = id };

    private void Set(TableRequest.Update update, Action<bool>? done)
    {
        var id = update.Key.Text(RowFields.Key.Name);
        cloud.Write(update with { Unless = RowFields.Guard(update.Values) }, error =>
        {
            if (error is null or TableWriteRefusedException)
            {
                Forget(id, update.Values.Keys);
            }
            else if (error is not NotSentException)
            {
                Keep(id, update.Values);
            }

            OnOutcome(error, done);
        });
    }

    private void OnOutcome(Exception? error, Action<bool>? done)
    {
        if (error is null)
        {
            refusals = 0;
        }
        else if (error is TableWriteRefusedException && ++refusals <= MostRefusals)
        {
            DataBaseManager.Instance.ReadAgainAfterRefusal();
        }
        else if (error is TableWriteRefusedException && refusals == MostRefusals + 1)
        {
            Log.Warning($"The row refused {MostRefusals.ToText()} writes in a row; progress waits for the next session.");
        }

        done?.Invoke(error is null);
    }

    private void Forget(string id, IEnumerable<string> names)
    {
        if (id == pendingKey)
        {
            foreach (var name in names)
            {
                pending.Remove(name);
            }
        }

        if (pending.Count == 0)
        {
            retrySeconds = FirstRetrySeconds;
        }
    }

    private void Keep(string id, CloudRow values)
    {
        if (id != pendingKey)
        {
            // A login has moved the device to another row; what was meant for the old one is not for this one.
            pendingKey = id;
            pending.Clear();
        }

        foreach (var (name, value) in values)
        {
            pending[name] = value;
        }

        if (retry is not { IsPending: true })
        {
            ScheduleRetry();
        }
    }

    private void ScheduleRetry()
    {
        retry = cloud.After(retrySeconds, SendPending);
        retrySeconds = Math.Min(retrySeconds * 2, LongestRetrySeconds);
    }

    private void SendPending()
    {
        if (pending.Count == 0 || pendingKey != cloud.UniqueId)
        {
            return;
        }

        // Offline, a request goes nowhere and tells nothing, so the next try is set before this one.
        ScheduleRetry();
        Set(new TableRequest.Update(DataBaseManager.TABLE_UserProfile, Key(pendingKey), new CloudRow(pending)), null);
    }
}
