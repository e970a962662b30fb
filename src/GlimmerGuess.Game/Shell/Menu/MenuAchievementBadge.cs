/*
 * Counts the achievements whose current reward is uncollected, two seconds after each showing or
 * on request, and updates both achievement buttons.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Marks the achievements button while rewards wait, and points it out the first two times.</summary>
internal sealed class MenuAchievementBadge : MenuPart
{
    private const string HelpCountKey = "achHelpDisplayCnt";

    public int notificationStatus { get; private set; }

    public void Recount()
    {
        notificationStatus = UserDataManager.instance.achDetails.Count(HasWaitingReward);
        foreach (var button in View.AchievementButtons)
        {
            button.Get("Notification").Active = notificationStatus > 0;
            button.Get<Text>("Notification/Count").SetNumber(notificationStatus);
        }

        // The counter rises only when the first two tests pass, so a recount under another screen
        // uses up no hint.
        if (notificationStatus > 0 && IsMenuOnTop && Prefs.Increment(HelpCountKey) <= UserProfile.AchHelpDisplayMaxCount)
        {
            View.AchievementHelp.Active = true;
        }
    }

    protected override void OnEnable() => After(2, Recount);

    /// <summary>
    /// A full star count stays on the last target: star 3 of 3 reads index 2.
    /// </summary>
    private static bool HasWaitingReward(Achievements achievement) =>
        achievement.isShow
        && achievement.target.ElementAtOrDefault(Math.Min(achievement.star, achievement.targetCount - 1))
            is { targetCompleted: true, rewardCollected: false };
}
