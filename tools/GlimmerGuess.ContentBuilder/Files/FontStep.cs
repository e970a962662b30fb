/*
 * Copies the listed font faces, and the licence of each one's package, from node_modules to the
 * output. Run takes the list line by line. A line that does not lead to a face is reported and
 * skipped, and the rest go on.
 */
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Files;

/// <summary>Takes the faces listed in content/fonts.txt out of their packages, each with its licence.</summary>
public sealed class FontStep : IBuildStep
{
    public const string Packages = "node_modules/@expo-google-fonts";

    private const string Source = "content/fonts.txt";

    public string Name => "fonts";

    public IEnumerable<string> Inputs => [Source, Workspace.Code("Files")];

    public void Run(StepContext context)
    {
        foreach (var line in context.ReadLines(Source))
        {
            // The folder must hold exactly one .ttf file; none or several gives the same error as
            // a wrong number of cells.
            if (line.Cells is not [var name, var package, var weight]
                || context.Workspace.Files($"{Packages}/{package}/{weight}", "*.ttf") is not [var face])
            {
                context.Error(line, "expected: name | font package | one of the package's weight folders");
                continue;
            }

            context.Copy(face, $"Resources/Fonts/{name}.ttf");
            context.Copy($"{Packages}/{package}/LICENSE_FONT", $"Pages/licences/{package}.txt");
        }
    }
}
