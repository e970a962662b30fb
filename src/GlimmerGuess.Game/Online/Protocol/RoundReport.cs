using System.Globalization;

namespace GlimmerGuess.Game.Online;

/// <summary>One side's result of one round, as it travels: "round;solved so far;True|False;sent at;seconds taken".</summary>
/// <param name="SentAt">Whole seconds of the shared clock.</param>
public sealed record RoundReport(int Round, int SolvedCount, bool IsSolved, int SentAt, int Seconds)
{
    // Far beyond any round, and small enough to add up and to count through on screen.
    private const int MaxSeconds = 3600;

    // The flag travels in exactly these spellings.
    private const string TrueText = "True";
    private const string FalseText = "False";

    /// <summary>Null when a field is missing, the flag is unreadable or the round is not one of <paramref name="rounds"/>.</summary>
    public static RoundReport? Parse(string text, int rounds)
    {
        if (text.Split(';') is not [string round, string count, string flag, string sentAt, string seconds, ..]
            || flag is not (TrueText or FalseText)
            || Number(round) < 0 || Number(round) >= rounds)
        {
            return null;
        }

        return new RoundReport(
            Number(round),
            Math.Clamp(Number(count), 0, rounds),
            flag == TrueText,
            Number(sentAt),
            Math.Clamp(Number(seconds), 0, MaxSeconds));
    }

    public override string ToString() =>
        FormattableString.Invariant($"{Round};{SolvedCount};{(IsSolved ? TrueText : FalseText)};{SentAt};{Seconds}");

    private static int Number(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
