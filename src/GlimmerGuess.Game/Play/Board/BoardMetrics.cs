namespace GlimmerGuess.Game.Play;

/// <summary>The sizes of keys and slots, and the places and paces that depend on their number.</summary>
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

    /// <summary>Where a match's reveal button stands in landscape, from the middle of the lower edge: clear of its keyboard.</summary>
    public static Vector2 MatchRevealPosition(int keyCount, bool isExtraTall, bool hasBanner, bool hasTurned)
    {
        const int WideKeyboardShift = 60;
        var x = keyCount switch
        {
            > 15 => WideKeyboardShift - (!isExtraTall ? 670 : hasTurned ? 870 : 830),
            >= 14 => isExtraTall ? -700 : -600,
            _ => isExtraTall ? -650 : -560,
        };
        return new(x, hasTurned && keyCount <= 15 ? 265 : hasBanner ? 130 : 80);
    }

    private static Vector2 Tile(int side) => new(side, side + Edge);
}
