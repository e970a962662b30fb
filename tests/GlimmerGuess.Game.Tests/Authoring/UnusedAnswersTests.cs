/*
 * Checks the search for answers that could become new levels. The constructor writes a dictionary,
 * two level files and a word list, and Find filters candidates against them, returning each answer
 * in capitals with the two dictionary words that spell it.
 */
using GlimmerGuess.Dev.Authoring;

namespace GlimmerGuess.Game.Tests.Authoring;

public sealed class UnusedAnswersTests : IDisposable
{
    private readonly TemporaryFolder repository = new();

    public UnusedAnswersTests()
    {
        Write(UnusedAnswers.Dictionary, "# word   drawings", "cow  cow | - | n:cow", "boy", "rain", "bow  bow-and-arrow", "card", "board", "");
        Write("content/levels/levels.txt", "# 1", "COWBOY   cow   boy   easy");
        Write("content/levels/levels-ab.txt", "RAINBOW   rain   bow   easy");
        Write(UnusedAnswers.WordList, "bowboy", "cardboard", "cowboy", "rainbow");
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void The_icon_names_offer_the_answers_that_no_level_has()
    {
        // COWBOY and RAINBOW are already level answers, and "box" alone is no answer. CARDBOARD
        // comes from the alias "cardboard-box", so aliases are read and names are split at
        // hyphens.
        Write($"{UnusedAnswers.IconPackages}/one/icons.json", """{ "icons": { "cowboy-hat-face": {}, "rainbow": {} } }""");
        Write($"{UnusedAnswers.IconPackages}/two/icons.json", """{ "icons": { "box": {} }, "aliases": { "cardboard-box": {} } }""");

        Assert.Equal([("CARDBOARD", "card", "board")], UnusedAnswers.Find(repository.Path, UnusedAnswers.IconWords(repository.Path)));
    }

    [Fact]
    public void A_candidate_must_be_playable_new_a_word_and_spelled_by_two_dictionary_words()
    {
        // "boardcow" is not in the word list, Cowboy and rainbow are in levels, and "card" is a
        // single word. The spellings of cardboard yield one result, and BOWBOY comes first
        // although it was given last.
        string[] candidates = ["boardcow", "Cowboy", "rainbow", "card", "cardboard", "CardBoard", "card-board", "boyboyboyboyboy", "bowboy"];

        Assert.Equal(
            [("BOWBOY", "bow", "boy"), ("CARDBOARD", "card", "board")],
            UnusedAnswers.Find(repository.Path, candidates));
    }

    private void Write(string path, params string[] lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(repository[path])!);
        File.WriteAllLines(repository[path], lines);
    }
}
