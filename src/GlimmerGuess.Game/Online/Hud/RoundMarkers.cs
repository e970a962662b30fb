/*
 * Builds a row of round markers, each holding a hidden tick, cross and glow, and later reveals
 * them by name. Create makes the component first, since the name of the tick depends on its side,
 * and the markers become the node's children in round order. Mark and blink_LastScreenAnim rely on
 * that order.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>One side's strip of round markers, each ticked or crossed as its round is settled.</summary>
public sealed class RoundMarkers(bool isOpponent) : Component
{
    private const float Side = 26;
    private const float Gap = 4;
    private const string Missed = "score_wrong";
    private const string Flash = "blink_last";

    private string Solved => isOpponent ? "blink_enemy" : "blink_user";

    public static Node Create(string name, bool isOpponent, int rounds)
    {
        var strip = new RoundMarkers(isOpponent);
        return new Node(name, Place.Sized(rounds * (Side + Gap), Side))
        {
            strip,
            new RowLayout(Gap),
            Enumerable.Range(1, rounds).Select(strip.Marker),
        }.ShrinkingToFit();
    }

    public void Mark(int round, bool isSolved)
    {
        // Children count from 0 but marker names from 1, so round 0 is the marker Round_1.
        var marker = Node.Children[round];
        // The opposite verdict is hidden first, so a round marked twice never shows both.
        marker.Get(isSolved ? Missed : Solved).Active = false;
        marker.Get(isSolved ? Solved : Missed).PopUp();
        if (isSolved)
        {
            Effects.PlayOn(marker, Effects.Sparkle);
        }
    }

    public void blink_LastScreenAnim(int round, float seconds)
    {
        var flash = Node.Children[round].Get(Flash);
        flash.PopUp();
        After(seconds, () => flash.Active = false);
    }

    private static Node Verdict(string name, Tone tone, ISprite glyph) =>
        Ui.Image(name, Skins.Tag(tone) with { Border = (Palette.White, 2) }, Place.Fill(-1))
            .With(Ui.Image("Glyph", glyph, Place.Fill(6))).Hidden();

    /// <summary>
    /// The negative inset lets the glow reach 26 beyond each side of the marker.
    /// </summary>
    private Node Marker(int round) => Ui.Image($"Round_{round}", Skins.Slot with { Radius = Shape.Round }, Place.Sized(Side, Side)).With(
        Verdict(Solved, Tone.Green, Glyphs.Check),
        Verdict(Missed, Tone.Red, Glyphs.Close),
        Ui.Image(Flash, Icons.Glow, Place.Fill(-Side), Palette.Gold).Hidden());
}
