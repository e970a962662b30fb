using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Files;

/// <summary>Ships the credits, which the licences of the art ask for, as text that any browser shows.</summary>
public sealed class CreditsStep : IBuildStep
{
    private const string Credits = "docs/credits.md";

    // The icon packages name their licences without enclosing them; these packages have the same standard texts.
    private const string ApacheLicence = "node_modules/dynalite/LICENSE";
    private const string MitLicence = "node_modules/s3rver/LICENSE";

    public string Name => "credits";

    public IEnumerable<string> Inputs => [Credits, Workspace.Code("Files")];

    public void Run(StepContext context)
    {
        context.Copy(Credits, "Pages/credits.txt");
        context.Copy(ApacheLicence, "Pages/licences/apache-2.0.txt");

        var mit = File.ReadAllText(context.Workspace.PathOf(MitLicence));
        var terms = mit[mit.IndexOf("Permission", StringComparison.Ordinal)..];
        context.Write("Pages/licences/fluent-emoji.txt", $"MIT License\n\nCopyright (c) Microsoft Corporation.\n\n{terms}");
    }
}
