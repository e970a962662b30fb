using System.Globalization;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>The hosted store's rules for values, which the embedded one follows so that a request fares alike on both.</summary>
internal static class RowRules
{
    /// <summary>The row that an update leaves behind.</summary>
    public static CloudRow Apply(TableRequest.Update update, CloudRow? existing)
    {
        var names = update.Values.Keys.Concat(update.Adds.Keys).ToList();
        if (names.Count == 0 || names.Any(update.Key.ContainsKey) || names.Distinct().Count() < names.Count)
        {
            throw new InvalidOperationException("An update must change something, each attribute once, and cannot change the key.");
        }

        var row = existing ?? new CloudRow(update.Key);
        foreach (var (name, value) in update.Values)
        {
            row[name] = update.Add ? Sum(row.GetValueOrDefault(name, 0), value) : value;
        }

        foreach (var (name, value) in update.Adds)
        {
            row[name] = Sum(row.GetValueOrDefault(name, 0), value);
        }

        return row;
    }

    /// <summary>
    /// True when the stored row meets every condition of the write's <see cref="TableRequest.Write.Unless"/>, or misses one of an
    /// update's <see cref="TableRequest.Update.Requires"/>.
    /// </summary>
    public static bool Refuses(TableRequest.Write write, CloudRow existing) =>
        (write.Unless.Count > 0 && write.Unless.All(condition => Meets(existing, condition)))
        || (write is TableRequest.Update update && !update.Requires.All(condition => Meets(existing, condition)));

    public static bool Meets(CloudRow row, TableCondition condition)
    {
        var order = row.TryGetValue(condition.Name, out var value) ? Compare(value, condition.Value) : null;
        return condition.Comparison switch
        {
            TableComparison.NotEqual => order != 0,
            TableComparison.Greater => order > 0,
            TableComparison.GreaterOrEqual => order >= 0,
            TableComparison.Less => order < 0,
            TableComparison.LessOrEqual => order <= 0,
            _ => order == 0,
        };
    }

    public static CloudRow Project(CloudRow row, IEnumerable<string> names) => new(row.IntersectBy(names, attribute => attribute.Key));

    /// <summary>A key attribute's value as its column holds it.</summary>
    public static object ColumnValue(KeyPart part, AttributeValue? value) => (part.IsNumber, value) switch
    {
        (true, { N: not null }) => (double)RowJson.NumberOf(value),
        (false, { S.Length: > 0 }) => value.S,
        _ => throw new InvalidOperationException($"The key attribute {part.Name} is missing, empty or of the wrong type."),
    };

    private static AttributeValue Sum(AttributeValue left, AttributeValue right) =>
        new(N: (RowJson.NumberOf(left) + RowJson.NumberOf(right)).ToString(CultureInfo.InvariantCulture));

    /// <summary>Null for values of different types, which have no order.</summary>
    private static int? Compare(AttributeValue left, AttributeValue right) => (left, right) switch
    {
        ({ S: not null }, { S: not null }) => string.CompareOrdinal(left.S, right.S),
        ({ N: not null }, { N: not null }) => RowJson.NumberOf(left).CompareTo(RowJson.NumberOf(right)),
        _ => left == right ? 0 : null,
    };
}
