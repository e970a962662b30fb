namespace GlimmerGuess.Game.Meta;

/// <summary>The numbers of the two puzzles of a period. They wrap round at the end of the table.</summary>
public readonly record struct DailyPuzzlePair(int First, int Second)
{
    /// <summary>The puzzle to play next: the profile's while the table holds it, else the stored one, else the first.</summary>
    public static int Next(int profileNumber, int storedNumber, int count) =>
        profileNumber <= count ? profileNumber : storedNumber <= count ? storedNumber : 1;

    public static DailyPuzzlePair Around(int next, int count, bool isFirstSolved) =>
        isFirstSolved ? new(next <= 1 ? count : next - 1, next) : new(next, next < count ? next + 1 : 1);
}
