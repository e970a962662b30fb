namespace GlimmerGuess.Engine.Animation;

/// <summary>Advances a stage's tweens in the order in which they were made, so the newest has the last word.</summary>
public sealed class TweenRunner
{
    private readonly Stage stage;
    private readonly List<Tween> tweens = [];

    internal TweenRunner(Stage stage) => this.stage = stage;

    public IEnumerable<Tween> Active => tweens.Where(tween => tween.IsActive);

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Update()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(stage.Clock);
            }
            catch (Exception error)
            {
                tweens[i].Kill();
                stage.Report(error);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
