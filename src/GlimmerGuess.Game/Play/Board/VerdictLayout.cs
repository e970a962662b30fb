/*
 * Builds the verdict badges and two confetti emitters, all hidden until a verdict calls for them.
 * Each badge carries a VerdictBadge, whose Show activates it and scales it up from zero. The badge
 * names equal the Verdict values, and Incomplete has no badge.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The badges of the three verdicts, and the confetti of the best one.</summary>
internal static class VerdictLayout
{
    public const string BadgesName = "StatusContainer";

    public static Node Badges() => new Node(BadgesName, Place.Sized(0, 520))
    {
        Badge("Almost", "txtVerdictAlmost", Tone.Orange),
        Badge("TryAgain", "txtVerdictTryAgain", Tone.Red),
        Badge("Correct", "txtVerdictCorrect", Tone.Green).With(new AudioSource()),
    }.InLandscape(Place.Sized(0, 124));

    /// <summary>
    /// The right emitter mirrors the left about 90 degrees: 35 to 85 becomes 95 to 145.
    /// </summary>
    public static Node Confetti() => new Node("Confetti")
    {
        Effects.Emitter("confetiLeft", Effects.Confetti with { Direction = (35, 85) }, Place.Left(0, -120, 0, 0)),
        Effects.Emitter("confetiRight", Effects.Confetti with { Direction = (95, 145) }, Place.Right(0, -120, 0, 0)),
    }.Hidden();

    private static Node Badge(string name, string textId, Tone tone)
    {
        // The type shrinks in landscape because the badge is then 64 high instead of 72.
        var label = Ui.Label("Label", textId, Typography.On(tone, 35).OneLine(), Place.Fill(20, 0, 20, 6))
            .OnOrientation((text, isLandscape) => text.Get<Text>().FontSize = isLandscape ? 32 : 35);
        return Ui.Image(name, Skins.Chunky(tone, Shape.Round, 6), Place.Center(0, -52, 300, 72))
            .With(new VerdictBadge()).With(label).InLandscape(Place.Bottom(0, -156, 300, 64)).Hidden();
    }
}
