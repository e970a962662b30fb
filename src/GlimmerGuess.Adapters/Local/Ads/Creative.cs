using GlimmerGuess.Engine;
using GlimmerGuess.Engine.Drawing;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Game.Look;

namespace GlimmerGuess.Adapters.Local;

/// <summary>What a sample ad advertises. Its words are English only, as a launch ad shows before any string table is loaded.</summary>
internal sealed record Creative(string Brand, string Pitch, string PictureName, Tone Tone)
{
    public const string Tag = "Sample ad";

    private static readonly Creative[] All =
    [
        new("Comet Courier", "Parcels to the moon by teatime.", "rocket", Tone.Blue),
        new("Crumb & Cloud", "Cakes so light they need a lid.", "cupcake", Tone.Pink),
        new("Slowpoke Tours", "See the world. Eventually.", "turtle", Tone.Green),
        new("Night Owl Books", "Just one more chapter.", "owl", Tone.Orange),
    ];

    public string ResponseId { get; private init; } = "";

    public Picture Picture => Assets.Picture("Ads/" + PictureName);

    public static Creative Numbered(int number) => All[number % All.Length] with { ResponseId = "sample-" + number.ToText() };
}
