namespace GlimmerGuess.Game.Shell;

/// <summary>Picks the ids of the two pictures that the menu shows for a level.</summary>
internal static class MenuPictureChoice
{
    public static (string Left, string Right) For(CsvFileParameter level, PersistDataClass? saved)
    {
        var profile = UserProfile.Instance;
        var mayFilter = profile.CurrentDifficulty != 0 && level.LvlDifficulty != LevelDifficulty.HARD;
        var pattern = DynamicDifficulty.Pattern(profile.CurrentDifficulty);
        var left = Matching(
            level.left_ImgIdsAndDifficultyList, mayFilter && profile.CheckDifficultyApplyInLevel(), pattern.Left);
        var right = Matching(
            level.right_ImgIdsAndDifficultyList,
            mayFilter && profile.FindMultipliarIncreaseDifficulty() > 0,
            pattern.Right);

        // The left side lists its other pictures after the matches; the right side only when nothing matches.
        left.AddRange(PictureOrder.ForMatch(level.leftPrimaryImage, level.left_ImgIdsAndDifficultyList).Except(left).ToList());
        right = right.Count > 0 ? right : PictureOrder.ForMatch(level.rightPrimaryImage, level.right_ImgIdsAndDifficultyList);
        return (At(left, saved?.leftImageIndex), At(right, saved?.rightImageIndex));
    }

    private static List<string> Matching(List<ImageIdsAndDiffi> pictures, bool applies, int difficulty) =>
        [.. pictures.Where(picture => applies && picture.ImgDifficulty == difficulty).Select(picture => picture.ImgIds)];

    private static string At(List<string> ids, int? index) => ids.ElementAtOrDefault(index ?? 0) ?? ids.FirstOrDefault() ?? "";
}
