/*
 * Plays two levels to the end and uses a hint in the third, then reads what the analytics service
 * recorded. Events are compared as text, with their name and parameters together, so a changed
 * value fails just as a missing event does. User properties are read apart from the events, as
 * they hold the latest value for the player.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Journeys;

/// <summary>What a player's first minutes send to analytics, from the screens that send it, with the values it carries.</summary>
public sealed class AnalyticsJourney
{
    [Fact]
    public void The_first_levels_report_their_progress_powers_and_screens()
    {
        using var game = GameDriver.AtMenu();
        var analytics = game.Service<FileAnalytics>();
        for (var number = 1; number <= 2; number++)
        {
            game.ToNextBoard().Spell().Until(LevelCompletedPopup.ScreenName, 4).Wait(1);
        }

        // The third board is opened but not solved, so the hint is reported for level 3 while the
        // completed count stays at 2.
        game.ToNextBoard().Press("btn_RevealPower").Wait(1);
        var sent = analytics.Events.Select(logged => logged.ToString()).ToList();

        // Each line must occur somewhere in the log; neither the order nor further events matter
        // to this check.
        Assert.All(
            [
                "tutorial_begin",
                "level_start level=1 level_name=Level_1",
                "new_level_start levelname=level-1",
                "mode_played mode=classic",
                "level_up level=1 level_name=Level_1",
                "level_end level=1 level_name=Level_1",
                "new_level_end levelname=level-1",
                "level_completed classic=level-1",
                "level_completed all=level-1",
                "first_level_finished",
                "gameplay_orientation orientation=portrait",
                "level_start level=2 level_name=Level_2",
                "level_completed classic=level-2",
                "power_used_hint classic=level-3",
                "screen_view screen_name=LevelCompletedPopup",
                "screen_view screen_name=Gameplay",
            ],
            expected => Assert.Contains(expected, sent));
        // Three boards have been opened by now, so an event sent again for a later board would be
        // found twice.
        Assert.Single(sent, logged => logged == "tutorial_begin");
        Assert.Single(sent, logged => logged == "first_level_finished");
        Assert.Equal("2", analytics.UserProperties[nameof(UserProperty.Levelcomplete)]);

        // Consent was given, so the service started, collects, and knows what kind of player this is.
        Assert.True(analytics.IsCollecting);
        // Either value of the pair will do, but a property that was not set fails on the lookup.
        Assert.Contains(analytics.UserProperties[nameof(UserProperty.Ads_UserType)], (string[])["Personalize", "NonPersonalize"]);
        Assert.Contains(analytics.UserProperties[nameof(UserProperty.GDPR_UserType)], (string[])["GDPRUser", "NonGDPRUser"]);
    }
}
