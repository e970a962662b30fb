using System.Globalization;
using GlimmerGuess.Game.Core;

namespace GlimmerGuess.Game.Backend;

/// <summary>One attribute of the player's row, whatever its kind: its name, and the writes that carry it.</summary>
internal abstract class RowField(string name)
{
    public string Name { get; } = name;

    /// <summary>The pushes that carry it, each named by the part of the profile that changed.</summary>
    public IReadOnlyList<fieldToUpdateInAWS> Pushes { get; init; } = [];

    /// <summary>Whether the whole row, as the device writes it, holds it.</summary>
    public bool InWholeRow { get; init; }

    /// <summary>Leaves an empty text out of every write: it would say nothing, and wipe what the row holds.</summary>
    public bool OmittedWhenEmpty { get; init; }

    /// <summary>Leaves an empty text out of the whole row only; a push writes it as it is.</summary>
    public bool OmittedFromWholeRowWhenEmpty { get; init; }

    /// <summary>Pushed as text, whatever its kind; the whole row writes its own kind.</summary>
    public bool PushedAsText { get; init; }

    /// <summary>Taken from a winning row by <see cref="RowMerge"/> itself rather than through a profile field of its own.</summary>
    public bool MergedFromRow { get; init; }

    /// <summary>Whether a winning row's value reaches the profile.</summary>
    public abstract bool IsTakenFromRow { get; }

    /// <summary>The attribute as the device has it, for the whole row or for a push; none when it has no source or says nothing.</summary>
    public abstract AttributeField[] WriteFrom(UserProfileData profile, bool wholeRow);

    /// <summary>Copies the row's value into the profile, when it has a good one and the value goes there alone.</summary>
    public abstract void Copy(CloudRow row, UserProfileData profile);
}

/// <summary>
/// One attribute of the player's row: its name and kind, the profile field that the device writes into it, and where a winning
/// row's value goes. A row is written by other devices and by hand, so a text is cut to its bound as it is written, and a value
/// is taken back only within its range.
/// </summary>
internal abstract class RowField<T>(string name) : RowField(name)
    where T : notnull
{
    /// <summary>The value that the device writes, from the profile or from the device itself.</summary>
    public Func<UserProfileData, T>? Of { get; init; }

    /// <summary>Where the whole row takes the value from, when not from <see cref="Of"/>: the consent record, not its mirror.</summary>
    public Func<UserProfileData, T>? OfWholeRow { get; init; }

    /// <summary>The profile field that a winning row's value goes into, where it goes there alone.</summary>
    public Action<UserProfileData, T>? Into { get; init; }

    public abstract AttributeField Write(T value);

    public override bool IsTakenFromRow => Into is not null || MergedFromRow;

    public override AttributeField[] WriteFrom(UserProfileData profile, bool wholeRow)
    {
        if ((wholeRow ? OfWholeRow ?? Of : Of) is not { } source)
        {
            return [];
        }

        var attribute = Write(source(profile));
        if (attribute.fieldValue.Length == 0 && (OmittedWhenEmpty || (wholeRow && OmittedFromWholeRowWhenEmpty)))
        {
            return [];
        }

        return [PushedAsText && !wholeRow ? attribute with { fieldDataType = DataType.String } : attribute];
    }

    /// <summary>The row's value; false when it is missing, of another type, or out of range (the last with a warning).</summary>
    public bool TryRead(CloudRow row, out T value, bool quietly = false)
    {
        value = default!;
        if (!row.TryGetValue(Name, out var attribute))
        {
            return false;
        }

        // A value is taken only in its own kind: a number written as text, say, is another device's damage, not a number.
        var parsed = Parse(attribute);
        if (parsed is null && !WarnsOfKind)
        {
            return false;
        }

        if ((parsed is null ? $"holds {KindOf(attribute)} where {Kind} belongs" : Refusal(parsed)) is { } refusal)
        {
            if (!quietly)
            {
                Log.Warning($"The row's {Name} {refusal}, so it is left out.");
            }

            return false;
        }

        value = parsed!.Value;
        return true;
    }

    public override void Copy(CloudRow row, UserProfileData profile)
    {
        // A summed count is merged with what the device has not written yet; see RowCounts.
        if (Into is not null && this is not CountField { Summed: true } && TryRead(row, out var value))
        {
            Into(profile, value);
        }
    }

    /// <summary>The kind of value that belongs in the attribute, as a warning names it.</summary>
    protected abstract string Kind { get; }

    /// <summary>Whether a value of another kind gets a warning line, as one out of range does.</summary>
    protected virtual bool WarnsOfKind => true;

    protected abstract Box? Parse(AttributeValue attribute);

    /// <summary>Why the value cannot be taken; null when it can.</summary>
    protected abstract string? Refusal(Box parsed);

    private static string KindOf(AttributeValue attribute) => attribute switch
    {
        { N: not null } => "a number",
        { BOOL: not null } => "a flag",
        { S: not null } => "a text",
        _ => "a value of another kind",
    };

    /// <summary>Lets a value type be absent without a second generic form of the class.</summary>
    protected sealed record Box(T Value);
}

/// <summary>A whole number between <paramref name="least"/> and <paramref name="most"/>.</summary>
internal sealed class CountField(string name, int least = 0, int most = RowFields.MostCount) : RowField<int>(name)
{
    public int Least => least;

    public int Most => most;

    /// <summary>
    /// A count that more than one device changes: written as the device's own change, added by the store, and read back as the
    /// row's value plus what the device has not yet written; see <see cref="RowCounts"/>.
    /// </summary>
    public bool Summed { get; init; }

    public override AttributeField Write(int value) => AttributeField.Number(Name, value);

    /// <summary>The row's count when it is there and in range, with the ceiling given for a caller that has no game to ask.</summary>
    public int? Within(CloudRow row, int most) =>
        row.TryGetValue(Name, out var attribute) && Parse(attribute) is { Value: var count } && count >= least && count <= most ? count : null;

    /// <summary>Takes a number written as text too, for tables whose writers store numbers so; a text that is none is left out quietly.</summary>
    public bool ReadsText { get; init; }

    protected override string Kind => "a whole number";

    protected override bool WarnsOfKind => !ReadsText;

    protected override Box? Parse(AttributeValue attribute) =>
        int.TryParse(ReadsText ? attribute.Text : attribute.N, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? new(number) : null;

    protected override string? Refusal(Box parsed) =>
        parsed.Value >= least && parsed.Value <= Most
            ? null
            : $"holds {parsed.Value.ToText()}, outside {least.ToText()} to {Most.ToText()}";
}

/// <summary>A text of at most <paramref name="longest"/> characters.</summary>
internal sealed class WordsField(string name, int longest) : RowField<string>(name)
{
    /// <summary>A name that screens show: the characters that steer or hide text are taken out of it as it is read.</summary>
    public bool IsShown { get; init; }

    protected override string Kind => "a text";

    public override AttributeField Write(string value) => AttributeField.Text(Name, Fit(value ?? ""));

    /// <summary>The text cut to the limit, never between the halves of a character.</summary>
    public string Fit(string text)
    {
        var length = Math.Min(text.Length, longest);
        return text[..(length > 0 && length < text.Length && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }

    protected override Box? Parse(AttributeValue attribute) => attribute is { S: { } text, N: null, BOOL: null } ? new(IsShown ? Community.TypedText.Shown(text) : text) : null;

    protected override string? Refusal(Box parsed) =>
        parsed.Value.Length <= longest ? null : $"is {parsed.Value.Length.ToText()} characters long, more than {longest.ToText()}";
}

/// <summary>A yes or no.</summary>
internal sealed class FlagField(string name) : RowField<bool>(name)
{
    protected override string Kind => "a flag";

    public override AttributeField Write(bool value) => AttributeField.Flag(Name, value);

    protected override Box? Parse(AttributeValue attribute) => attribute is { BOOL: { } flag, S: null, N: null } ? new(flag) : null;

    protected override string? Refusal(Box parsed) => null;
}

/// <summary>A list of item ids, joined by commas: taken only when the catalogue has every id, each once.</summary>
internal sealed class IdsField(string name, IEnumerable<int> known) : RowField<List<string>>(name)
{
    private readonly HashSet<string> ids = [.. known.Select(id => id.ToText())];

    protected override string Kind => "a text";

    public override AttributeField Write(List<string> value) => AttributeField.Text(Name, string.Join(',', value));

    protected override Box? Parse(AttributeValue attribute) =>
        attribute is { S: { } text, N: null, BOOL: null } ? new([.. text.Split(',', StringSplitOptions.RemoveEmptyEntries)]) : null;

    protected override string? Refusal(Box parsed) =>
        parsed.Value.Count <= ids.Count && parsed.Value.All(ids.Contains) && parsed.Value.Distinct().Count() == parsed.Value.Count
            ? null
            : "lists ids that the game does not have, or one twice";
}
