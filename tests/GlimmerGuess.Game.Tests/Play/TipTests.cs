/*
 * Checks when each tutorial tip appears, what it lets through to the board and how it ends. A tip
 * is due while its stored key is 0, so Meet clears the key, enters the level and waits until
 * something covers the gameplay screen. HelpTipsPopup is the one overlay behind these tips, and
 * Shown reads which tip it holds. Once a tip has been followed, its key must be set and the board
 * must take input as usual.
 */
namespace GlimmerGuess.Game.Tests.Play;

public sealed class TipTests : LevelTest
{
    private const string Overlay = HelpTipsPopup.ScreenName;

    /// <summary>
    /// Null when no overlay exists, so a comparison with a tip number is then simply false.
    /// </summary>
    private static int? Shown => HelpTipsPopup.Instance?.currentHelp;

    [Fact]
    public void The_first_level_is_taught_until_its_first_letter_is_placed()
    {
        Meet(LevelLoader.FirstWordHelpKey, level: 1);
        Assert.Equal(Tip.FirstWord, Shown);
        Assert.StartsWith("COWBOY", Keys);
        Assert.True(Game.Shows("helpLetter") && Game.Shows("COW"));

        // A wrong key, the reveal button and the back key are tried in turn; none may close the
        // lesson, place a letter or set its key.
        Game.UntilReady().Click(PointOf(Level.KeyboardDataList[^1].BoxClone)).Click(PointOf(Level.View.btn_RevealPower.Node));
        Game.Back().Wait(2);
        Assert.Equal((Overlay, "......", false), (Game.Top, Word, Prefs.GetFlag(LevelLoader.FirstWordHelpKey)));
        Assert.True(Game.Shows("HandContent"));

        Game.Tap(Level.KeyboardDataList[0].View.Box).Tap(Level.KeyboardDataList[1].View.Box);
        Assert.Equal((Gameplay.ScreenName, "CO....", true), (Game.Top, Word, Prefs.GetFlag(LevelLoader.FirstWordHelpKey)));
        // The overlay raises keys above itself to make them tappable. A sorting order or blocked
        // input left behind would show that the board was not put back.
        Assert.All(Level.KeyboardDataList, key => Assert.True(key.View.Box is { SortingOrder: null, ReceivesInput: true }));
    }

    [Fact]
    public void A_key_tapped_as_the_first_tip_appears_is_placed()
    {
        Meet(LevelLoader.FirstWordHelpKey, level: 1);
        // Input is still locked while the tip appears, yet a tap on the key it points at has to
        // count.
        Assert.False(InputController.canInput);

        Game.Click(PointOf(Level.KeyboardDataList[0].BoxClone));

        Assert.Equal((Gameplay.ScreenName, "C....."), (Game.Top, Word));
    }

    [Fact]
    public void The_other_tutorial_explains_the_pictures_first_in_the_same_overlay()
    {
        Game.Wait(2);
        RemoteConfig.Values.abtest_gameplay_help = 0;
        Meet(LevelLoader.FirstWordHelpKey, level: 1);
        var popup = HelpTipsPopup.Instance;

        // The picture step comes first and the back key moves on to the word step in the same
        // popup instance. The press on the picture must not also open its enlarged view.
        Game.Press("LeftImage/img_PictureBorder");
        Assert.Contains("COWBOY", Game.TextOf("txtHelp"));
        Game.Back();

        Assert.Equal((popup, Tip.FirstWord), (HelpTipsPopup.Instance, Shown));
        Assert.False(Level.View.zoomPicture_Refernce.Active);
        Assert.True(Game.Spell().TryUntil(() => Level.isLevelCompleted, 1));
    }

    [Fact]
    public void The_daily_tutorial_opens_the_board_at_its_last_step()
    {
        Meet(DailyWords.HelpDoneKey, level: 12, GameModes.DailyChallangeMode);
        Game.Press("SUN");
        Assert.Equal(Tip.DailyLetters, Shown);

        // Here the tap only ends the tip and the word stays empty, unlike the first-word tip,
        // where the same tap places its letter.
        Game.UntilReady().Tap(Level.KeyboardDataList[0].View.Box);
        Assert.Equal("...", Word);
        Game.Spell();

        Assert.True(Level.specialModeDataList[0].isDone && Prefs.GetFlag(DailyWords.HelpDoneKey));
    }

    [Fact]
    public void The_clock_tip_comes_before_the_tutorial_and_holds_the_clock()
    {
        // Both keys are cleared, so the tutorial is due as well and the order between the two is
        // really put to the test.
        Game.Set(LevelLoader.FirstWordHelpKey, 0);
        Meet(TipKeys.ExpertClock, level: 1, GameModes.ExpertMode);
        var seconds = TimerController.Instance.RemainingTime;

        Game.Wait(5);
        Assert.Equal((Tip.ExpertClock, seconds), (Shown, TimerController.Instance.RemainingTime));
        Game.Back().Wait(3);

        Assert.True(Gameplay.IsOnTop && TimerController.Instance.RemainingTime < seconds);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void The_share_tip_shows_only_to_a_player_who_has_not_met_it(int stored, bool shows)
    {
        // Meet would not do here: it waits for an overlay, and two of the three cases show none.
        Game.Set(TipKeys.Share, stored).EnterLevel(number: 20);
        Game.UntilPlayable();

        Assert.Equal(shows, Shown == Tip.Share);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wrong_word_offers_the_reveal_to_a_player_who_has_one(bool hasReveal)
    {
        Game.Set(RevealPower.TipDoneKey, 0);
        // The count is changed by a difference, so minus the present count brings it to zero. With
        // a reveal, the player keeps what the profile already holds.
        Profile.UpdatePowerCount(GameDataType.HintPower, hasReveal ? 0 : -Profile.GetPowerCount(GameDataType.HintPower));
        Open();

        // RAINBOW backwards: the right letters in a wrong order, with only the N in its place.
        Game.Spell("WOBNIAR").Wait(3);

        Assert.Equal(hasReveal, Shown == Tip.Reveal);
        if (hasReveal)
        {
            Use(Level.View.btn_RevealPower);
            Assert.True(Gameplay.IsOnTop && Level.AnswerKeyboardList.Exists(slot => slot.isLocked));
        }
    }

    [Fact]
    public void A_popup_over_a_tip_is_not_pierced_by_what_the_tip_lifted()
    {
        Open();
        // The button gets a layer of its own before the tip lifts it. Ending at 2 and not at null
        // shows that the earlier order is restored and not merely cleared.
        var button = Level.View.btn_SwapPower.Node.OnLayer(2);
        Game.Tap(button).Until(Overlay).Open(PowersHelpPopup.ScreenName);
        Assert.Equal(2, button.SortingOrder);

        // Closing the popup must bring the tip back in working order: the press on the left
        // picture still swaps it, as leftImageIndex 1 shows.
        Game.Press("btnOk").Until(Overlay).Press("LeftImage/img_PictureBorder").UntilPlayable();

        Assert.Equal((Gameplay.ScreenName, 1, 2), (Game.Top, Level.leftImageIndex, button.SortingOrder));
    }

    [Fact]
    public void The_combo_help_gives_the_first_combo_without_a_video()
    {
        Meet(TipKeys.Combo, level: 5);

        // No ad is watched or closed on the way, so the locked slot comes from the combo given for
        // free.
        Game.Press("btn_RewardedVideo").Wait(1).UntilPlayable();

        Assert.Equal((Gameplay.ScreenName, 2), (Game.Top, Prefs.GetInt(PowerVideo.HelpLevelKey)));
        Assert.Contains(Level.AnswerKeyboardList, slot => slot.isLocked);
    }

    [Fact]
    public void The_speech_tip_leads_to_its_film_and_that_to_an_attempt()
    {
        Open(level: 4);
        Game.Service<Adapters.Speech.ScriptedRecognizer>().Says = "";
        Level.Tips.OnSpeakPowerHelpTip();

        Game.Press("btn_SpeakPower").Until(ModeVideoHelpPopup.SpeechScreenName).Press("btnOk").Wait(2);

        Assert.True(Level.Speech.isSpeakPowerInUse);
    }

    /// <summary>
    /// These tips are called for directly and not met on entering a level. The R is placed first so
    /// that the tip for removing a letter has one to point at.
    /// </summary>
    [Theory]
    [InlineData(Tip.TapLetter, TipKeys.TapLetter)]
    [InlineData(Tip.RemoveLetter, TipKeys.RemoveLetter)]
    [InlineData(Tip.Delete, TipKeys.Delete)]
    [InlineData(Tip.Gift, TipKeys.Gift)]
    public void A_tip_on_request_ends_with_a_tap_on_what_it_points_at(int tip, string key)
    {
        Open();
        Game.Set(key, 0).Spell("R").Wait(1);
        // The last arm takes any tip not named above. A new case without its own arm would call
        // the gift tip and fail at the check of Shown.
        Action show = tip switch
        {
            Tip.TapLetter => Level.Tips.OnTapLetterHint,
            Tip.RemoveLetter => Level.Tips.OnTapToRemoveLetterHint,
            Tip.Delete => Level.Tips.OnDeletePowerHelpTip,
            _ => Level.Tips.OnGiftBoxHelpTip,
        };
        show();
        Assert.Equal(tip, Shown);

        // The tap goes to the first target the pointing hand follows, so the test needs no
        // knowledge of where each tip points.
        var target = HelpTipsPopup.Instance!.Node.Get<Follower>("HandContent").Targets[0];
        Game.Wait(1).UntilReady().Click(PointOf(target)).UntilPlayable();
        Assert.Equal((Gameplay.ScreenName, true), (Game.Top, Prefs.GetFlag(key)));
    }

    private void Meet(string key, int level, GameModes mode = GameModes.ClassicMode)
    {
        Game.Set(key, 0).EnterLevel(mode, level);
        Game.Until(() => !Gameplay.IsOnTop);
    }
}
