using System.Net;

namespace GlimmerGuess.Server;

/// <summary>Counts the connections of each address, so that one machine cannot take the whole server for itself.</summary>
public sealed class AddressGate(int mostPerAddress)
{
    /// <summary>Far above the games of one household, and far below what hurts the server.</summary>
    public const int DefaultMostPerAddress = 64;

    private readonly Dictionary<IPAddress, int> counts = [];
    private readonly Lock gate = new();

    /// <summary>False when the address already holds its share; 0 admits any number.</summary>
    public bool TryEnter(IPAddress address)
    {
        lock (gate)
        {
            int count = counts.GetValueOrDefault(address);
            if (mostPerAddress > 0 && count >= mostPerAddress)
            {
                return false;
            }

            counts[address] = count + 1;
            return true;
        }
    }

    public void Leave(IPAddress address)
    {
        lock (gate)
        {
            if (counts.TryGetValue(address, out int count) && count > 1)
            {
                counts[address] = count - 1;
            }
            else
            {
                counts.Remove(address);
            }
        }
    }
}
