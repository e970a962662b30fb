namespace GlimmerGuess.Game.Online;

/// <summary>The span of ranks that a search would like to meet. Each failed join widens it; no filter uses it.</summary>
public readonly record struct RankBand(int Start, int End, int IncreaseBy, int DecreaseBy)
{
    private const int Lowest = 1;
    private const int Highest = 100;

    public static RankBand Around(int level, int rank)
    {
        var (up, down) = rank switch
        {
            <= 10 => (3, 4),
            <= 20 => (4, 4),
            <= 30 => (5, 3),
            <= 40 => (6, 3),
            <= 50 => (7, 2),
            _ => (8, 2),
        };
        return new RankBand(level, level, up, down).Widened();
    }

    public RankBand Widened() => this with { Start = Start - DecreaseBy, End = End + IncreaseBy };

    public RankBand Clamped() => this with { Start = Math.Max(Start, Lowest), End = Math.Min(End, Highest) };

    public RankBand Everyone() => this with { Start = Lowest, End = Highest };
}
