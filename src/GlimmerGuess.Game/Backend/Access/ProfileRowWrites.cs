using System.Text.Json;

namespace GlimmerGuess.Game.Backend;

/// <summary>
/// Writes to the player's own row. A write that carries the level is refused by a row that is further on, which is then read
/// and merged again, so a device with an old copy never takes the row back. A count that several devices change is written as
/// this device's change to it (see <see cref="RowCounts"/>). What the service failed to write is kept, on disk, for the row it
/// was meant for, and sent again until it is written.
/// </summary>
internal sealed class ProfileRowWrites(AWSManager cloud)
{
    public const string WaitingKey = "RowWritesWaiting";

    /// <summary>Refusals in a row before the device stops asking: past them the row is not one that a read can settle.</summary>
    private const int MostRefusals = 3;

    private const float FirstRetrySeconds = 5;
    private const float LongestRetrySeconds = 120;

    // What the service failed to write, by row: values to set and, for a row that the device has left, changes to add. A later
    // write of an attribute takes it out.
    private Dictionary<string, Waiting>? waiting;
    private RowCounts? counts;
    private float retrySeconds = FirstRetrySeconds;
    private DelayedCall? retry;
    private int refusals;

    private Dictionary<string, Waiting> Kept => waiting ??= LoadWaiting();

    private RowCounts Counts => counts ??= new RowCounts();

    public void Set(List<AttributeField> attributes, Action<bool>? done) => Send(cloud.UniqueId, AttributeField.ToRow(attributes), [], done);

    /// <summary>Like <see cref="Set"/>, but a failure is told and never sent again: its caller has told the player it failed.</summary>
    public void SetOnce(List<AttributeField> attributes, Action<bool> done) =>
        Send(cloud.UniqueId, AttributeField.ToRow(attributes), [], done, keepsFailure: false);

    public void Insert(List<AttributeField> row, Action<bool>? done)
    {
        // A new row holds every summed count, so that each device's later change is added to the same start.
        var profile = UserProfile.Instance._UserProfileData;
        var counts = RowFields.Summed.Where(field => row.All(attribute => attribute.fieldKey != field.Name)).SelectMany(field => field.WriteFrom(profile, wholeRow: false));
        var put = new TableRequest.Put(DataBaseManager.TABLE_UserProfile, AttributeField.ToRow([.. row, .. counts]));
        var id = put.Row.Text(RowFields.Key.Name);
        cloud.Write(put with { Unless = RowFields.Guard(put.Row) }, error =>
        {
            if (error is null)
            {
                Counts.Put(id, put.Row);
                Forget(id, put.Row.Keys, []);
            }

            OnOutcome(error, done);
        });
    }

    /// <summary>Sends again, after a start, what an earlier session could not write.</summary>
    public void Resume()
    {
        if (Kept.Count > 0 && retry is not { IsPending: true })
        {
            ScheduleRetry();
        }
    }

    /// <summary>
    /// Merges a row that has just been read into the profile's counts, whichever side won.
    /// </summary>
    /// <returns>The part of the operator's grant that this device has not taken yet.</returns>
    public int MergeCounts(CloudRow row, UserProfileData profile, bool deviceWins) =>
        Counts.Merge(row, row.Text(RowFields.Key.Name, cloud.UniqueId), profile, deviceWins);

    /// <summary>The device is about to leave its row for another: what it has not yet written there is kept for that row.</summary>
    public void Leave(UserProfileData profile)
    {
        var id = cloud.UniqueId;
        if (id.Length == 0)
        {
            return;
        }

        // Whole values of the summed counts would be read as this device's again; the changes go instead.
        if (Kept.TryGetValue(id, out var left))
        {
            foreach (var field in RowFields.Summed)
            {
                left.Sets.Remove(field.Name);
            }
        }

        Keep(id, [], Counts.Leave(id, profile));
        if (Kept.TryGetValue(id, out var entry) && entry.IsEmpty)
        {
            Kept.Remove(id);
            Save();
        }
    }

    /// <summary>
    /// A winning row has been merged into the profile: what waits for its retry takes the profile's values of all the merge took,
    /// so that the retry cannot write back what the row had moved past, such as a level that another device has passed.
    /// </summary>
    public void Rebase(UserProfileData profile)
    {
        if (!Kept.TryGetValue(cloud.UniqueId, out var entry))
        {
            return;
        }

        foreach (var field in RowFields.All.Where(field => field.IsTakenFromRow && entry.Sets.ContainsKey(field.Name)))
        {
            if (field.WriteFrom(profile, wholeRow: false) is [var attribute])
            {
                entry.Sets[field.Name] = AttributeField.ToRow([attribute])[field.Name];
            }
            else
            {
                entry.Sets.Remove(field.Name);
            }
        }

        Save();
    }

    private static CloudRow Key(string id) => new() { [RowFields.Key.Name] = id };

    /// <summary>A failure as one that is not to be sent again; a refusal stays one, as the read that follows settles it.</summary>
    private static Exception? Unkept(Exception? error) => error is null or TableWriteRefusedException or NotSentException ? error : new NotSentException(error.Message);

    private static Dictionary<string, Waiting> LoadWaiting()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Waiting>>(Prefs.GetString(WaitingKey, "{}")) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// Sends values to a row. For the device's own row, each summed count goes as the change since the row last had it, or whole
    /// while the row's value is not known; <paramref name="adds"/> are changes of a row that the device has left.
    /// </summary>
    private void Send(string id, CloudRow values, CloudRow adds, Action<bool>? done, bool keepsFailure = true)
    {
        var own = id == cloud.UniqueId;
        var sets = new CloudRow();
        var changes = new CloudRow(adds);
        var sent = new List<(CountField Field, int Change)>();
        var whole = new List<(CountField Field, int Value)>();
        foreach (var (name, value) in values)
        {
            var field = Array.Find(RowFields.Summed, summed => summed.Name == name);
            if (!own || field is null || !int.TryParse(value.N, out var count))
            {
                sets[name] = value;
            }
            else if (Counts.Change(id, field, count) is not { } change)
            {
                // A grant is never set whole: that could clear one that this device has not seen.
                if (field != RowFields.CoinsToAdd)
                {
                    sets[name] = value;
                    whole.Add((field, count));
                }
            }
            else if (change != 0)
            {
                changes[name] = change;
                sent.Add((field, change));
            }
        }

        if (sets.Count == 0 && changes.Count == 0)
        {
            // The counts have no change left to send: nothing waits for them any more.
            Forget(id, values.Keys, []);
            done?.Invoke(true);
            return;
        }

        sent.ForEach(item => Counts.Sending(id, item.Field.Name, item.Change));
        var update = new TableRequest.Update(DataBaseManager.TABLE_UserProfile, Key(id), sets)
        {
            Adds = changes,
            RowMustExist = true,
            Unless = RowFields.Guard(sets),

            // A grant is taken only while the row still holds it, so that of two devices that read it only one pays it.
            Requires = sent.Where(item => item.Field == RowFields.CoinsToAdd && item.Change < 0)
                .Select(item => new TableCondition(RowFields.CoinsToAdd.Name, -item.Change, TableComparison.GreaterOrEqual))
                .ToList(),
        };
        cloud.Write(update, (Exception? error) => OnSent(id, update, sent, whole, adds, keepsFailure ? error : Unkept(error), done));
    }

    private void OnSent(
        string id,
        TableRequest.Update update,
        List<(CountField Field, int Change)> sent,
        List<(CountField Field, int Value)> whole,
        CloudRow adds,
        Exception? error,
        Action<bool>? done)
    {
        var own = id == cloud.UniqueId;
        sent.ForEach(item => Counts.Sent(id, item.Field.Name, item.Change, written: error is null));
        if (error is null)
        {
            whole.ForEach(item => Counts.Written(id, item.Field.Name, item.Value));
        }

        // A change that did not reach a row the device has left since stays for that row; on its own row, it stays in the profile.
        var unwritten = own || error is null ? adds : new CloudRow(adds.Concat(sent.Select(item => KeyValuePair.Create(item.Field.Name, (AttributeValue)item.Change))));
        if (error is null || (own && error is TableWriteRefusedException))
        {
            Forget(id, update.Values.Keys, error is null ? [] : adds);

            // The read that follows a refusal settles the level; the counts it carried still go, as their change then.
            if (error is not null && sent.Count > 0)
            {
                Keep(id, new CloudRow(sent.Select(item => KeyValuePair.Create(item.Field.Name, (AttributeValue)0))), []);
            }
        }
        else if (error is TableWriteRefusedException || error is not NotSentException || !own)
        {
            // A row that the device has left and that refuses its level still takes the changes. On its own row, a count that
            // failed is named so that the retry sends it, as the change that the profile then holds.
            var values = error is TableWriteRefusedException ? [] : new CloudRow(update.Values);
            if (own)
            {
                sent.ForEach(item => values[item.Field.Name] = 0);
            }

            Keep(id, values, unwritten, refused: error is TableWriteRefusedException);
        }

        if (own)
        {
            OnOutcome(error, done);
        }
        else
        {
            done?.Invoke(error is null);
        }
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

    private void Forget(string id, IEnumerable<string> names, CloudRow adds)
    {
        if (Kept.TryGetValue(id, out var entry))
        {
            foreach (var name in names)
            {
                entry.Sets.Remove(name);
            }

            // A refused write to its own row is settled by the read that follows; the changes it carried were kept in the profile.
            foreach (var (name, value) in adds)
            {
                entry.Adds[name] = entry.Adds.GetValueOrDefault(name) + int.Parse(value.N!, System.Globalization.CultureInfo.InvariantCulture);
            }

            if (entry.IsEmpty)
            {
                Kept.Remove(id);
            }

            Save();
        }

        if (Kept.Count == 0)
        {
            retrySeconds = FirstRetrySeconds;
        }
    }

    private void Keep(string id, CloudRow values, CloudRow adds, bool refused = false)
    {
        if (!Kept.TryGetValue(id, out var entry))
        {
            entry = Kept[id] = new Waiting([], []);
        }

        foreach (var (name, value) in values)
        {
            entry.Sets[name] = value;
        }

        foreach (var (name, value) in adds)
        {
            if (int.TryParse(value.N, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var change))
            {
                entry.Adds[name] = entry.Adds.GetValueOrDefault(name) + change;
            }
        }

        // A row that is gone refuses everything; past a few refusals its changes are given up.
        entry.Refusals = refused ? entry.Refusals + 1 : 0;
        if (entry.IsEmpty || entry.Refusals > MostRefusals)
        {
            Kept.Remove(id);
        }

        Save();
        if (Kept.Count > 0 && retry is not { IsPending: true })
        {
            ScheduleRetry();
        }
    }

    private void Save() => Prefs.SetString(WaitingKey, JsonSerializer.Serialize(Kept));

    private void ScheduleRetry()
    {
        retry = cloud.After(retrySeconds, SendWaiting);
        retrySeconds = Math.Min(retrySeconds * 2, LongestRetrySeconds);
    }

    private void SendWaiting()
    {
        if (Kept.Count == 0)
        {
            return;
        }

        // Offline, a request goes nowhere and tells nothing, so the next try is set before this one.
        ScheduleRetry();
        foreach (var (id, entry) in Kept.ToList())
        {
            var own = id == cloud.UniqueId;
            var values = new CloudRow(entry.Sets);
            if (own)
            {
                // The device's own counts go as they are now; the change is worked out as they are sent.
                foreach (var field in RowFields.Summed.Where(field => values.ContainsKey(field.Name)))
                {
                    values[field.Name] = field.Of?.Invoke(UserProfile.Instance._UserProfileData) ?? 0;
                }
            }

            var adds = new CloudRow(entry.Adds.Where(pair => pair.Value != 0).Select(pair => KeyValuePair.Create(pair.Key, (AttributeValue)pair.Value)));
            entry.Adds.Clear();
            Save();
            if (values.Count == 0 && adds.Count == 0)
            {
                Kept.Remove(id);
                Save();
                continue;
            }

            Send(id, values, adds, null);
        }
    }

    /// <summary>What waits for one row.</summary>
    private sealed class Waiting(Dictionary<string, AttributeValue> sets, Dictionary<string, int> adds)
    {
        public Dictionary<string, AttributeValue> Sets { get; } = sets;

        public Dictionary<string, int> Adds { get; } = adds;

        public int Refusals { get; set; }

        [System.Text.Json.Serialization.JsonIgnore]
        public bool IsEmpty => Sets.Count == 0 && Adds.Values.All(change => change == 0);
    }
}
