namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>A fault in a source file, printed in the form that MSBuild and editors link to.</summary>
public sealed record ContentError(string File, int Line, string Reason)
{
    public override string ToString() => $"{File}({Line}): error: {Reason}";
}
