namespace GlimmerGuess.Game.Online;

/// <summary>The rewards of a tournament's best ranks.</summary>
public sealed record TournamentRewardDetail(string Modename, List<RewardType> Rewards)
{
    public const string DefaultMode = "Default";
    public const string BuiltIn = "Coin-250;Hint-5;SwapImage-2;Delete-1,Coin-200;Hint-3;SwapImage-2,Coin-100;Hint-3;SwapImage-1";

    /// <summary>Reads a text in which "," separates the ranks and ";" the items of one rank.</summary>
    public static TournamentRewardDetail Parse(string text) => new(
        DefaultMode,
        [.. text.Split(',').Select((group, i) => group.Split(';').Aggregate(new RewardType(i + 1), (reward, item) => reward.With(item)))]);
}
