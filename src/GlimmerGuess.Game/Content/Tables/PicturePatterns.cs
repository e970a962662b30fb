/*
 * Maps a level's difficulty to a list of picture difficulties, by which TableParser.FillPictures
 * sorts: a picture's rank is the index of its difficulty in the list.
 */
namespace GlimmerGuess.Game.Content;

/// <summary>The orders in which levels offer their pictures: remotely tuned in single play, fixed in matches.</summary>
public static class PicturePatterns
{
    public static PicturePattern For(bool isMultiplayer) => isMultiplayer ? Online : SinglePlayer;

    public static IList<int> SinglePlayer(LevelDifficulty difficulty)
    {
        var config = RemoteConfig.Values;
        return difficulty switch
        {
            LevelDifficulty.EASY => config.leveldifficulty_pattern_easy_list,
            LevelDifficulty.MEDIUM => config.leveldifficulty_pattern_medium_list,
            _ => config.leveldifficulty_pattern_hard_list,
        };
    }

    /// <summary>
    /// With [2, 1, 0], pictures of difficulty 2 come first. A difficulty missing from the list gets
    /// index -1 and sorts ahead of the rest.
    /// </summary>
    public static IList<int> Online(LevelDifficulty difficulty) => difficulty switch
    {
        LevelDifficulty.EASY => [2, 1, 0],
        LevelDifficulty.MEDIUM => [2, 0, 1],
        _ => [0, 1, 2],
    };
}
