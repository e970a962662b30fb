using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Files;

/// <summary>Ships the credits, which the licences of the art ask for, as text that any browser shows.</summary>
public sealed class CreditsStep : IBuildStep
{
    private const string Credits = "docs/credits.md";

    // The icon packages name their licences without enclosing them; this package has the same standard text.
    private const string ApacheLicence = "node_modules/dynalite/LICENSE";

    public string Name => "credits";

    public IEnumerable<string> Inputs => [Credits, Workspace.Code("Files")];

    public void Run(StepContext context)
    {
        context.Copy(Credits, "Pages/credits.txt");
        context.Copy(ApacheLicence, "Pages/licences/apache-2.0.txt");
    }
}
