namespace GlimmerGuess.Rooms;

/// <summary>All rooms by name, with the few that wait for a player or hold a seat kept apart so that no search walks the rest.</summary>
internal sealed class RoomDirectory
{
    private readonly Dictionary<string, Room> byName = [];
    private readonly HashSet<Room> listed = [];
    private readonly HashSet<Room> holding = [];

    public int Count => byName.Count;

    public Room[] HoldingSeats => [.. holding];

    public Room? Find(string name) => byName.GetValueOrDefault(name);

    public Room? FindFullest(Func<Room, bool> test) => listed.Where(test).MaxBy(room => room.PlayerCount);

    /// <summary>
    /// Files <paramref name="room"/> anew after its seats or its door changed. A room whose players have all dropped lives on while
    /// their seats are held, as a stalled server drops everyone at once, but no search finds it; a room with no seat is forgotten.
    /// </summary>
    public void Update(Room room)
    {
        bool lives = !room.IsEmpty;
        if (lives)
        {
            byName[room.Name] = room;
        }
        else
        {
            byName.Remove(room.Name);
        }

        Keep(listed, room, lives && room.IsListed && !room.IsDeserted);
        Keep(holding, room, lives && room.HoldsSeats);
    }

    private static void Keep(HashSet<Room> set, Room room, bool belongs) => _ = belongs ? set.Add(room) : set.Remove(room);
}
