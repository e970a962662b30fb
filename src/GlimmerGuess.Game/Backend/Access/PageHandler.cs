namespace GlimmerGuess.Game.Backend;

/// <summary>Takes one page of a scan or query. An error ends the pages with no rows (null) and <paramref name="completed"/> true.</summary>
public delegate void PageHandler(List<CloudRow>? rows, bool completed);
