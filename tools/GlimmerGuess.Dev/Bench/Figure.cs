using System.Globalization;

namespace GlimmerGuess.Dev.Bench;

/// <summary>
/// A measurement beside its floor: the least that the same job costs on this machine, described by <paramref name="FloorIs"/>.
/// </summary>
internal sealed record Figure(string What, double Value, string Unit, double Floor, string FloorIs)
{
    /// <summary>The most that the value should be.</summary>
    public double? Goal { get; init; }

    public override string ToString()
    {
        var goal = Goal is { } most ? $", goal {Format(most)}{(Value <= most ? "" : " MISSED")}" : "";
        return $"{What}: {Format(Value)} (floor {Format(Floor)}, {FloorIs}{goal})";
    }

    private string Format(double amount) => $"{amount.ToString(amount < 10 ? "0.####" : "0.#", CultureInfo.InvariantCulture)} {Unit}";
}
