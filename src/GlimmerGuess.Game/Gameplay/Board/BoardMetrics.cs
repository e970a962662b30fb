namespace GlimmerGuess.Game.Play;

/// <summary>The sizes of keys and slots, and the pace of a revealed letter.</summary>
public static class BoardMetrics
{
    public const int FullSide = 68;

    /// <summary>The height of a tile's lower edge.</summary>
    private const int Edge = 4;

    private static readonly float[] FlightSecondsByDistance = [0.2f, 0.25f, 0.275f, 0.295f, 0.31f, 0.33f, 0.36f, 0.39f];

    public static Vector2 DailySlotSize => new(52);

    /// <summary>The side of a slot in portrait.</summary>
    public static int GetCellSize(int answerLength) => answerLength is < 10 or > 12 ? FullSide : 124 - (6 * answerLength);

    public static Vector2 SlotSize(int answerLength, bool isLandscape) => Tile(isLandscape ? FullSide : GetCellSize(answerLength));

    public static Vector2 KeySize(int keyCount, bool isLandscape, bool hasTurned) =>
        Tile(!isLandscape && keyCount >= (hasTurned ? 15 : 16) ? 66 : FullSide);

    /// <summary>A revealed letter flies from above the middle of the word, so it takes longer to the outer slots.</summary>
    public static float RevealFlightSeconds(int slotId, int slotCount)
    {
        var distance = (int)Math.Abs(slotId - ((slotCount - 1) / 2f));
        return FlightSecondsByDistance[distance < FlightSecondsByDistance.Length ? distance : 0];
    }

    private static Vector2 Tile(int side) => new(side, side + Edge);
}
