using MessagePack;
using MessagePack.Formatters;

namespace GlimmerGuess.Rooms;

/// <summary>
/// Reads a whole number from any MessagePack form that holds it exactly: some encoders send every number as a float. A fraction,
/// NaN or a value beyond an int is refused.
/// </summary>
public sealed class WholeNumberFormatter : IMessagePackFormatter<int>
{
    public void Serialize(ref MessagePackWriter writer, int value, MessagePackSerializerOptions options) => writer.Write(value);

    public int Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.NextMessagePackType != MessagePackType.Float)
        {
            return reader.ReadInt32();
        }

        double number = reader.ReadDouble();
        return number is >= int.MinValue and <= int.MaxValue && Math.Floor(number) == number
            ? (int)number
            : throw new MessagePackSerializationException("The number is not a whole one within range.");
    }
}

/// <summary>A duration as a whole number of 100 ns ticks, read from any form that holds it exactly, as <see cref="WholeNumberFormatter"/>.</summary>
public sealed class WholeTicksFormatter : IMessagePackFormatter<TimeSpan>
{
    // The largest double below 2^63, so that the conversion cannot overflow.
    private const double MostTicks = 9_223_372_036_854_774_784d;

    public void Serialize(ref MessagePackWriter writer, TimeSpan value, MessagePackSerializerOptions options) => writer.Write(value.Ticks);

    public TimeSpan Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.NextMessagePackType != MessagePackType.Float)
        {
            return TimeSpan.FromTicks(reader.ReadInt64());
        }

        double ticks = reader.ReadDouble();
        return ticks is >= -MostTicks and <= MostTicks && Math.Floor(ticks) == ticks
            ? TimeSpan.FromTicks((long)ticks)
            : throw new MessagePackSerializationException("The duration is not a whole number of ticks within range.");
    }
}
