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
