namespace GlimmerGuess.Dev.Bench;

/// <summary>A group of figures. The bench finds every such class by itself.</summary>
internal interface IBenchmark
{
    string Name { get; }

    IEnumerable<Figure> Measure();
}
