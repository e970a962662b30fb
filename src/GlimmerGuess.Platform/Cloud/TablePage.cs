namespace GlimmerGuess.Platform;

/// <summary>One page of a read. <paramref name="LastKey"/> is where the next page starts; null on the last.</summary>
public sealed record TablePage(List<CloudRow> Rows, CloudRow? LastKey = null)
{
    public static TablePage Empty => new([]);
}
