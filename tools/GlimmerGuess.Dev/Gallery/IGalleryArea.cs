namespace GlimmerGuess.Dev.Gallery;

/// <summary>One area's screens, each with realistic content. The gallery finds every such class by itself.</summary>
internal interface IGalleryArea
{
    IEnumerable<Staging> Stagings { get; }
}
