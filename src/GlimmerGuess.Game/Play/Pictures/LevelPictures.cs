namespace GlimmerGuess.Game.Play;

/// <summary>Shows the picture that each side of the level has reached. Side 0 is the left one.</summary>
public sealed class LevelPictures : LevelPart
{
    /// <summary>Its own lane, so that a delivery being written does not keep a board waiting.</summary>
    private static readonly PerGame<IWorkQueue> Decoding = new(() => Service.Get<IDispatcher>().CreateQueue());

    private int shownBoard;
    private int left;
    private int right;

    /// <summary>The place of the shown picture in the left side's order.</summary>
    public int leftImageIndex => left;

    public int rightImageIndex => right;

    /// <summary>The places that a new level starts at, or that a saved one had reached.</summary>
    public void RestorePlaces(int leftIndex, int rightIndex) => (left, right) = (leftIndex, rightIndex);

    public bool HasNext(int side) => IndexOf(side) + 1 < Level.CurrentLevelImages[side].Count;

    public Picture? GetNextTexture(int side, int index) =>
        Level.CurrentLevelImages.ElementAtOrDefault(side)?.ElementAtOrDefault(index) is { } id
            ? AssetbundleManager.Instance.LoadSpriteForCurrentLevel(id, Level.CurrentAnswer)
            : null;

    /// <summary>Moves a side on, and answers its new picture.</summary>
    public Picture? Advance(int side) => GetNextTexture(side, ++IndexOf(side));

    /// <summary>
    /// A stored picture is decoded on another thread, and its card shows it once it is there, as long as the board is the one it
    /// was asked for; the card opens as it would for a picture that is slow to come.
    /// </summary>
    public void ShowBoth()
    {
        var board = ++shownBoard;
        foreach (var (side, card) in View.TopImagesSpriteGameObject.Index())
        {
            card.Clear();
            var id = Level.CurrentLevelImages.ElementAtOrDefault(side)?.ElementAtOrDefault(IndexOf(side));
            if (id is not null && AssetbundleManager.Instance.StoredPictureOfCurrentLevel(id) is { } read)
            {
                Decoding.Value.Run(
                    _ => Task.FromResult(read()), picture => Show(card, board, picture), error => Log.Error($"The picture {id} failed.", error));
            }
            else
            {
                card.Picture = GetNextTexture(side, IndexOf(side));
            }

            card.Caption = Level.CurrentLevelData.splitWords.ElementAtOrDefault(side)?.ToUpperInvariant() ?? "";
        }

        UpdateSwapPowerAvailibility();
    }

    public void UpdateSwapPowerAvailibility() => View.btn_SwapPower.IsAvailable = Level.isLeftImageAvailable || Level.isRightImageAvailable;

    public void OnTappedOnPicture(Node picture)
    {
        var card = picture.FindAbove<PictureCard>()!;
        if (Level.isSwapPowerInUse)
        {
            Level.Swap.Swap(Array.IndexOf(View.TopImagesSpriteGameObject, card));
        }
        else
        {
            Level.Zoom.Open(card);
        }
    }

    protected internal override void OnBoardCleared()
    {
        shownBoard++;
        Array.ForEach(View.TopImagesSpriteGameObject, card => card.Clear());
        View.SpecialModeTopSpriteGameObject.Clear();
    }

    private void Show(PictureCard card, int board, Picture? picture)
    {
        if (board == shownBoard && card.Picture is null)
        {
            card.Picture = picture;
        }
        else
        {
            // Late for its board, or overtaken by a swap: nothing else holds it.
            picture?.Dispose();
        }
    }

    private ref int IndexOf(int side) => ref side == 0 ? ref left : ref right;
}
