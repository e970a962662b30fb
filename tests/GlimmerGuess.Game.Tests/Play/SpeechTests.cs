/*
 * Speaks to the level through a scripted recognizer and checks the matching of answers, the price
 * and the ways an attempt can fail. Say sets the words, taps the speech button and waits until the
 * attempt is over, so the lines after it see the result. Tests that need to act during an attempt
 * set up the recognizer themselves and tap the button directly. Timed levels and matches are
 * included because there the clock or the next round can collide with speech.
 */
using GlimmerGuess.Adapters.Speech;

namespace GlimmerGuess.Game.Tests.Play;

public sealed class SpeechTests : LevelTest
{
    /// <summary>
    /// Speech is offered on this level and not on the one before it, which a test below relies on.
    /// </summary>
    private const int SpokenLevel = 4;

    private ScriptedRecognizer Recognizer => Game.Service<ScriptedRecognizer>();

    private static int Stock => Profile.GetPowerCount(GameDataType.SpeakPower);

    /// <summary>
    /// Case and spaces do not count, and one extra character at the end is allowed: "suns" passes,
    /// "sunny" has two too many and "su" is too short.
    /// </summary>
    [Theory]
    [InlineData("sun", true)]
    [InlineData("S u n", true)]
    [InlineData("suns", true)]
    [InlineData("Sun.", true)]
    [InlineData("su", false)]
    [InlineData("son", false)]
    [InlineData("sunny", false)]
    [InlineData("", false)]
    public void One_trailing_character_is_forgiven(string heard, bool isRight) => Assert.Equal(isRight, SpokenAnswer.Matches(heard, "SUN"));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Only_a_right_answer_is_paid_for_and_it_solves_the_level(int isFree, int price)
    {
        Open(SpokenLevel);
        RemoteConfig.Values.abtest_misc_free = isFree;
        var stock = Stock;

        Say("teapot");
        // A wrong answer is shown to the player as it was heard and costs nothing.
        Assert.Equal(("teapot", stock), (Game.TextOf("txt_SpeakMicStatus"), Stock));
        Assert.Contains("COWBOY", Recognizer.Vocabulary);

        // A wrong letter already on the board must not stand in the way of the spoken answer.
        Game.Spell(Stray);
        Say(Level.CurrentAnswer.ToLowerInvariant());
        Game.Until(LevelCompletedPopup.ScreenName);

        Assert.Equal((SpokenLevel + 1, stock - price), (Profile.LastUnlockLevel, Stock));
        Assert.False(Level.View.btn_SpeakPower.Node.Get(SpeakPowerHandler.RetryHintName).Active);
    }

    [Fact]
    public void Redrawing_the_badges_does_not_reopen_speech_in_the_last_seconds()
    {
        Open(SpokenLevel, GameModes.ExpertMode);
        // Speech closes within two seconds from here; the redraw below must not open it again just
        // because there is stock.
        TimerController.Instance.RemainingTime = 6;
        Game.Until(() => !Level.View.btn_SpeakPower.IsAvailable, 2);
        Level.UpdatePowerCount();
        Assert.False(Level.View.btn_SpeakPower.IsAvailable);
    }

    [Fact]
    public void A_video_makes_speech_free_and_starts_listening()
    {
        Open(SpokenLevel);
        RemoteConfig.Values.abtest_misc_free = 0;
        Profile.UpdatePowerCount(GameDataType.SpeakPower, -Stock);
        // Set before the video, because listening starts by itself once the video has been
        // watched.
        Recognizer.Says = Level.CurrentAnswer;
        Game.UntilVideoReady();
        Level.UpdatePowerCount();
        Game.Press("btn_SpeakPower").WatchVideo().Until(LevelCompletedPopup.ScreenName);
        // The stock stays at 0: the video makes speech free for the session and adds no power.
        Assert.Equal((true, 0), (Profile.IsSpeakPowerFreeForSession, Stock));
    }

    [Fact]
    public void A_level_without_speech_does_not_take_it_from_the_next()
    {
        Open(SpokenLevel - 1);
        Assert.False(Level.View.btn_SpeakPower.IsAvailable);
        // The next level is loaded from this number, so raising it leads from level 3 to level 4.
        Profile.LastUnlockLevel++;
        Level.LoadNextLevel();
        Game.UntilPlayable();
        Assert.True(Level.View.btn_SpeakPower.IsAvailable);
    }

    [Fact]
    public void One_power_serves_every_word_of_a_daily_puzzle()
    {
        Open(12, GameModes.DailyChallangeMode);
        RemoteConfig.Values.abtest_misc_free = 0;
        var stock = Stock;

        foreach (var word in Level.specialModeDataList)
        {
            Say(word.word);
            Game.Until(() => word.isDone);
        }

        Game.Until(LevelCompletedPopup.ScreenName);
        // All the words together cost one power, not one each.
        Assert.Equal(stock - 1, Stock);
    }

    /// <summary>
    /// Null means that there is no recognizer, so no panel appears; an empty text is silence, which
    /// shows the panel first. Both end with the retry hint.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", true)]
    public void No_recognizer_and_silence_end_with_the_retry_hint(string? says, bool showsPanel)
    {
        Open(SpokenLevel);

        Say(says);

        Assert.Equal((showsPanel, true), (Game.Shows("Please try again"), Game.Shows(SpeakPowerHandler.RetryHintName)));
        Game.UntilPlayable();
    }

    [Fact]
    public void Offline_and_a_blocked_microphone_explain_themselves()
    {
        Open(SpokenLevel);
        Game.IsOnline = false;
        Say("teapot");
        Game.Until(ConnectionLostPopup.ScreenName).Press("btnOk").Until(Gameplay.ScreenName).IsOnline = true;

        Recognizer.Permission = PermissionOutcome.DeniedForGood;
        Say("teapot");
        // The first refusal leaves the player in the level, and only the next attempt brings up
        // the permission popup.
        Assert.Equal(Gameplay.ScreenName, Game.Top);
        Say("teapot");
        Game.Until(PermissionPopup.ScreenName).UntilReady().Back();

        Recognizer.Permission = PermissionOutcome.Granted;
        Say("teapot");
        // Once permission is granted, the stored record of the refusal is gone.
        Assert.False(Prefs.HasKey("MicPermission"));
    }

    [Theory]
    [InlineData(false, 0, RescueTimePopup.ScreenName)]
    [InlineData(false, 2, LevelFailedPopup.ScreenName)]
    [InlineData(true, 2, LevelCompletedPopup.ScreenName)]
    public void A_time_out_waits_for_the_attempt(bool isRight, int rescues, string next)
    {
        Open(SpokenLevel, GameModes.ExpertMode);
        // With no rescue used, a time-out offers one; after two it fails the level, unless the
        // answer was right.
        for (var rescue = 0; rescue < rescues; rescue++)
        {
            Level.Countdown.CountRescue();
        }
        (Recognizer.Says, Recognizer.SpeechLength) = (isRight ? Level.CurrentAnswer : "teapot", TimeSpan.FromSeconds(4));
        Game.Tap("btn_SpeakPower").Until(() => Recognizer.IsRecording);
        // One second is left while the speech lasts four, so the time runs out during the attempt.
        // After three seconds the level must still be on top.
        TimerController.Instance.RemainingTime = 1;

        Assert.Equal(Gameplay.ScreenName, Game.Wait(3).Top);
        Game.Until(next);
    }

    [Fact]
    public void A_spoken_answer_wins_a_round_and_leaves_the_next_one_playable()
    {
        // A match needs its own driver, set up for a newcomer. Level still finds the board, since
        // it reads the current Gameplay instance.
        using var game = GameDriver.AtMenu(MatchDriving.Newcomer);
        game.Search().UntilRound();
        var answer = game.Service<ScriptedRecognizer>().Says = Level.CurrentAnswer;

        game.UntilPlayable().Tap("btn_SpeakPower").Until(() => Level.isAnswerMatched).Until(RoundScreenPopup.ScreenName);

        // The old answer tells the rounds apart: input has to open on a different word.
        game.Until(() => Level.CurrentAnswer != answer && Level.TakesInput, limit: 90);
    }

    private void Say(string? words)
    {
        Recognizer.Says = words;
        // The one-second wait lets the attempt begin; checked at once, the flag could still be
        // false and Say would return too early.
        Game.UntilPlayable().Tap("btn_SpeakPower").Wait(1).Until(() => !Level.Speech.isSpeakPowerInUse);
    }
}
