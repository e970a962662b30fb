/*
 * Enlarges a picture by moving a copy of it, while the card's own frame is hidden. Open lays the
 * copy exactly over the card and morphs it to the target; DisableZoomedPicture morphs it back and
 * then shows the frame again. The board is taken on opening and handed back once on closing, with
 * the zoomed field deciding whether there is anything to close. The layer stays active until the
 * shrink ends, which keeps a second Open out meanwhile.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Enlarges a tapped picture over the dimmed board, and shrinks it back.</summary>
public sealed class PictureZoom : LevelPart
{
    private const float Seconds = 0.4f;
    private const float BlockerAlpha = 0.85f;

    /// <summary>The card whose picture is enlarged, until it starts to shrink.</summary>
    private PictureCard? zoomed;

    /// <summary>
    /// True during the short wait after the close button, so further taps do not start a second
    /// close.
    /// </summary>
    private bool isDisabling;

    private Node ZoomLayer => View.zoomPicture_Refernce;

    private Node Copy => ZoomLayer.Get("img_ZoomPictureBorder");

    private Node Target => ZoomLayer.Get("img_ZoomBorder_Reference");

    private Image Blocker => ZoomLayer.Get<Image>("imgRaycastBlocker");

    public void Open(PictureCard card)
    {
        if (!Level.TakesInput || ZoomLayer.Active)
        {
            return;
        }

        zoomed = card;
        Level.Events.BoardTouched?.Invoke();
        Level.TakeBoard();
        // Outlasts the 0.4 seconds of growth, so a tap cannot close the picture while it is still
        // opening.
        InputController.Instance.DisableInputForDelay(0.75f);
        Level.Hud.PausePowerHighlights(true);
        Level.Dimmer.Dim(Seconds);
        ZoomLayer.Active = true;
        Copy.Get<Image>("zoom_OrignalImage").Sprite = Copy.Get<Image>("Mat").Sprite = card.Picture;
        Copy.Get("btn_close").Active = true;
        // Size and position come before the frame is hidden and the morph begins, so the copy
        // takes over without a visible jump.
        Copy.Size = SizeOf(card);
        Copy.WorldPosition = card.Frame.WorldPosition;
        card.Frame.Active = false;
        Blocker.FadeTo(BlockerAlpha, Seconds);
        Morph(Target, Target.Size);
    }

    public void OnTapOutsideToDisableZoomPicture()
    {
        if (InputController.canInput && !isDisabling)
        {
            DisableZoomedPicture();
        }
    }

    public void OnTapOutsideToDisableZoomPicture_onClose()
    {
        if (InputController.canInput && !isDisabling)
        {
            isDisabling = true;
            UIAudioController.Instance.PlayButtonCloseSound();
            After(0.3f, DisableZoomedPicture);
        }
    }

    /// <summary>
    /// Harmless to call when nothing is zoomed: it only clears the waiting flag. A delayed close
    /// that arrives after a direct one ends here too.
    /// </summary>
    public void DisableZoomedPicture()
    {
        isDisabling = false;
        if (zoomed is not { } card)
        {
            return;
        }

        // Cleared before the shrink, so the board is handed back only once and a turn of the
        // device no longer pulls the copy to the target.
        zoomed = null;
        Level.HandBackBoard();
        // On a completed level the highlights stay paused.
        Level.Hud.PausePowerHighlights(Level.isLevelCompleted);
        Level.Dimmer.Clear(Seconds);
        Copy.Get("btn_close").Active = false;
        Blocker.Node.KillTweens();
        Blocker.FadeTo(0, Seconds);
        Morph(card.Node, SizeOf(card)).Then(() =>
        {
            card.Frame.Active = true;
            ZoomLayer.Active = false;
        });
    }

    public void AdjustZommedImageOnOrientationChange()
    {
        if (zoomed is not null)
        {
            // The target may hear of the turn later than the level does.
            var forms = Target.Get<CustomAnchorSetter>();
            // A growth still under way aims at the old orientation, so it is stopped and the copy
            // jumps to its new place.
            Copy.KillTweens();
            Copy.Placement = OrientationDetector.IsLandscape ? forms.Landscape : forms.Portrait;
        }
    }

    /// <summary>
    /// Measured in the layer's own space, since the cards may be scaled by their holder while the
    /// copy is not.
    /// </summary>
    private Vector2 SizeOf(PictureCard card) => card.Node.RectRelativeTo(ZoomLayer).Size;

    /// <summary>
    /// Stops earlier movement first, so growing and shrinking never pull at once. The returned
    /// tween is the resize, which lasts as long as the flight.
    /// </summary>
    private Tween Morph(Node place, Vector2 size)
    {
        Copy.KillTweens();
        Copy.FlyTo(place, Seconds, Ease.OutBack);
        return Copy.ResizeTo(size, Seconds, Ease.OutBack);
    }
}
