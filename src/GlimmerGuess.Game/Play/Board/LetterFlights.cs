namespace GlimmerGuess.Game.Play;

/// <summary>
/// The journeys of a letter between key and slot. A tile belongs to its slot from the start and only looks as if it were
/// elsewhere, so a power may take it in mid-air; until it has landed it takes no taps.
/// </summary>
public sealed class LetterFlights : LevelPart
{
    private const float Hop = 0.2f;
    private const float RevealSpeed = 7;
    private const float TurningPointGap = 32;
    private const int RevealLayer = 1;

    /// <summary>The letter crosses as a streak of light and grows in its slot.</summary>
    public void Place(LetterTile tile, KeyView key, SlotView slot)
    {
        var isSpoken = Level.isSpeakPowerInUse;
        if (!isSpoken)
        {
            LevelSounds.AlphabetTapSound.Play();
        }

        key.HideFace(Hop);
        key.Sparkle();
        tile.ShowPlaced();
        tile.Node.ReceivesInput = false;
        tile.Node.Scale = 0;
        Level.Effects.Streak(key.Node, slot.Node, Hop);
        tile.Node.ScaleTo(1, Hop, Ease.OutBack).Delay(Hop).OnStart(Land).Then(Level.Moves.Settle);

        void Land()
        {
            slot.Sparkle();
            tile.Node.ReceivesInput = true;
            (isSpoken ? LevelSounds.NormalTapSound : LevelSounds.AlphabetPlacedSound).Play();
        }
    }

    public void Return(LetterTile tile, KeyView key)
    {
        LevelSounds.AlphabetBackSound.Play();
        key.ShowFace(Hop);
        tile.Node.ScaleTo(0, Hop).Then(() =>
        {
            InputController.Instance.EnableInput();
            tile.Node.Destroy();
            Level.Status.OnReverseAnswerStatus();
        });
    }

    /// <summary>The key rises, shakes, turns into a placed letter and drops into its slot.</summary>
    public void Reveal(LetterTile tile, KeyView key, SlotView slot, float dropSeconds)
    {
        var letter = tile.Node;
        OrientationDetector.Instance.LockOrientation(true);
        LevelSounds.HintPowerSound.Play();
        Level.Dimmer.Dim(0.3f);
        key.HideFace(0);
        letter.ReceivesInput = false;
        letter.SortingOrder = RevealLayer;
        letter.WorldPosition = key.Node.WorldPosition;
        letter.ScaleTo(1.15f, 0.3f);
        letter.FlyAtSpeed(TurningPoint(), RevealSpeed).Then(() =>
        {
            Level.Effects.Flash(letter);
            letter.PunchRotation(15, 0.4f, vibrato: 20).Then(() => Drop(letter, slot, dropSeconds));
            letter.ScaleTo(1.15f, Hop).Then(tile.ShowRevealed);
        });
    }

    private Vector2 TurningPoint()
    {
        var keyboard = View.KeyboardArea;
        return keyboard.ToWorld(new Vector2(0, keyboard.Size.Y + TurningPointGap)) with { X = Node.WorldRect.Center.X };
    }

    private void Drop(Node letter, SlotView slot, float seconds) =>
        letter.MoveTo(Vector2.Zero, seconds).Delay(0.15f)
            .OnStart(() =>
            {
                slot.Sparkle();
                letter.ScaleTo(0.85f, Hop, Ease.Linear).Then(() => letter.ScaleTo(1, 0.1f, Ease.OutBack));
                Level.Dimmer.Clear(0.3f);
                View.btn_RevealPower.Glows = false;
                OrientationDetector.Instance.UnlockOrientation(true);
            })
            .Then(() =>
            {
                letter.SortingOrder = null;
                letter.ReceivesInput = true;
                Level.Moves.Settle();
                Level.HandBackBoard();
            });
}
