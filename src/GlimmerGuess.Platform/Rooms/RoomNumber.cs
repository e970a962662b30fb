namespace GlimmerGuess.Platform;

/// <summary>
/// Reads a number that arrived in any MessagePack form as the type its reader wants. Encoders differ: some send 28.0 as an
/// integer, or -1 as a one-byte one. A value that the wanted type cannot hold exactly is refused.
/// </summary>
public static class RoomNumber
{
    // 2^63, the first double past the end of a long.
    private const double LongEnd = 9223372036854775808d;

    public static bool TryInt(object? value, out int number)
    {
        bool fits = TryWhole(value, out long whole) && whole is >= int.MinValue and <= int.MaxValue;
        number = fits ? (int)whole : 0;
        return fits;
    }

    public static bool TryDouble(object? value, out double number)
    {
        (bool exact, number) = value switch
        {
            float single => (float.IsFinite(single), single),
            double wide => (double.IsFinite(wide), wide),
            _ when TryWhole(value, out long whole) && (double)whole is var wide && wide < LongEnd && (long)wide == whole => (true, wide),
            _ => (false, 0d),
        };
        return exact;
    }

    public static bool TryFloat(object? value, out float number)
    {
        bool exact = TryDouble(value, out double wide) && (float)wide == wide;
        number = exact ? (float)wide : 0;
        return exact;
    }

    private static bool TryWhole(object? value, out long whole)
    {
        (bool exact, whole) = value switch
        {
            sbyte number => (true, number),
            byte number => (true, number),
            short number => (true, number),
            ushort number => (true, number),
            int number => (true, number),
            uint number => (true, number),
            long number => (true, number),
            ulong number when number <= long.MaxValue => (true, (long)number),
            float number when IsWhole(number) => (true, (long)number),
            double number when IsWhole(number) => (true, (long)number),
            _ => (false, 0L),
        };
        return exact;
    }

    private static bool IsWhole(double number) => number >= -LongEnd && number < LongEnd && Math.Floor(number) == number;
}
