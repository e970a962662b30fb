/*
 * Runs the screen audit on each of the gallery's stagings, one test case per name, and then turns
 * the audit on a screen with planted faults. The second test backs the first, because an audit
 * that found nothing would pass every screen.
 */
using GlimmerGuess.Dev.Gallery;

namespace GlimmerGuess.Journeys;

public sealed class GalleryCheckTests
{
    public static TheoryData<string> ScreenNames => [.. Staging.All.Select(staging => staging.Name)];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void A_screen_fits_every_window_in_every_language(string name)
    {
        // Single throws when two stagings share a name, so the names must stay unique.
        var faults = ScreenAudit.Check(Staging.All.Single(staging => staging.Name == name));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_audit_finds_each_kind_of_fault_and_ignores_what_is_hidden_or_scrolls()
    {
        using var game = GameDriver.Bare();
        var box = Place.Sized(200, 40);
        game.Add(new Node("Screen")
        {
            Ui.Text("Fine", "Hello", Typography.Body, box),
            Ui.Text("Long", string.Concat(Enumerable.Repeat("far too long ", 20)), Typography.Body, box),
            Ui.Text("Raw", "txtPlay", Typography.Body, box),
            Ui.Text("Tofu", "\U00010400", Typography.Body, box),
            Ui.Text("Hidden", "txtPlay", Typography.Body, box).Hidden(),
            new Node("Astray", Place.Right(0, 0, 80, 80)) { new Button() },
            new Node("List", box) { new ScrollView(), new Node("Content", Place.TopBand(3000)) { new Button() } },
        });

        // Keeps what follows the last slash, less the final character, so each fault must end with
        // the node's path and one closing mark.
        var faulty = ScreenAudit.Inspect(game.Stage).Select(fault => fault[(fault.LastIndexOf('/') + 1)..^1]);

        Assert.Equal(["Long", "Raw", "Tofu", "Astray"], faulty);
    }
}
