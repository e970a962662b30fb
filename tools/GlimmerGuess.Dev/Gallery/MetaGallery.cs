/*
 * Stages the shops, daily rewards, gifts and achievements. Each script first gives the player the
 * state a screen needs, such as money, no lives or some progress, and then opens the screen and
 * sometimes presses a button on it. State that must exist from the start is set through options,
 * the rest in the script. Presses come after a short wait, which lets the screen finish opening.
 */
namespace GlimmerGuess.Dev.Gallery;

/// <summary>The shops and reward screens, as a player of a few days meets them.</summary>
internal sealed class MetaGallery : IGalleryArea
{
    /// <summary>
    /// These options are shared by several stagings or kept for the whole run, so nothing should
    /// change them after they are built.
    /// </summary>
    private static readonly DriverOptions FourthDay = new() { Keys = { [DailyRewardManager.CurrentDayKey] = 4 } };
    /// <summary>
    /// Day 7 has to match the Day7 card that the collected staging presses.
    /// </summary>
    private static readonly DriverOptions LastDay = new() { Keys = { [DailyRewardManager.CurrentDayKey] = 7 } };
    /// <summary>
    /// A setting, not a saved key: it makes the daily reward screen offer cards, which is why Card2
    /// can be pressed there.
    /// </summary>
    private static readonly DriverOptions CardPick = new() { Settings = { ["DailyReward:CardPick"] = "true" } };

    public IEnumerable<Staging> Stagings =>
    [
        new(PowerShopPopup.ScreenName, _ => PowerShopPopup.Open(GameDataType.HintPower)),
        new("CustomizeShopPopup-fonts", _ => CustomizeShopPopup.Open(Origin.customiseFontPurchase)),
        new("CustomizeShopPopup-avatars", _ => CustomizeShopPopup.Open(Origin.customiseAvatarPurchase)),
        new("CustomizeShopPopup-tiles", _ => CustomizeShopPopup.Open(Origin.customiseTilePurchase)),
        new(PurchaseSuccessfulPopup.ScreenName, BuyTheme),
        new(LifeRefillPopup.ScreenName, SpendLives),
        new(ThanksForLife.ScreenName, game => game.Open(ThanksForLife.ScreenName).Get<ThanksForLife>().LifeRefillValue = 3),
        new(DailyRewardScreen.ScreenName, game => game.Open(DailyRewardScreen.ScreenName)) { Options = FourthDay },
        new("DailyRewardPopup-collected", game => PickReward(game, "Day7")) { Options = LastDay },
        new("DailyRewardPopup-cards", game => game.Open(DailyRewardScreen.ScreenName)) { Options = CardPick },
        new("DailyRewardPopup-turned", game => PickReward(game, "Card2")) { Options = CardPick, SettleSeconds = 1.6 },
        new("DailyChallenge-second", game => OpenIn(game, DailyChallengeMode.FirstSolved, DailyChallenge.ScreenName)),
        new(DailyChallengeDisable.ScreenName, game => OpenIn(game, DailyChallengeMode.BothSolved, DailyChallengeDisable.ScreenName)),
        new(ChestBoxInfo.ScreenName, game => game.Set(GiftBar.FillKey, 0.52f).Open(ChestBoxInfo.ScreenName)),
        new(GiftRewardPopup.ScreenName, OpenChest) { SettleSeconds = 5.4 },
        new(GiftRescuePopup.ScreenName, OfferRescue) { SettleSeconds = 1.6 },
        new("ReviewRewardPopup-claimed", Unwrap) { SettleSeconds = 3.8 },
        new(AchievementScreen.ScreenName, OpenAchievements),
        new(AchievementCollectVideo.ScreenName, CollectAchievement) { SettleSeconds = 3.4 },
        new(AchievementNotification.ScreenName, game => Advance(game, (AchievementId.ClassicLevel, 10))),
    ];

    private static void BuyTheme(GameDriver game)
    {
        // Earned before the shop opens, so that the press on the theme's price ends in a purchase
        // and not in a lack of money.
        Wallet.Earn(500);
        CustomizeShopPopup.Open();
        game.Wait(0.5).Press("themeItem_3/coin");
    }

    private static void SpendLives(GameDriver game)
    {
        // ReduceLife returns false once there is no life left to take, so the loop works for any
        // starting number. A frame passes after each life so that the game can react.
        while (LifeController.instance.ReduceLife(1))
        {
            game.Frame();
        }

        LifeRefillPopup.Open();
    }

    /// <summary>
    /// The card name must suit the options of the staging: Day7 for the row of days, Card2 for the
    /// cards.
    /// </summary>
    private static void PickReward(GameDriver game, string card)
    {
        game.Open(DailyRewardScreen.ScreenName);
        game.Wait(0.6).Press(card);
    }

    private static void OpenIn(GameDriver game, string mode, string screen)
    {
        // Runs before the mode is written, so that nothing it does to the daily state can replace
        // the mode the screen is opened with.
        UserProfile.Instance.Daily_Puzzle_timer();
        game.Set(DailyChallengePeriod.ModeKey, mode).Open(screen);
    }

    private static void OpenChest(GameDriver game)
    {
        // The popup is opened without playing a level, so the progress it goes with is set by
        // hand.
        UserProfile.Instance.LastUnlockLevel = 31;
        game.Open(GiftRewardPopup.ScreenName);
    }

    private static void OfferRescue(GameDriver game)
    {
        var level = game.OpenLevel();
        game.Spell().Wait(2);
        // The level has just been solved; cancelling its pending calls keeps the usual completion
        // from getting in the way of the rescue.
        level.Completion.CancelCalls();
        level.OpenGiftRescue();
    }

    private static void Unwrap(GameDriver game)
    {
        game.Open(ReviewRewardPopup.ScreenName);
        game.Wait(0.6).Press("claimButtonObj");
    }

    private static void Advance(GameDriver game, params (int Id, float Score)[] scores)
    {
        // Progress can be reported only once the achievements have been loaded, so this waits for
        // the list to fill.
        game.Until(() => UserDataManager.instance.achDetails.Count > 0);
        Array.ForEach(scores, each => UserDataManager.instance.UpdateAchievementsProgress(each.Id, each.Score, false));
    }

    private static void OpenAchievements(GameDriver game)
    {
        UserProfile.Instance._UserProfileData.setCompletedAchievementID("1_1_0;2_3_1;5_2_0", fromServer: true);
        // 31, 3 and 9 are the scores reported for the three achievements.
        Advance(game, (AchievementId.ClassicLevel, 31), (AchievementId.HardLevel, 3), (AchievementId.DailyReward, 9));
        // The progress above raises notifications; waiting until none is left keeps them off the
        // screen.
        game.Until(() => AchievementNotification.Instance is null).Open(AchievementScreen.ScreenName);
    }

    private static void CollectAchievement(GameDriver game)
    {
        // Relies on the progress reported there to leave an achievement with a collect button.
        OpenAchievements(game);
        game.Wait(0.6).Press("btn-collect");
    }
}
