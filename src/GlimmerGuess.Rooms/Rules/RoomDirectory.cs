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

    /// <summary>Files <paramref name="room"/> anew after its seats or its door changed; a deserted room is forgotten.</summary>
    public void Update(Room room)
    {
        bool lives = !room.IsDeserted;
        if (lives)
        {
            byName[room.Name] = room;
        }
        else
        {
            byName.Remove(room.Name);
        }

        Keep(listed, room, lives && room.IsListed);
        Keep(holding, room, lives && room.HoldsSeats);
    }

    private static void Keep(HashSet<Room> set, Room room, bool belongs) => _ = belongs ? set.Add(room) : set.Remove(room);
}
