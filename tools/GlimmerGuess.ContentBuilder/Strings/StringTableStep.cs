using System.Xml.Linq;
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Strings;

/// <summary>Merges the areas' string files into one XML table for each language.</summary>
public sealed class StringTableStep : IBuildStep
{
    internal static readonly string[] Languages = ["EN", "ES", "DE"];

    private const string Placeholder = "###";

    public string Name => "strings";

    public IEnumerable<string> Inputs => [StringEntry.Folder, Workspace.Code("Strings")];

    public void Run(StepContext context)
    {
        var entries = new OrderedDictionary<string, StringEntry>();
        foreach (var entry in StringEntry.ReadAll(context))
        {
            if (FaultOf(entry) is { } fault)
            {
                context.Error(entry.Line, fault);
            }
            else if (!entries.TryAdd(entry.Id, entry))
            {
                var first = entries[entry.Id].Line;
                context.Error(entry.Line, $"\"{entry.Id}\" is already defined at {first.File}({first.Number})");
            }
        }

        foreach (var (index, language) in Languages.Index())
        {
            var texts = entries.Values.Select(entry => new XElement("string", new XAttribute("name", entry.Id), entry.Texts[index]));
            context.Write($"Resources/Locales/strings-{language}.xml", $"{new XElement("resources", texts)}\n");
        }
    }

    private static string? FaultOf(StringEntry entry)
    {
        if (entry.Id.Length == 0 || entry.Texts.Count != Languages.Length || entry.Texts.Contains(""))
        {
            return $"\"{entry.Id}\" needs a text in every language: id | English | Spanish | German";
        }

        var placeholders = entry.Texts.Select(text => text.AsSpan().Count(Placeholder)).Distinct();
        return placeholders.Count() > 1 ? $"\"{entry.Id}\" does not have the same {Placeholder} placeholders in every language" : null;
    }
}
