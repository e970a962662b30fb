namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>What the build lets pass but someone should look at, printed in the form that MSBuild shows as a warning.</summary>
public sealed record ContentWarning(string File, int Line, string Reason)
{
    public override string ToString() => $"{File}({Line}): warning: {Reason}";
}
