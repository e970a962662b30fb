namespace GlimmerGuess.Dev.Soak;

/// <summary>How one random player fared.</summary>
internal sealed record SoakResult(int Actions, IReadOnlySet<string> Screens, Finding? Finding);

/// <summary>Something that went wrong; equal summaries are taken for one fault.</summary>
internal sealed record Finding(int Seed, int Action, string Summary, string Details);
