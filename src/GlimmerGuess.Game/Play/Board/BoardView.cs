/*
 * Builds a node for each key and slot record and stores it in the record's BoxClone, through which
 * moves and flights later find the views. KeyBoardPanelSetup must come before PopKeysIn, because
 * the keys start at scale zero. Resize only recomputes the grids and keeps the nodes, while
 * OnBoardCleared destroys the nodes and leaves the records alone.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Puts the keys and slots of the board on the screen, and sizes them for the orientation.</summary>
public sealed class BoardView : LevelPart
{
    private const int WideKeyboard = 13;
    private const float WideKeyboardShift = 50;
    private const float KeyPopInterval = 0.05f;
    private const float KeyPopSeconds = 0.3f;

    /// <summary>Builds the keys at no size, ready to pop in.</summary>
    public void KeyBoardPanelSetup()
    {
        View.KeyBoardContainer.DestroyChildren();
        foreach (var key in Board.Keys)
        {
            key.BoxClone = View.KeyBoardContainer.Add(BoardLayout.Key(key, Level.OnAnyLetterClicked).Scaled(0));
        }

        SizeKeys(hasTurned: false);
    }

    /// <summary>
    /// A locked slot already has its letter in the record, so its tile appears at once in the
    /// revealed look, with no flight.
    /// </summary>
    public void AnswerLayoutSetup(Node grid, List<AnswerKeyboardData> slots)
    {
        foreach (var slot in slots)
        {
            slot.BoxClone = grid.Add(BoardLayout.Slot(slot));
            if (slot.isLocked)
            {
                slot.View.Hold(slot.PutLetter, Level.OnAnyLetterClicked).ShowRevealed();
            }
        }

        SizeSlots(grid, slots.Count);
    }

    /// <summary>Pops the keys in one after another, in random order.</summary>
    public IEnumerator<Wait> PopKeysIn()
    {
        View.KeyboardTray.Active = true;
        var keys = Board.Keys.ToList();
        // Shuffles a copy, since Board.Keys must stay in keyboard order.
        Dice.Shuffle(keys);
        foreach (var (turn, key) in keys.Index())
        {
            key.BoxClone.ScaleTo(1, KeyPopSeconds, Ease.OutBack).Delay(turn * KeyPopInterval).OnStart(key.View.Wiggle);
        }

        // Ends one interval after the last key has grown: with 14 keys the last starts at 0.65 s
        // and is done at 0.95 s, and the wait is 1 s.
        yield return Wait.Seconds((keys.Count * KeyPopInterval) + KeyPopSeconds);
    }

    /// <summary>Puts a slot's letter back on the keyboard with no flight.</summary>
    public void Evict(AnswerKeyboardData slot, float seconds = 0)
    {
        // Release only unlinks the tile, so it must be destroyed here. If no key matches the slot,
        // TakeBack returns null and no face is shown.
        slot.View.Release()?.Node.Destroy();
        Board.TakeBack(slot)?.View.ShowFace(seconds);
    }

    public void RestartCurrentLevelData()
    {
        Board.Slots.FindAll(slot => !slot.IsEmpty && !slot.IsRight).ForEach(slot => Evict(slot, 0.2f));
        Level.Status.Withdraw();
    }

    public void Resize()
    {
        // After a turn the smaller portrait keys start at 15 instead of 16, so a board of 15 keys
        // goes from 68 to 66 wide.
        SizeKeys(hasTurned: true);
        if (!PlayMode.IsDaily)
        {
            SizeSlots(View.AnswerBoardContainer, Board.Slots.Count);
        }
    }

    protected internal override void OnBoardCleared()
    {
        View.KeyboardTray.Active = false;
        View.KeyBoardContainer.DestroyChildren();
        View.AnswerBoardContainer.DestroyChildren();
    }

    private static void SizeSlots(Node container, int count)
    {
        var grid = container.Get<GridLayout>();
        grid.Columns = count;
        grid.CellSize = PlayMode.IsDaily ? BoardMetrics.DailySlotSize : BoardMetrics.SlotSize(count, OrientationDetector.IsLandscape);
        if (!PlayMode.IsDaily)
        {
            // Read after the columns and cell size are set, because the preferred size follows
            // from them.
            container.Parent!.Size = grid.PreferredSize;
        }
    }

    private void SizeKeys(bool hasTurned)
    {
        var (container, count) = (View.KeyBoardContainer, Board.Keys.Count);
        var grid = container.Get<GridLayout>();
        // Whole-number division: 14 keys give 7 columns and so two rows. The lower bound keeps one
        // column when there are no keys or just one.
        grid.Columns = Math.Max(1, count / 2);
        grid.CellSize = BoardMetrics.KeySize(count, OrientationDetector.IsLandscape, hasTurned);
        grid.Alignment = count >= WideKeyboard ? Alignment.Right : Alignment.Center;

        // The grid has a margin as wide as the shift, so the keys are centred either way.
        var block = grid.PreferredSize;
        // With 13 keys or more and a block 600 wide, the container is 700 wide around -50, from
        // -400 to 300, and its right-aligned keys fill -300 to 300.
        container.Placement = Place.Center(count >= WideKeyboard ? -WideKeyboardShift : 0, 0, block.X + (2 * WideKeyboardShift), block.Y);
        container.Parent!.Size = block;
    }
}
