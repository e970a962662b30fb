namespace GlimmerGuess.Game.Online;

/// <summary>How well the computer plays: better against a player who keeps winning, and on easy words.</summary>
internal sealed class ComputerSkill(RemoteConfigData config)
{
    public const int NoBand = -1;

    /// <summary>The band that the player's long-run win rate earns; the last entry that it reaches counts.</summary>
    public int Band(int won, int lost)
    {
        int played = won + lost;
        if (played <= 0 || played < config.multiplayer_winLostRatioAfterplayLevels)
        {
            return NoBand;
        }

        return config.multiplayer_ignoreAI.Split(',')
            .Select(entry => entry.Split('_'))
            .Where(entry => won * 100L / played >= entry[0].TryParseInt())
            .Select(entry => entry.ElementAtOrDefault(1).TryParseInt())
            .LastOrDefault(NoBand);
    }

    /// <param name="drawn">The level when nothing speaks against it: easy, medium or hard.</param>
    public AILevel Level(AILevel drawn, int streak, int band, LevelDifficulty? word)
    {
        int level = (int)((streak, band, drawn) switch
        {
            ( >= 3, _, _) => AILevel.Extream,
            ( >= 2, _, _) or (_, 1, _) => AILevel.Hard,
            ( <= -2, < 0, _) => AILevel.Easy,
            (_, 0, AILevel.Easy) => AILevel.Medium,
            _ => drawn,
        });
        level += word switch
        {
            LevelDifficulty.HARD when level > config.multiplayer_HardLevelLimit => -config.multiplayer_AILevelDown,
            LevelDifficulty.EASY when level < config.multiplayer_EasyLevelLimit => config.multiplayer_AILevelUP,
            _ => 0,
        };
        return (AILevel)Math.Clamp(level, (int)AILevel.Easy, (int)AILevel.Extream);
    }

    public (int Min, int Max) AnswerSeconds(AILevel level) => level switch
    {
        AILevel.Easy => (config.Multiplayer_EasyAI_MinTime, config.Multiplayer_EasyAI_MaxTime),
        AILevel.Medium => (config.Multiplayer_MediumAI_MinTime, config.Multiplayer_MediumAI_MaxTime),
        AILevel.Hard => (config.Multiplayer_HardAI_MinTime, config.Multiplayer_HardAI_MaxTime),
        _ => (config.Multiplayer_ExtremeAI_MinTime, config.Multiplayer_ExtremeAI_MaxTime),
    };

    /// <summary>The computer hurries once the player leads by more than two rounds.</summary>
    public static float CatchUp(float seconds, int playersLead) => playersLead > 2 ? Math.Max(seconds - 7, 5) : seconds;

    /// <summary>The league it claims: near the player's, and higher the better it plays.</summary>
    public static int League(AILevel level, int playersLeague) => LeagueLadder.Bound(playersLeague + level switch
    {
        AILevel.Extream => 1,
        AILevel.Hard => Dice.Range(0, 2),
        AILevel.Medium => -Dice.Range(0, 2),
        _ => -1,
    });
}
