/*
 * Builds string tables from small text files and checks the XML for each language, the errors, the
 * warnings and the check of text ids used in code. The constructor writes one common text and a
 * list of three languages, and each test adds to these or replaces them. The columns after the id
 * follow the order of that list, so changing the list changes what a valid line is.
 */
using System.Xml.Linq;
using GlimmerGuess.ContentBuilder.Strings;

namespace GlimmerGuess.ContentBuilder.Tests.Strings;

public sealed class StringTests : IDisposable
{
    private readonly ScratchRepository repository = new();

    public StringTests()
    {
        repository.Write("content/strings/common.txt", "txtYes | Yes | Sí | Ja");
        WriteLanguages("EN", "ES", "DE");
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void Areas_merge_into_one_table_for_each_language()
    {
        repository.Write("content/strings/shop.txt", @"txtBuy | Buy\n### | Compra\n### | <Kauf> & spar\n###");

        Assert.Empty(repository.Build(new StringTableStep()));

        var german = XDocument.Load(repository.Output("Resources/Locales/strings-DE.xml")).Descendants("string");
        // The source is a verbatim string, so its \n is a backslash and an n, which the step must
        // turn into a line break. Loading the XML undoes its escapes, so < and & come back only if
        // they were written properly.
        Assert.Equal(["txtYes=Ja", "txtBuy=<Kauf> & spar\n###"], german.Select(text => $"{text.Attribute("name")!.Value}={text.Value}"));
    }

    [Theory]
    [InlineData("txtNo | No | No", "every language")]
    [InlineData("txtNo | No | | Nein", "every language")]
    [InlineData("txtLevel | Level ### | Nivel ## | Level ###", "placeholders")]
    [InlineData("txtYes | Yes | Sí | Ja", "common.txt(1)")]
    public void A_faulty_line_is_reported_where_it_stands(string line, string reason)
    {
        repository.Write("content/strings/shop.txt", "# shop", line);

        var error = Assert.Single(repository.Build(new StringTableStep()));

        Assert.Equal(("content/strings/shop.txt", 2), (error.File, error.Line));
        // A repeated id is reported at the second place, and the reason names the first,
        // common.txt(1).
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void The_language_list_names_the_columns_and_the_tables()
    {
        WriteLanguages("EN", "ES", "DE", "FR");

        var error = Assert.Single(repository.Build(new StringTableStep()));
        // The common text has no French column yet, and the reason spells out the columns that the
        // list now asks for.
        Assert.Contains("id | EN | ES | DE | FR", error.Reason);

        repository.Write("content/strings/common.txt", "txtYes | Yes | Sí | Ja | Oui");
        Assert.Empty(repository.Build(new StringTableStep()));
        Assert.Contains("Oui", File.ReadAllText(repository.Output("Resources/Locales/strings-FR.xml")));

        repository.Write(StringTableStep.LanguageList, """{ "LocaleManagerData": [{ "languageName": "English" }] }""");
        // An entry without languageLocale is the list's own fault, so the error names that file
        // and not a text file.
        Assert.Equal(StringTableStep.LanguageList, Assert.Single(repository.Build(new StringTableStep())).File);
    }

    [Fact]
    public void Texts_that_are_still_English_are_counted_for_each_language_without_failing_the_build()
    {
        repository.Write(
            "content/strings/shop.txt", "# shop", "txtOk | OK | Aceptar | OK", "txtBus | Bus | Bus | Bus", "txtTaxi | Taxi | Taxi | Taxi");

        Assert.Empty(repository.Build(new StringTableStep()));

        var warnings = repository.Log.ToString().Split('\n').Where(line => line.Contains(": warning: ", StringComparison.Ordinal));
        var shop = repository.Workspace.PathOf("content/strings/shop.txt");
        Assert.Equal(
            [
                $"{shop}(3): warning: 2 texts of ES are the English ones, the first here",
                $"{shop}(2): warning: 3 texts of DE are the English ones, the first here",
            ],
            warnings);
    }

    [Fact]
    public void Only_real_text_ids_must_be_in_the_tables()
    {
        repository.Write("content/strings/node-names.list", "txtListed");
        repository.Write(
            "src/GlimmerGuess.Game/Screen.cs",
            """Show("txtYes", "txtListed", Find<Label>("txtNode"), "txtDay" + day);""",
            """// "txtRemark" """,
            """Show("txtYes", "txtMissing");""");

        var error = Assert.Single(repository.Build(new TextIdCheck()));

        Assert.Equal(3, error.Line);
        Assert.Contains("txtMissing", error.Reason);
    }

    /// <summary>
    /// Replaces the language list with one entry for each code, in the order given. The doubled
    /// braces stand for single ones in the JSON.
    /// </summary>
    private void WriteLanguages(params string[] codes) => repository.Write(
        StringTableStep.LanguageList,
        $"{{ \"LocaleManagerData\": [{string.Join(", ", codes.Select(code => $"{{ \"languageLocale\": \"{code}\" }}"))}] }}");
}
