namespace GlimmerGuess.Game.Online;

/// <summary>A final rank that earns a reward.</summary>
public sealed record TournamentRankDetails(string Modename, int Rank);
