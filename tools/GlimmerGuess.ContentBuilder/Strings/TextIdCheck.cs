using System.Text.RegularExpressions;
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Strings;

/// <summary>Fails the build when the game's code names a text id that the tables lack, which would show as an empty label.</summary>
public sealed partial class TextIdCheck : IBuildStep
{
    private const string GameCode = "src/GlimmerGuess.Game";
    private const string NodeNames = $"{StringEntry.Folder}/node-names.list";

    public string Name => "text-ids";

    public IEnumerable<string> Inputs => [GameCode, StringEntry.Folder, Workspace.Code("Strings")];

    public void Run(StepContext context)
    {
        var known = StringEntry.ReadAll(context).Select(entry => entry.Id).ToHashSet();
        known.UnionWith(context.Workspace.Files(NodeNames).SelectMany(context.ReadLines).Select(line => line.Text));

        var code = context.Workspace.Files(GameCode, "*.cs").SelectMany(context.ReadLines);
        foreach (var line in code.Where(line => !line.Text.StartsWith("//", StringComparison.Ordinal)))
        {
            foreach (var id in TextId().Matches(line.Text).Select(match => match.Groups["id"].Value).Where(id => !known.Contains(id)))
            {
                context.Error(line, $"text id \"{id}\" is not in {StringEntry.Folder} (if it names a node, list it in {NodeNames})");
            }
        }
    }

    // Node names look like text ids, so lookups and Name assignments are passed over, as are prefixes that get a suffix added.
    [GeneratedRegex("""(?<!\b(Find\w*(<\w+>)?\(|Named\(|Name = |new Node\())"(?<id>txt\w+)"(?! \+)""")]
    private static partial Regex TextId();
}
