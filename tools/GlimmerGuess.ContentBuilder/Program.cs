/*
 * Checks the arguments, restores the npm packages, then either writes contact sheets or runs the
 * build steps. Errors go to standard error with full paths. The exit code is 2 for wrong usage, 1
 * if there were errors and 0 otherwise.
 */
using GlimmerGuess.ContentBuilder.Art;
using GlimmerGuess.ContentBuilder.Files;
using GlimmerGuess.ContentBuilder.Levels;
using GlimmerGuess.ContentBuilder.Pipeline;
using GlimmerGuess.ContentBuilder.Promo;
using GlimmerGuess.ContentBuilder.Sound;
using GlimmerGuess.ContentBuilder.Speech;
using GlimmerGuess.ContentBuilder.Strings;

if (args is not ([_, _] or [_, _, "--sheets"]))
{
    Console.Error.WriteLine("usage: GlimmerGuess.ContentBuilder REPOSITORY OUTPUT [--sheets]");
    return 2;
}

IBuildStep[] steps =
[
    new CopyStep("resources", "Resources"),
    new CopyStep("pages", "Pages"),
    new CopyStep("seed", "Seed"),
    new CreditsStep(),
    new LevelsStep(),
    new DailyStep(),
    new AnswerListStep(),
    new FontStep(),
    new ArtStep(),
    new LogoStep(),
    new PromoStep(),
    new SoundStep(),
    new StringTableStep(),
    new TextIdCheck(),
];

var workspace = new Workspace(args[0], args[1]);
// Held until the program ends, so the package restore is covered as well as the build.
using var turn = BuildLock.Take(workspace);
// A failed restore becomes the only error, and no step runs without its packages.
var errors = NodePackages.Restore(workspace) is { } failure ? [failure]
    : args is [_, var folder, "--sheets"] ? new ContactSheets(new StepContext(workspace), folder).Write()
    : new ContentBuild(workspace, Console.Out).Run(steps);
foreach (var error in errors)
{
    Console.Error.WriteLine(error with { File = workspace.PathOf(error.File) });
}

return errors.Count == 0 ? 0 : 1;
