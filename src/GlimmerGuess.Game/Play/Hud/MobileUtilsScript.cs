namespace GlimmerGuess.Game.Play;

/// <summary>Writes the frames a second into the text on its node.</summary>
public sealed class MobileUtilsScript(float frequency = 0.5f) : Component
{
    protected override void OnEnable() => Run(Measure());

    private IEnumerator<Wait> Measure()
    {
        while (true)
        {
            var (lastFrameCount, lastTime) = (Time.Frame, Time.Real);
            yield return Wait.RealSeconds(frequency);
            Get<Text>().Value = $"{Math.Round((Time.Frame - lastFrameCount) / (Time.Real - lastTime))}";
        }
    }
}
