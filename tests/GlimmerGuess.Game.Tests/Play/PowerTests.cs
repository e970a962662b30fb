/*
 * Uses each power on a real board and checks the letters, the pictures, the stock and whether the
 * level still takes input. Most tests spell a chosen wrong or partial word first, so that the
 * result of the power can be told letter by letter. Several act while an animation or a video
 * reward is still running, since that is where a power could be paid twice or leave the board
 * shut. The skip, which is paid for with a delete, is covered at the end.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Play;

public sealed class PowerTests : LevelTest
{
    [Fact]
    public void A_reveal_fills_an_empty_slot_for_good_and_costs_one()
    {
        Open();
        var stock = Profile.GetPowerCount(GameDataType.HintPower);
        var stray = Stray;
        // The stray letter and AINBO fill slots 0 to 5, so the reveal has only slot 6 left and
        // must put W there.
        Game.Spell(stray + "AINBO");
        Use(Level.View.btn_RevealPower);
        // Tapping a slot normally takes its letter back; the revealed one has to stay.
        TapSlot(6);

        Assert.Equal(stray + "AINBOW", Word);
        Assert.Equal($"{stock - 1}", Level.View.btn_RevealPower.Node.Get<Text>("txt_PowerCountValue").Value);
    }

    [Fact]
    public void A_reveal_on_a_full_word_fetches_its_letter_from_a_wrong_slot()
    {
        Open();
        // R and W have changed places, so only slots 0 and 6 are wrong. Revealing slot 0 takes the
        // R out of slot 6 and gives RAINBO., and revealing slot 6 gives .AINBOW.
        Game.Spell("WAINBOR");
        Use(Level.View.btn_RevealPower);
        Assert.True(Word is "RAINBO." or ".AINBOW", Word);

        // The second reveal fills the last slot, which solves level 2 and unlocks level 3.
        Game.Tap(Level.View.btn_RevealPower.Node).Wait(2.5);
        Assert.Equal((3, false), (Profile.LastUnlockLevel, Level.canGamePlayInput));
    }

    [Fact]
    public void A_board_cleared_under_a_flying_reveal_can_still_be_turned()
    {
        Open();
        Level.RevealLetter(0);
        // The board goes while the revealed letter is still on its way; turning the screen
        // afterwards shows that nothing waits for that letter.
        Level.LoadNextLevel();
        Game.UntilPlayable().Resize(1280, 720).Wait(1);

        Assert.True(OrientationDetector.IsLandscape);
    }

    [Fact]
    public void A_delete_leaves_only_the_letters_of_the_answer_and_works_once()
    {
        Open();
        Profile.SetPowerCount(GameDataType.DeletePower, 2);
        Game.Spell("W" + Stray + "R");
        Use(Level.View.btn_DeletePower);
        // The second press is a bare click at the button's place. With two deletes in stock, a
        // press that counted would leave 0 instead of 1.
        Game.Click(PointOf(Level.View.btn_DeletePower.Node)).Wait(2);

        Assert.Equal("W.R....", Word);
        // RAINBOW without the W and R already placed leaves A, B, I, N and O.
        Assert.Equal("ABINO", KeysLeft);
        Assert.Equal(1, Profile.GetPowerCount(GameDataType.DeletePower));
    }

    [Fact]
    public void A_swap_is_refunded_when_cancelled_and_ends_with_the_pictures()
    {
        Open();
        Profile.SetPowerCount(GameDataType.SwapImagePower, 9);
        var (swap, cards) = (Level.View.btn_SwapPower, Level.View.TopImagesSpriteGameObject);
        Game.Tap(swap.Node).Wait(1);
        // The power is paid for when it is chosen, before any picture is tapped, so cancelling has
        // to give it back.
        Assert.Equal(8, Profile.GetPowerCount(GameDataType.SwapImagePower));
        Game.UntilReady().Tap(swap.Node).Wait(1).UntilPlayable();
        Assert.Equal(9, Profile.GetPowerCount(GameDataType.SwapImagePower));

        // Starts with both pictures on show. Add returns false for a picture seen before, so each
        // swap must bring a new one.
        var seen = new HashSet<ISprite?> { cards[0].Picture, cards[1].Picture };
        foreach (var side in (int[])[0, 0, 1, 1])
        {
            Game.Tap(swap.Node).Wait(1).UntilReady().Tap(cards[side].Frame).Wait(0.4);
            // Cancels while the swap is already under way, which must neither refund it nor bring
            // back the old picture.
            Level.DeselectSwapPower();
            Game.UntilPlayable();
            Assert.True(seen.Add(cards[side].Picture));
        }

        // Four swaps out of nine leave 5. Two for each side use up the pictures, so the button
        // closes although there is stock.
        Assert.Equal(5, Profile.GetPowerCount(GameDataType.SwapImagePower));
        Assert.False(swap.IsAvailable);
    }

    /// <summary>Its tip asks for a picture, which no one could tap through the screen on top.</summary>
    [Theory]
    [InlineData(PausePopup.ScreenName)]
    [InlineData(ThanksForWatchingPopup.ScreenName)]
    public void A_swap_pressed_just_before_a_screen_covers_the_level_is_given_back(string cover)
    {
        Open();
        Profile.SetPowerCount(GameDataType.SwapImagePower, 9);
        Game.Tap(Level.View.btn_SwapPower.Node);
        if (cover == PausePopup.ScreenName)
        {
            // Another app comes over the game, which stands still while the gate's real-time clock runs on.
            Game.Stage.EnterBackground();
            Game.Wait(2);
            Game.Stage.LeaveBackground();
        }
        else
        {
            // Paying the reward brings up the thanks popup, the second way a screen can cover the
            // level.
            CoinVideo.Pay(25, "gameplay_coinreward");
        }

        Game.Wait(1.5);

        // The stock is back at 9 and the swap is no longer in use, so no tip is left waiting for a
        // picture under the cover.
        Assert.Equal((cover, false, 9), (Game.Top, Level.isSwapPowerInUse, Profile.GetPowerCount(GameDataType.SwapImagePower)));
        Game.Back().Wait(1).UntilPlayable();
        Assert.Equal(Gameplay.ScreenName, Game.Top);
    }

    [Fact]
    public void The_first_press_only_explains_and_an_empty_stock_asks_for_a_purchase()
    {
        Open();
        var asked = new List<GameDataType>();
        Gameplay.PowerPurchase.Subscribe(asked.Add);
        RemoteConfig.Values.IsPowerPurchase = 0;
        Profile.SetPowerCount(GameDataType.HintPower, 0);
        Profile.SetTotalCoin(0, CoinType.freeCoins);
        // The player of these tests has seen every tip, so this key has to go for the next press
        // to be a first one.
        Prefs.DeleteKey(BoardPower.HelpDoneKey);

        Game.Tap(Level.View.btn_RevealPower.Node).Wait(1);
        Assert.True(Prefs.GetFlag(BoardPower.HelpDoneKey) && Level.canGamePlayInput);
        Assert.Empty(asked);

        // From the second press on the empty stock counts, and the purchase is asked for exactly
        // once.
        Level.OnRevealLetterPowerButtonPressed();
        Game.Wait(1);
        Assert.Equal([GameDataType.HintPower], asked);
        Assert.True(Level.canGamePlayInput);
    }

    [Fact]
    public void The_combo_video_reveals_from_the_left_then_deletes_and_next_time_pays_coins()
    {
        Open(5);
        var (hints, coins) = (Profile.GetPowerCount(GameDataType.HintPower), Profile.GetTotalCoin());
        // A stray letter stands in slot 0 and a correct N in slot 1, so the combo has to replace
        // the first and end with SNOW.
        Game.Spell(Stray + "N");
        Game.UntilVideoReady().Tap("btn_RewardedVideo").WatchVideo().Wait(6);

        Assert.Equal("SNOW...", Word);
        Assert.Equal("AMN", KeysLeft);
        // The hint stock is unchanged because the combo's reveals come from the video. The count
        // of 1 is what turns the next video into 25 coins.
        Assert.Equal((hints, 1, true), (Profile.GetPowerCount(GameDataType.HintPower), Profile.countOfVideoPowerUsed, Level.TakesInput));

        Game.UntilVideoReady().Tap("btn_RewardedVideo").WatchVideo().Wait(1);
        Assert.Equal(coins + 25, Profile.GetTotalCoin());
    }

    [Fact]
    public void A_word_finished_during_the_combo_is_paid_once()
    {
        Open();
        Game.Spell("RAI");
        Level.OnRewardeVideoPowerClaimed();
        Game.Until(() => Level.isDeletePowerUsed).Wait(0.2);
        // The player places the W while the combo is still running, so both could finish the word.
        // Level 3 as the last unlocked one shows that it counted once.
        Level.LetterSelection(Level.Board.FreeKey("W")!.View.Box);
        Game.Wait(2.8);

        Assert.Equal((3, false), (Profile.LastUnlockLevel, Level.canGamePlayInput));
    }

    [Fact]
    public void The_coin_video_pays_what_its_button_says_once()
    {
        Open();
        var (coins, offer) = (Profile.GetTotalCoin(), Game.TextOf("txt_Coins").TryParseInt());
        Game.UntilVideoReady().Tap("rewardVideoButton").CloseAd().Wait(1);
        // Closing the ad early pays nothing and leaves the offer open for another try.
        Assert.Equal((Gameplay.ScreenName, coins), (Game.Top, Profile.GetTotalCoin()));
        Game.UntilVideoReady().Tap("rewardVideoButton").WatchVideo().Until(ThanksForWatchingPopup.ScreenName, 1);

        Assert.InRange(offer, 35, 39);
        Assert.Equal(coins + offer, Profile.GetTotalCoin());
        Assert.False(Level.View.rewardVideoButton.Active);
    }

    [Fact]
    public void A_skip_costs_a_delete_and_loads_the_next_level()
    {
        Open();
        Level.OnSkipCurrentLevel();
        Game.UntilPlayable();
        // The delete is the price of the skip, and the one in stock is gone; the next test expects
        // it back.
        Assert.Equal(("STARFISH", 0), (Level.CurrentAnswer, Profile.GetPowerCount(GameDataType.DeletePower)));
    }

    [Fact]
    public void A_skip_whose_level_does_not_arrive_is_undone()
    {
        Open();
        Game.IsOnline = false;

        // The next level is then the first of a pack that fails to arrive.
        Game.Service<FolderAssetDelivery>().Script.Error = PackError.NetworkError;
        Profile.LastUnlockLevel = Constants.TotalInGameLevels;
        Level.OnSkipCurrentLevel();
        Game.Until(ConnectionLostPopup.ScreenName).UntilReady().Back().Until(Gameplay.ScreenName);

        // The unlocked level returns to 2, the one on the board, and not to the number set above.
        Assert.Equal((2, 1), (Profile.LastUnlockLevel, Profile.GetPowerCount(GameDataType.DeletePower)));
    }
}
