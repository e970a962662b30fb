/*
 * Checks the tool that adds a language to the game's text files and language list. The constructor
 * writes a small repository into a temporary folder, and each test runs LanguageColumn.Add on it
 * and compares files as exact text. Spacing, comments and line ends therefore count. Rejected
 * requests must leave the files they check as they were, so errors have to be found before writing
 * starts.
 */
using GlimmerGuess.Desktop;
using GlimmerGuess.Dev.Authoring;

namespace GlimmerGuess.Game.Tests.Authoring;

public sealed class LanguageColumnTests : IDisposable
{
    /// <summary>
    /// The blank line before the closing quotes gives the text a final line break, which the
    /// comparisons rely on.
    /// </summary>
    private const string List = """
        {
          "LocaleManagerData": [
            { "languageName": "English", "languageTitle": "English", "languageLocale": "EN", "languageFlag": "Icons/flag_en" },
            { "languageName": "Spanish", "languageTitle": "Español", "languageLocale": "ES", "languageFlag": "Icons/flag_es" }
          ]
        }

        """;

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so edits to this folder do not
    /// carry over to another test.
    /// </summary>
    private readonly TemporaryFolder repository = new();

    public LanguageColumnTests()
    {
        Write(LanguageColumn.LanguageList, List);
        // The sample mixes what the tool must cope with: a header, a literal backslash-n, a blank
        // line, a comment without columns, and a line with uneven spacing.
        Write(
            "content/strings/shop.txt",
            "# id | English | Spanish\ntxtBuy | Buy\\n### | Compra\\n###\n\n# Coins\n  txtCoins | Coins  | Monedas \n");
        Write("content/strings/node-names.list", "txt_Count\n");
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void A_language_gets_its_entry_and_the_English_text_in_every_line()
    {
        Assert.Equal(2, LanguageColumn.Add(repository.Path, "FR", "French", "Français"));

        // The copied English text is trimmed, so "Coins  " becomes "Coins", and the space after
        // Monedas goes. The indentation and the spacing between the older columns stay. The plain
        // "# Coins" comment gets no column, unlike the header.
        Assert.Equal(
            "# id | English | Spanish | French\ntxtBuy | Buy\\n### | Compra\\n### | Buy\\n###\n\n# Coins\n"
            + "  txtCoins | Coins  | Monedas | Coins\n",
            Read("content/strings/shop.txt"));
        Assert.Equal("txt_Count\n", Read("content/strings/node-names.list"));
        // The old last entry gains a comma, and the flag path uses the code in lower case, so FR
        // gives flag_fr.
        Assert.Equal(
            List.Replace(
                "\"Icons/flag_es\" }\n",
                "\"Icons/flag_es\" },\n    "
                + """{ "languageName": "French", "languageTitle": "Français", "languageLocale": "FR", "languageFlag": "Icons/flag_fr" }"""
                + "\n",
                StringComparison.Ordinal),
            Read(LanguageColumn.LanguageList));
    }

    /// <summary>
    /// Code and name are checked separately: ES clashes although Castilian is new, and Spanish
    /// clashes although FR is new. A | inside a name would read as a column separator.
    /// </summary>
    [Theory]
    [InlineData("ES", "Castilian", "already has")]
    [InlineData("FR", "Spanish", "already has")]
    [InlineData("F R", "French", "capital letters")]
    [InlineData("fr", "French", "capital letters")]
    [InlineData("FR", "French | Breton", "must not")]
    [InlineData("FR", "", "must not")]
    public void A_request_that_clashes_or_breaks_the_format_changes_nothing(string code, string name, string reason)
    {
        var error = Assert.Throws<StartupException>(() => LanguageColumn.Add(repository.Path, code, name, name));

        Assert.Contains(reason, error.Message);
        Assert.Equal(List, Read(LanguageColumn.LanguageList));
    }

    [Fact]
    public void A_line_that_lacks_a_text_stops_the_change_before_any_file_is_written()
    {
        // This valid file sorts before the broken one, so a tool that wrote each file as it went
        // would already have changed it.
        Write("content/strings/a-first.txt", "txtYes | Yes | Sí\n");
        Write("content/strings/z-last.txt", "# id | English | Spanish\ntxtNo | No\n");

        var error = Assert.Throws<StartupException>(() => LanguageColumn.Add(repository.Path, "FR", "French", "Français"));

        Assert.StartsWith(Path.Join("content", "strings", "z-last.txt") + "(2)", error.Message);
        Assert.Equal(("txtYes | Yes | Sí\n", List), (Read("content/strings/a-first.txt"), Read(LanguageColumn.LanguageList)));
    }

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(repository[path])!);
        File.WriteAllText(repository[path], text);
    }

    private string Read(string path) => File.ReadAllText(repository[path]);
}
