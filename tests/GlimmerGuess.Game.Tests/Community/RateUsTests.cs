/*
 * Checks when the player is asked for a rating and what each answer leaves behind. Answers are
 * stored as preference keys, which RateUsHistory and the RateUs_Manage flow read to decide whether
 * to prompt and with which screen. The tests answer through the buttons and stars, then read the
 * keys, the analytics events and the links opened. Those that need another flow set
 * abtest_rateus_flow once the game has started and before they call the flow.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Community;

public sealed class RateUsTests
{
    /// <summary>
    /// Evaluated on each use, so a test does not hold on to a manager from an earlier game.
    /// </summary>
    private static RateUs_Manage Flow => RateUs_Manage.Instance;

    /// <summary>
    /// With the answer given in session 5, asking later blocks up to session 8 and allows 9, a gap
    /// of 4, while a dislike needs a gap of 8. A second postponement, or a dislike together with a
    /// refusal, still blocks at session 99.
    /// </summary>
    [Theory]
    [InlineData(1, "", true)]
    [InlineData(8, "PressedAskLater=1 AskLaterSessionCount=5", false)]
    [InlineData(9, "PressedAskLater=1 AskLaterSessionCount=5", true)]
    [InlineData(99, "PressedAskLater=2 AskLaterSessionCount=5", false)]
    [InlineData(12, "UserDislikeGame=1 UserDislikeGameSessionCount=5", false)]
    [InlineData(13, "UserDislikeGame=1 UserDislikeGameSessionCount=5", true)]
    [InlineData(99, "UserDislikeGame=1 UserDislikeGameSessionCount=5 PressedNoThanks=1", false)]
    [InlineData(1, "PressedNoThanks=1", true)]
    [InlineData(1, "FeedBackGiven=1", false)]
    [InlineData(1, "RateUsDone=1", false)]
    public void Earlier_answers_delay_or_end_the_prompts(int session, string stored, bool isAllowed)
    {
        using var game = GameDriver.Bare().Set(SessionManager.SessionCountKey, session);
        // Dropping empty entries lets the first case store nothing. Otherwise its one empty part
        // would have no value to read at pair[1].
        foreach (var pair in stored.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')))
        {
            game.Set(pair[0], pair[1].TryParseInt());
        }

        Assert.Equal(isAllowed, RateUsHistory.AllowsPrompt(new RemoteConfigData()));
    }

    [Fact]
    public void Fewer_than_five_stars_can_only_rise_and_end_in_thanks()
    {
        using var game = AtStars();
        Give(game, 3).Wait(1.5);
        Give(game, 2);
        Assert.Equal((3, true, false), (LitStars(game), game.Shows("ThankYou"), game.Shows("btnRate")));

        // Three seconds after the first tap the popup is still open, and it then closes within one
        // more, so a later tap starts the wait again.
        Give(game, 4).Wait(1.5);
        Assert.Equal(RateUsStarPopup.ScreenName, game.Top);
        game.Until("MainMenu", 1);
        Assert.Equal(1, game.Get("RateUsDone"));
        Assert.Contains(game.Service<FileAnalytics>().Events, logged => logged.ToString().EndsWith("=4_star", StringComparison.Ordinal));
        Assert.Empty(game.Service<BrowserLinks>().Requests);
    }

    [Fact]
    public void Five_stars_lead_to_the_store_and_none_count_as_a_refusal()
    {
        // Pressing the rate button without a star does nothing, so the popup is still there to be
        // closed, and closing it counts as a refusal.
        using var game = AtStars().Press("btnRate").Wait(1).Press("btnClose").Until("MainMenu");
        Assert.Equal([1, 0], new[] { game.Get("PressedNoThanks"), game.Get("RateUsDone") });

        Flow.CallPOpupOnFrequency();
        // The stars come up without btnYes this time, because the first question has already been
        // answered.
        Give(game.Wait(1), 5).Press("btnRate").Until("MainMenu");
        Assert.Equal([UserProfile.Instance.RateUsURL], game.Service<BrowserLinks>().Requests);
        Assert.Equal(1, game.Get("RateUsDone"));
    }

    [Theory]
    [InlineData("btnHeart", "UserLikeGame")]
    [InlineData("btnHeartBreak", "UserDislikeGame")]
    [InlineData("btnAskLater", "PressedAskLater")]
    [InlineData(null, "UserDislikeGame")]
    public void The_heart_question_notes_exactly_one_answer(string? button, string key)
    {
        using var game = GameDriver.AtMenu().Wait(2);
        RemoteConfig.Values.abtest_rateus_flow = 2;
        Flow.CallPOpupOnFrequency();
        (button is null ? game.UntilReady().Back() : game.Press(button)).Until("MainMenu");
        Assert.Equal(
            [key],
            game.Host.Store.Keys.Intersect([RateUsHistory.LikesKey, RateUsHistory.DislikesKey, RateUsHistory.PostponementsKey]));
    }

    [Fact]
    public void The_plain_request_needs_a_connection_and_comes_once_a_session()
    {
        // The stored like skips the heart question, so being offline is what keeps the request
        // away.
        using var game = GameDriver.AtMenu(new() { Offline = true, Keys = { [RateUsHistory.LikesKey] = 1 } }).Wait(2);
        RemoteConfig.Values.abtest_rateus_flow = 2;
        Flow.CallPOpupOnFrequency();
        Assert.Equal("MainMenu", game.Top);

        game.IsOnline = true;
        Flow.CallPOpupOnFrequency();
        game.Press("btnNoThanks").Until("MainMenu");
        // The refusal also switches the flow off for the rest of the session.
        Assert.Equal((1, false), (game.Get("PressedNoThanks"), Flow.IsRateUSFlowEnabled()));
    }

    [Fact]
    public void The_direct_prompt_follows_the_answers_so_far_until_the_flow_is_reset()
    {
        using var game = GameDriver.AtMenu().Wait(2);
        Flow.OnLoveOurGamePopupResult(liked: true);
        UserProfile.Instance.ShowRateUSManag();
        Give(game.Until(RateUsStarPopup.ScreenName).Wait(1), 3).Until("MainMenu");
        UserProfile.Instance.ShowRateUSManag();
        Assert.Equal("MainMenu", game.Top);

        // The reset also forgets the like, so the next prompt starts again with the first question
        // and not with the stars.
        Flow.ResetFlowAndStartAgain();
        UserProfile.Instance.ShowRateUSManag();
        Assert.Equal(LikeTheGame.ScreenName, game.Top);
    }

    private static GameDriver AtStars()
    {
        var game = GameDriver.AtMenu();
        Flow.CallPOpupOnFrequency();
        return game.Press("btnYes").Until(RateUsStarPopup.ScreenName).UntilReady();
    }

    /// <summary>
    /// Stars count from 1 and children from 0. The click goes through window coordinates, so it
    /// lands as a real tap would.
    /// </summary>
    private static GameDriver Give(GameDriver game, int stars) =>
        game.Click(game.Stage.Display.ToWindow(game.Find("EmptyStars").Children[stars - 1].WorldPosition));

    private static int LitStars(GameDriver game) => game.Find("LitStars").Children.Count(star => star.Active);
}
