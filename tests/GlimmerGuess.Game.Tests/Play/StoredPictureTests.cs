namespace GlimmerGuess.Game.Tests.Play;

public sealed class StoredPictureTests
{
    [Fact]
    public void A_stored_levels_cards_show_their_pictures_once_decoded_elsewhere_and_a_cleared_board_stays_empty()
    {
        using var game = GameDriver.AtMenu(new() { Offline = true });
        UserProfile.Instance.LastUnlockLevel = 237;
        var level = game.Until(() => !LevelDownloadHandler.instance.IsDownloadingPopupRequired()).OpenLevel();
        var cards = level.View.TopImagesSpriteGameObject;
        Assert.All(cards, card => Assert.NotNull(card.Picture));

        // Not decoded in the frame that shows the board, and not shown on a board that was cleared before they came.
        level.Pictures.ShowBoth();
        Assert.All(cards, card => Assert.Null(card.Picture));
        level.Pictures.OnBoardCleared();
        game.Frame().Frame();
        Assert.All(cards, card => Assert.Null(card.Picture));

        level.Pictures.ShowBoth();
        game.Frame().Frame();
        Assert.All(cards, card => Assert.NotNull(card.Picture));
    }
}
