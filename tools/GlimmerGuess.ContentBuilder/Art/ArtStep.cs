/*
 * Paints the pictures that the art lists describe and writes them under Resources. Run gathers the
 * lines of all lists, groups them by output path and, in parallel, parses and paints one line per
 * path. A malformed line becomes a build error, and the other pictures still get painted.
 */
using GlimmerGuess.ContentBuilder.Drawing;
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Art;

/// <summary>Renders the pictures listed in content/art/*.txt.</summary>
public sealed class ArtStep : IBuildStep
{
    private const string Folder = "content/art";

    public string Name => "art";

    public IEnumerable<string> Inputs => [Folder, Workspace.Code("Art"), Workspace.Code("Drawing")];

    public void Run(StepContext context)
    {
        var painter = new PicturePainter(new IconLibrary(context.Workspace), new SvgFolder(context.Workspace.PathOf($"{Folder}/svg")));
        var lines = context.Workspace.Files(Folder, "*.txt").SelectMany(context.ReadLines);
        // Grouping before the parallel loop gives each path a single writer. Case is ignored, so
        // Ui/Star and ui/star count as one picture: the first line wins and later ones are
        // reported.
        Parallel.ForEach(lines.GroupBy(line => line.Cells[0], StringComparer.OrdinalIgnoreCase), group =>
        {
            var line = group.First();
            foreach (var repeat in group.Skip(1))
            {
                context.Error(repeat, $"\"{group.Key}\" is already defined at {line.File}({line.Number})");
            }

            try
            {
                var recipe = PictureRecipe.Parse(line.Cells);
                using var picture = painter.Paint(recipe);
                context.Write($"Resources/{recipe.File}", recipe.IsJpeg ? picture.ToJpeg(96) : picture.ToPng());
            }
            catch (FormatException fault)
            {
                context.Error(line, fault.Message);
            }
        });
    }
}
