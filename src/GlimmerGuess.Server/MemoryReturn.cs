namespace GlimmerGuess.Server;

/// <summary>
/// Decides, once a second, when a crowd or a flood has gone and one compacting collection should hand its memory back. The server
/// collector keeps what a crowd that left had used, as nothing new asks for it. The collection waits until the leaving is over:
/// one made while the sockets still exist frees nothing of theirs.
/// </summary>
public sealed class MemoryReturn(int socketLifetimeSeconds)
{
    // A crowd that has gone is worth one full collection; fewer than this coming and going are not.
    public const int Crowd = 100;
    private const int Surge = 10 * Crowd;

    private int mostOpen;
    private int leastOpen = int.MaxValue;
    private int mostRooms;
    private int lastOpen;
    private long lastKnocks;
    private long knocksOfSurge;
    private int? secondsSinceFlood;

    /// <param name="open">Every socket the door holds, those that have not yet shaken hands too.</param>
    /// <param name="rooms">Rooms count apart, as a deserted room lives on until its held seats expire.</param>
    /// <param name="knocks">The door's count of connections accepted so far, refused ones included.</param>
    /// <returns>Whether to collect now.</returns>
    public bool Tick(int open, int rooms, long knocks)
    {
        long knocked = knocks - lastKnocks;
        lastKnocks = knocks;
        bool settled = knocked < Crowd && lastOpen - open < Crowd / 10;
        lastOpen = open;
        (mostOpen, leastOpen, mostRooms) = (Math.Max(mostOpen, open), Math.Min(leastOpen, open), Math.Max(mostRooms, rooms));

        // A flood has passed once a second brings fewer than a crowd; its sockets are gone once the door is back near where it was,
        // or once every timeout that could have held one has run out.
        if (knocked >= Crowd)
        {
            (knocksOfSurge, secondsSinceFlood) = (knocksOfSurge + knocked, null);
        }
        else if (knocksOfSurge >= Surge || secondsSinceFlood is not null)
        {
            (knocksOfSurge, secondsSinceFlood) = (0, (secondsSinceFlood ?? -1) + 1);
        }
        else
        {
            knocksOfSurge = 0;
        }

        bool floodHasGone = secondsSinceFlood is { } since && (open - leastOpen < Crowd || since >= socketLifetimeSeconds);
        if (!settled || !(floodHasGone || HasGone(mostOpen, open) || HasGone(mostRooms, rooms)))
        {
            return false;
        }

        (mostOpen, leastOpen, mostRooms, secondsSinceFlood) = (open, open, rooms, null);
        return true;
    }

    private static bool HasGone(int most, int count) => most - count >= Crowd && count <= most / 2;
}
