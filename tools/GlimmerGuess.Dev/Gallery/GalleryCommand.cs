/*
 * Runs the gallery from the command line. Run narrows the stagings to those asked for and hands
 * each to Take, which visits it once per shape, writes a picture and, on request, adds the
 * findings of ScreenAudit. Faults and exceptions both come back as text, so one list decides the
 * report and the exit code.
 */
using System.CommandLine;

namespace GlimmerGuess.Dev.Gallery;

/// <summary>Pictures every screen in portrait and in landscape.</summary>
internal sealed class GalleryCommand : IDevCommand
{
    /// <summary>
    /// The name ends the file name: SampleVideo gives SampleVideo-portrait.png and
    /// SampleVideo-landscape.png.
    /// </summary>
    private static readonly (string Name, Vector2 Size)[] Shapes = [("portrait", new(540, 960)), ("landscape", new(1280, 720))];

    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string[]> only = new("--only") { Description = "The screens to take.", AllowMultipleArgumentsPerToken = true };
    private readonly Option<bool> check = new("--check") { Description = "Also audit each screen at five sizes in every language." };
    /// <summary>
    /// Applies to the pictures only, as the audit goes through the languages by itself.
    /// </summary>
    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => ScreenAccess.Languages[0] };

    public Command Create()
    {
        var command = new Command("gallery", "Writes a picture of every screen.") { folder, only, check, language };
        language.AcceptOnlyFromAmong([.. ScreenAccess.Languages]);
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult parsed)
    {
        var stagings = Selection.Of(Staging.All, staging => staging.Name, parsed.GetValue(only));
        // Stagings run in parallel, yet faults keep the order of the stagings; ToList finishes the
        // work before the first fault is printed.
        var faults = stagings.AsParallel().AsOrdered().SelectMany(staging => Take(staging, parsed)).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{stagings.Count} screens, {faults.Count} faults");
        // A non-zero exit code lets a calling script notice faults.
        return faults.Count == 0 ? 0 : 1;
    }

    private List<string> Take(Staging staging, ParseResult parsed)
    {
        try
        {
            // An exception in one shape also skips the remaining shape and the audit of this
            // staging.
            foreach (var (shape, size) in Shapes)
            {
                var file = Path.Combine(parsed.GetRequiredValue(folder), $"{staging.Name}-{shape}.png");
                staging.Visit(size, parsed.GetRequiredValue(language), game => game.Shot(file));
            }

            return parsed.GetValue(check) ? ScreenAudit.Check(staging) : [];
        }
        catch (Exception error)
        {
            // One broken screen must not cost the pictures of the others.
            return [$"{staging.Name}: {error.InnerException ?? error}"];
        }
    }
}
