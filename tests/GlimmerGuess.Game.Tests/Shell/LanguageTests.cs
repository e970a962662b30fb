/*
 * Covers two localizers: LocaleManager, with its language picker and the texts that follow it, and
 * the older LocaleManager_Vexlo. Some tests drive the screens and read what is shown, while others
 * build labels by hand or give the parser a small table. Texts are looked up by id, and the two
 * localizers differ when an id has no text: a label of the first keeps what it shows, one of the
 * older is emptied.
 */
using System.Xml.Linq;

namespace GlimmerGuess.Game.Tests.Shell;

public sealed class LanguageTests
{
    [Fact]
    public void A_picked_language_reaches_the_open_screens_and_lasts_until_the_game_closes()
    {
        using var game = GameDriver.AtMenu();
        game.Wait(1).Press("btnSetting_sliced").Wait(1).Press("Language").Wait(1).Press("German").Wait(0.2);
        Assert.True(game.Find("German").Get<Toggle>("Toggle").IsOn);
        game.UntilReady().Back().Wait(0.1);
        Assert.Equal("Einstellungen", game.TextOf("Title"));
        Assert.StartsWith("Nutzer-ID : ", game.TextOf("txtUID"));

        // The pick is not carried over a restart: the same title is English again.
        game.Restart().UntilMenu();
        Assert.Equal("Settings", LocalizationExtention.GetTextFromID("txtSettingsTitle"));
    }

    [Fact]
    public void The_picker_lists_available_languages_english_first_and_closes_half_a_second_after_the_tap()
    {
        using var game = GameDriver.AtMenu();
        var manager = LocaleManager.Instance;
        var (english, spanish) = (manager.GetLocaleFromName("English")!, manager.GetLocaleFromName("Spanish")!);
        // The list is given out of order and with German unavailable, so the picker has to put
        // English first and leave a row out.
        manager.locales = [spanish, manager.GetLocaleFromName("German")! with { isAvailable = false }, english];
        game.Open(SelectLanguage.ScreenName);
        game.Wait(0.5);
        Assert.Equal(["English", "Spanish"], game.Find("scrollContent").Get("Content").Children.Select(row => row.Name));
        Assert.True(game.Find("English").Get<Toggle>("Toggle").IsOn);

        // The loaded language only stores the pick; a second tap inside the closed gate is ignored.
        game.Press("English").Tap("Spanish").Wait(0.5);
        Assert.Equal((1, english), (game.Get("systemLanguageOnLaunch"), manager.currentLocale));

        // Still open at 0.4 seconds and gone at 0.6, which brackets the half second.
        game.Press("btnClose").Wait(0.4);
        Assert.Equal(SelectLanguage.ScreenName, game.Top);
        game.Wait(0.2);
        Assert.Equal(MainMenu.ScreenName, game.Top);
    }

    [Fact]
    public void Texts_follow_the_ids_they_are_given_or_found_by_and_keep_what_they_show_for_an_unknown_one()
    {
        using var game = GameDriver.AtMenu();
        // The first label shows a text of the English table, so its id can be found from it; the
        // second matches none; the third is empty and gets its id by call.
        var (found, unmatched, filled) = (Label("Settings"), Label("Nothing of the table"), Label(""));
        var fillsId = filled.Node.Get<LocaleText_uGUI>();

        filled.setTextWithID("txtNoSuchText");
        Assert.Equal(("", ""), (filled.Value, fillsId.txtID));
        // The text has one ### to fill, so 5 goes in and 9 finds no place.
        filled.setFormattedTextWithID("txt_coinCount", TextFormation.Of(5), TextFormation.Of(9));
        Assert.Equal(("5 Coins", "txt_coinCount"), (filled.Value, fillsId.txtID));
        filled.setTextWithID("txtNoSuchText");
        Assert.Equal("5 Coins", filled.Value);

        LocaleManager.Instance.ChangeLocale("German");
        game.Wait(0.5);
        Assert.Equal(("Einstellungen", "Nothing of the table"), (found.Value, unmatched.Value));

        // The recorded id comes back plain: the screen fills its number in again.
        Assert.Equal("### Münzen", filled.Value);

        Text Label(string shown)
        {
            var text = new Text(shown, Typography.Body);
            game.Add(new Node(shown) { text, new LocaleText_uGUI() });
            return text;
        }
    }

    [Fact]
    public void A_table_keeps_the_first_text_of_an_id_and_stops_at_a_nameless_entry()
    {
        // The nested "a" comes first and wins over "two". The nameless entry ends the reading, so
        // "b" is never reached and the table counts as incomplete.
        var (table, isComplete) = LocaleManager.Fill(XDocument.Parse(
            """<r><g><string name="a">one</string></g><string name="a">two</string><string>x</string><string name="b">y</string></r>"""));
        Assert.False(isComplete);
        Assert.Equal([KeyValuePair.Create("a", "one")], table);
    }

    [Fact]
    public void The_older_localizer_scales_by_language_and_text_and_wraps_by_width()
    {
        using var game = GameDriver.Bare(new() { Keys = { ["launchCount"] = 1, ["LastSelectedLanguage"] = 5 } });
        game.Add(new LocaleManager_Vexlo
        {
            FindTable = path => path.EndsWith("-DE", StringComparison.Ordinal)
                ? """<r><string name="hi" ScaleFactor="1.1">Hallo liebe ###</string></r>"""
                : "<r/>",
        });
        var text = new Text("", Typography.Body with { Size = 50 });
        var localized = new LocaleText_Vexlo();
        game.Add(new Node("Text") { text, localized });

        // The entry's factor turns size 50 into 55, and the expected 44 is 0.8 of that, a share
        // the entry itself does not give.
        localized.SetLocaleFormattedTextID("hi", "###", "Welt", 260);
        Assert.Equal((44f, "Hallo liebe \nWelt "), (text.FontSize, text.Value));
        // The stub hands the next language an empty table, so the id has no text there and the
        // label is cleared.
        LocaleManager_Vexlo.instance!.ChangeToNextLocale();
        Assert.Equal("", text.Value);
        // Of the three spaces, the second becomes the line break.
        Assert.Equal("a b\nc d", LocaleManager_Vexlo.WrapBySpace("a b c d", 2));
    }
}
