using System.CommandLine;

namespace GlimmerGuess.Dev.Authoring;

/// <summary>Adds a language to the sources, so that it can be translated line by line.</summary>
internal sealed class LanguageCommand : IDevCommand
{
    private readonly Argument<string> code = new("CODE") { Description = "Its code, as in FR: it names its string table." };
    private readonly Option<string> name = new("--name") { Description = "Its English name, as in French.", Required = true };
    private readonly Option<string> title = new("--title") { Description = "Its own name, as the picker shows it.", Required = true };

    public Command Create()
    {
        var add = new Command("add", "Adds it to the language list and a column of English texts to every string file.")
        {
            code, name, title,
        };
        add.SetAction(parsed =>
        {
            var language = parsed.GetRequiredValue(code);
            var texts = LanguageColumn.Add(Repository.Root, language, parsed.GetRequiredValue(name), parsed.GetRequiredValue(title));
            Console.WriteLine($"{language}: {texts} texts in {LanguageColumn.StringFolder}, each the English one until it is translated.");
            var flag = $"Icons/flag_{language.ToLowerInvariant()}";
            Console.WriteLine($"Its flag is {flag}: draw it in content/art/svg/flags.svg and list it in content/art/icons.txt.");
        });
        return new("language", "Adds languages to the sources.") { add };
    }
}
