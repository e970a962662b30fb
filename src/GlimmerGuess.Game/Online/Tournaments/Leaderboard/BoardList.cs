/*
 * Holds the rows in display order and derives each one's position from its index. Rows are added
 * from the best down, then PlaceOwnRow sets the player's row back to its old rank, ScrollToOwnRow
 * brings it into view and CarryOwnRow takes it to the new rank. Those three need OwnRow, so
 * callers check it for null first.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The leaderboard's scrolling rows, and the journey of the player's row from its old place to its new one.</summary>
internal sealed class BoardList : Component
{
    public const string PartName = "List";
    public const string RowsName = "Rows";

    private const float Pitch = BoardRow.Height + Spacing.Tight;
    private const float effectTime = 0.25f;
    private const float SoundEvery = 100;
    private const int LiftedLayer = 6;

    private readonly List<Node> rows = [];

    public ScrollView View => field ??= Get<ScrollView>();

    /// <summary>Null when the player is not among the rows.</summary>
    public Node? OwnRow { get; private set; }

    /// <summary>How long the row travels for a change of so many ranks.</summary>
    public static float TravelSeconds(int rankDiff) => rankDiff switch
    {
        <= 2 => 0.3f,
        <= 4 => rankDiff * 0.2f,
        < 30 => rankDiff * 0.1f,
        _ => 0.65f,
    };

    public void Add(Node row, bool isOwn)
    {
        var holder = Get(RowsName);
        holder.Add(row).Position = new(0, PlaceOf(rows.Count));
        rows.Add(row);
        // The last row has no gap below it, hence one Spacing.Tight less than the full pitches.
        holder.SizeDelta = holder.SizeDelta with { Y = (rows.Count * Pitch) - Spacing.Tight };
        OwnRow = isOwn ? row : OwnRow;
    }

    /// <summary>Puts the player's row at a rank's place at once, in that rank's design.</summary>
    public void PlaceOwnRow(int rank)
    {
        Reorder(OwnRow!, rank);
        OwnRow!.Get<BoardRow>().ShowRank(rank);
        // Moving one row shifts those between its two places, so all positions are set again.
        foreach (var (index, row) in rows.Index())
        {
            row.Position = new(0, PlaceOf(index));
        }
    }

    public IEnumerator<Wait> ScrollToOwnRow()
    {
        Node.Animate(View.Offset.Y, OffsetShowing(OwnRow!), effectTime, y => View.Offset = new(0, y), Ease.Linear);
        yield return Wait.Seconds(effectTime);
    }

    /// <summary>
    /// Runs as a routine that shuts the list's input until the row has landed. The rank's design
    /// changes after landing, so the row travels with its old rank showing.
    /// </summary>
    public IEnumerator<Wait> CarryOwnRow(int oldRank, int newRank)
    {
        var row = OwnRow!;
        Node.ReceivesInput = false;
        yield return Wait.Seconds(0.6f);
        row.SortingOrder = LiftedLayer;
        row.ScaleTo(1.06f, 0.3f, Ease.OutBack);
        yield return Wait.Seconds(0.3f);

        var seconds = TravelSeconds(Math.Abs(oldRank - newRank));
        Travel(row, newRank, seconds);
        // The extra 0.1 seconds lets the travel tweens finish before the row is set down.
        yield return Wait.Seconds(seconds + 0.1f);
        row.ScaleTo(1, 0.2f);
        yield return Wait.Seconds(0.2f);

        row.SortingOrder = null;
        row.Get<BoardRow>().ShowRank(newRank);
        row.Get<BoardRow>().Flash(newRank);
        yield return Wait.Seconds(newRank < oldRank ? 0.5f : 0);
        Node.ReceivesInput = true;
    }

    private static float PlaceOf(int index) => -index * Pitch;

    private void Reorder(Node row, int rank)
    {
        rows.Remove(row);
        // The row is already out of the list here, so Count is the last place it can take. With
        // ten rows, an old rank of 14 gives index 9, the bottom.
        rows.Insert(Math.Clamp(rank - 1, 0, rows.Count), row);
    }

    /// <summary>
    /// Centres the row in the view, within the scroll range. With a pitch of 100 and a view 700
    /// high, a row at -1000 gives 1000 - 300 = 700.
    /// </summary>
    private float OffsetShowing(Node row) => Math.Clamp(-row.Position.Y + ((Pitch - Node.Size.Y) / 2), 0, View.Range.Y);

    private void Travel(Node own, int newRank, float seconds)
    {
        var lastSound = own.Position.Y;
        // Must be read before Reorder changes the index.
        var from = rows.IndexOf(own);
        Reorder(own, newRank);
        var to = rows.IndexOf(own);
        // Going from index 5 to 2, the rows now at 5, 4 and 3 wait for none, a third and two
        // thirds of the journey. If the index stays the same, no row is out of place and the
        // division is not reached.
        foreach (var (index, row) in rows.Index().Where(pair => pair.Item != own && pair.Item.Position.Y != PlaceOf(pair.Index)))
        {
            // Each steps aside as the player's row passes it.
            row.MoveYTo(PlaceOf(index), 0.1f).Delay(seconds * Math.Abs(index - from) / Math.Abs(to - from));
        }

        own.MoveYTo(PlaceOf(to), seconds, Ease.Linear).OnUpdate(() =>
        {
            View.Offset = new(0, OffsetShowing(own));
            if (Math.Abs(own.Position.Y - lastSound) > SoundEvery)
            {
                lastSound = own.Position.Y;
                Sounds.Count.Play();
            }
        });
    }
}
