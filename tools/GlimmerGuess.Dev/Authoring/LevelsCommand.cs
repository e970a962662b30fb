using System.CommandLine;

namespace GlimmerGuess.Dev.Authoring;

/// <summary>Helps to write levels.</summary>
internal sealed class LevelsCommand : IDevCommand
{
    private readonly Option<string> words = new("--words")
    {
        Description = "A file of candidate answers, any number a line; by default the words in the icon packages' drawing names.",
        HelpName = "FILE",
    };

    public Command Create()
    {
        var unused = new Command("unused", "Prints the English words that two words of the picture dictionary spell and no level has.") { words };
        unused.SetAction(parsed =>
        {
            var repository = Repository.Root;
            var candidates = parsed.GetValue(words) is { } file ? Words(file) : UnusedAnswers.IconWords(repository);
            foreach (var (answer, left, right) in UnusedAnswers.Find(repository, candidates))
            {
                Console.WriteLine($"{answer,-13} {left,-15} {right}");
            }
        });
        return new("levels", "Helps to write levels.") { unused };
    }

    private static IEnumerable<string> Words(string file) => File.Exists(file)
        ? File.ReadLines(file).SelectMany(line => line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        : throw new StartupException($"There is no {file}.");
}
