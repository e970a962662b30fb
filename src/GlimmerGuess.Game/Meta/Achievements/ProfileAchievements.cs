namespace GlimmerGuess.Game.Meta;

/// <summary>The profile's list of completed achievement stars.</summary>
public static class ProfileAchievements
{
    /// <summary>Takes the whole list from the cloud row, or adds one entry completed on this device.</summary>
    public static void setCompletedAchievementID(this UserProfileData profile, string ids, bool fromServer)
    {
        var replaces = fromServer || profile._CompletedAchievementIds is "" or UserProfileData.NotSet;
        profile._CompletedAchievementIds = replaces ? ids : $"{profile._CompletedAchievementIds};{ids}";
        if (fromServer)
        {
            Instances<UserDataManager>.Current?.AchievementSaveInXml(ids);
        }
        else
        {
            profile.UserProfileDataClassToXml();
            profile.UpdateAchivement();
        }
    }
}
