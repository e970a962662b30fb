namespace GlimmerGuess.Game.Shell;

/// <summary>The percentage that creeps after the real progress and decides when the loading overlay may go.</summary>
internal sealed class LoadingProgress
{
    private float ProgressValue;
    private float lastLoadingPercentage;

    public void Report(float share) => ProgressValue = Math.Max(ProgressValue, share * 100);

    public void OnSceneLoaded() => lastLoadingPercentage = Math.Max(lastLoadingPercentage, 99);

    /// <summary>Advances one tick, by <paramref name="earlyStep"/> in the early stretch; true when that passes 100.</summary>
    public bool Tick(float earlyStep)
    {
        if (ProgressValue < 80 && lastLoadingPercentage < 80)
        {
            lastLoadingPercentage += earlyStep;
            lastLoadingPercentage += ProgressValue - lastLoadingPercentage > 5 ? 2 : 0;
        }
        else
        {
            lastLoadingPercentage += lastLoadingPercentage >= ProgressValue ? 0.7f : lastLoadingPercentage > 99 ? 0.05f : 0.5f;
        }

        var isPast = lastLoadingPercentage > 100;
        lastLoadingPercentage = Math.Min(lastLoadingPercentage, 100);
        return isPast;
    }
}
