namespace GlimmerGuess.Game.Meta;

/// <summary>Which form the daily reward takes.</summary>
public sealed class DailyRewardSettings
{
    /// <summary>Turn one of several cards for a random reward, instead of following the seven-day calendar.</summary>
    public bool CardPick { get; set; }
}
