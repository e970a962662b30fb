using GlimmerGuess.ContentBuilder.Art;
using GlimmerGuess.ContentBuilder.Files;
using GlimmerGuess.ContentBuilder.Pipeline;
using GlimmerGuess.ContentBuilder.Sound;
using GlimmerGuess.ContentBuilder.Strings;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("usage: GlimmerGuess.ContentBuilder REPOSITORY OUTPUT");
    return 2;
}

IBuildStep[] steps =
[
    new CopyStep("resources", "Resources"),
    new CopyStep("pages", "Pages"),
    new CopyStep("seed", "Seed"),
    new CreditsStep(),
    new FontStep(),
    new ArtStep(),
    new LogoStep(),
    new SoundStep(),
    new StringTableStep(),
    new TextIdCheck(),
];

var workspace = new Workspace(repository, output);
using var turn = BuildLock.Take(workspace);
var errors = NodePackages.Restore(workspace) is { } failure ? [failure] : new ContentBuild(workspace, Console.Out).Run(steps);
foreach (var error in errors)
{
    Console.Error.WriteLine(error with { File = workspace.PathOf(error.File) });
}

return errors.Count == 0 ? 0 : 1;
