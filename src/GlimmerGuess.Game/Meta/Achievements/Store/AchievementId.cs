/*
 * Names the numbers that match the id attributes of the achievement document. They are also
 * written into the profile's collected stars, so changing a value would cut a player off from
 * stored progress.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The ids under which the game reports progress.</summary>
public static class AchievementId
{
    public const int ClassicLevel = 1;
    public const int ExpertLevel = 2;
    public const int HardLevel = 3;
    public const int MatchWon = 4;
    public const int DailyReward = 5;
    public const int GiftBar = 6;
    public const int DailyChallenge = 8;
    public const int SpokenAnswer = 9;
    public const int AnyLevel = 10;
    public const int LevelReached = 11;
    public const int NeverListed = 12;
    public const int ItemUnlocked = 13;
}
