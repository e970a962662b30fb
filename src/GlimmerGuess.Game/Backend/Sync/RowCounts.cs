using System.Text.Json;

namespace GlimmerGuess.Game.Backend;

/// <summary>
/// What this device last knew each summed count of its row to hold. A write adds only the device's own change since then, so
/// whatever another device added or spent meanwhile stays in the row; a read adds that same change to the row's value. Kept in
/// the key-value store beside the profile, so a change not yet written survives a quit and goes with the next write.
/// </summary>
internal sealed class RowCounts
{
    public const string SeenKey = "RowCountsSeen";

    // What writes still on their way add. They count as written from the moment they go: a write that the store took as the game
    // quit is then not sent again, and one that fails is taken back.
    private readonly Dictionary<(string Row, string Name), int> sending = [];

    // Read from the store each time: a profile made anew forgets it there (see UserProfileData), and its counts are then no change.
    private Seen Stored
    {
        get => Load();
        set => Prefs.SetString(SeenKey, JsonSerializer.Serialize(value));
    }

    /// <summary>The change to send for a count, or null when the row's value is not known, so that the count is set whole.</summary>
    public int? Change(string row, CountField field, int value) =>
        Stored.Row == row && Stored.Counts.TryGetValue(field.Name, out var known) ? value - known : null;

    public void Sending(string row, string name, int change)
    {
        sending[(row, name)] = sending.GetValueOrDefault((row, name)) + change;
        if (Stored.Row == row && Stored.Counts.TryGetValue(name, out var known))
        {
            Remember(row, name, known + change);
        }
    }

    /// <summary>A write has ended: a failed change waits in the profile for the next write.</summary>
    public void Sent(string row, string name, int change, bool written)
    {
        sending[(row, name)] = sending.GetValueOrDefault((row, name)) - change;
        if (!written && Stored.Row == row && Stored.Counts.TryGetValue(name, out var known))
        {
            Remember(row, name, known - change);
        }
    }

    /// <summary>A count that was set whole is now known.</summary>
    public void Written(string row, string name, int value)
    {
        if (sending.GetValueOrDefault((row, name)) == 0)
        {
            Remember(row, name, value);
        }
    }

    /// <summary>What the device has changed and not yet written, of a row that it is leaving; nothing is known of the next one.</summary>
    public CloudRow Leave(string row, UserProfileData profile)
    {
        var unwritten = new CloudRow();
        foreach (var field in RowFields.Summed)
        {
            if (field.Of is { } of && Change(row, field, of(profile)) is { } change and not 0)
            {
                unwritten[field.Name] = change;
            }
        }

        Stored = new Seen("", []);
        return unwritten;
    }

    /// <summary>
    /// Merges a row that has just been read: each count becomes the row's value plus the device's own change not yet in it. A
    /// count this device has never seen in the row comes from the side that won; a damaged one stays as the device has it, and the
    /// next write sets it whole.
    /// </summary>
    /// <returns>The part of the row's grant that this device has not taken yet.</returns>
    public int Merge(CloudRow row, string id, UserProfileData profile, bool deviceWins)
    {
        var grant = 0;
        var unpaid = 0;
        var counts = Stored.Row == id ? new Dictionary<string, int>(Stored.Counts) : [];
        foreach (var field in RowFields.Summed)
        {
            var mine = field.Of?.Invoke(profile) ?? 0;
            if (!row.ContainsKey(field.Name))
            {
                // The row has never had it: the store adds to nothing, so the device's whole value goes as its change.
                counts[field.Name] = 0;
                continue;
            }

            if (!field.TryRead(row, out var value))
            {
                counts.Remove(field.Name);
                continue;
            }

            // A read answered while a write is on its way was served before it, so the row has yet to get what that write adds.
            var coming = sending.GetValueOrDefault((id, field.Name));
            var merged = counts.TryGetValue(field.Name, out var known) ? value + coming + (mine - known) : deviceWins ? mine : value + coming;
            counts[field.Name] = value + coming;
            merged = Math.Clamp(merged, field.Least, field.Most);
            if (field == RowFields.CoinsToAdd)
            {
                grant = merged;

                // The row holding less than this device paid and has yet to take away means another device took it first: the
                // device pays the difference back, and takes away only what the row holds.
                unpaid = Math.Max(0, known - value - coming);
            }

            field.Into?.Invoke(profile, merged);
        }

        if (unpaid > 0)
        {
            profile._TotalCoins = UserProfileData.Sum(profile._TotalCoins, -unpaid);
            profile._FreeCoins = UserProfileData.Sum(profile._FreeCoins, -unpaid);
        }

        Stored = new Seen(id, counts);
        return grant;
    }

    /// <summary>The whole row has been put: every count is what it wrote.</summary>
    public void Put(string id, CloudRow row)
    {
        var counts = new Dictionary<string, int>();
        foreach (var field in RowFields.Summed)
        {
            if (field.TryRead(row, out var value, quietly: true))
            {
                counts[field.Name] = value + sending.GetValueOrDefault((id, field.Name));
            }
        }

        Stored = new Seen(id, counts);
    }

    private static Seen Load()
    {
        try
        {
            return JsonSerializer.Deserialize<Seen>(Prefs.GetString(SeenKey, "{}")) is { Row: not null, Counts: not null } stored ? stored : new("", []);
        }
        catch (JsonException)
        {
            return new("", []);
        }
    }

    private void Remember(string row, string name, int value)
    {
        var stored = Stored;
        if (stored.Row != row && stored.Row.Length > 0)
        {
            return;
        }

        stored = stored.Row == row ? stored : new Seen(row, []);
        stored.Counts[name] = value;
        Stored = stored;
    }

    private sealed record Seen(string Row, Dictionary<string, int> Counts);
}
