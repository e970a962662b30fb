namespace GlimmerGuess.Server.Tests;

public sealed class MemoryReturnTests
{
    private const int Lifetime = 18;

    public static TheoryData<string, (int Open, int Rooms, int Knocked)[], int[]> Seconds => new()
    {
        {
            // Admitted sockets that wait out their handshake: the collection waits for them to close.
            "a flood that got in", [(64, 0, 0), .. Repeat((6_000, 0, 1_000), 6), .. Repeat((6_000, 0, 10), 5), (3_000, 0, 0), (10, 0, 0), (10, 0, 0)], [14]
        },
        {
            // Refused at once, so its sockets are gone as soon as it stops knocking.
            "a flood that was refused", [(64, 0, 0), .. Repeat((64, 0, 2_000), 5), (64, 0, 0), (64, 0, 0)], [6]
        },
        {
            // Sockets that outlive every timeout, as when players come in under cover of the flood: collected once the timeouts are out.
            "a flood that stays", [(64, 0, 0), .. Repeat((2_000, 0, 500), 4), .. Repeat((2_000, 0, 0), Lifetime + 1), (2_000, 0, 0)], [Lifetime + 5]
        },
        {
            "a crowd leaving over seconds", [(10_000, 5_000, 0), (6_000, 3_000, 0), (2_000, 1_000, 0), (100, 50, 0), (100, 50, 0), (100, 50, 0)], [4]
        },
        {
            "deserted rooms expiring later", [(10, 1_000, 0), (10, 1_000, 0), (10, 400, 0), (10, 400, 0)], [2]
        },
        {
            "players coming and going", [.. Enumerable.Range(0, 30).Select(second => (500 + (second % 3 * 40), 250, 50))], []
        },
    };

    [Theory]
    [MemberData(nameof(Seconds))]
    public void One_collection_comes_once_those_gone_have_closed(string story, (int Open, int Rooms, int Knocked)[] seconds, int[] collections)
    {
        var memory = new MemoryReturn(Lifetime);
        long knocks = 0;
        int[] collected = [.. seconds.Index().Where(second => memory.Tick(second.Item.Open, second.Item.Rooms, knocks += second.Item.Knocked))
            .Select(second => second.Index)];

        Assert.True(collections.SequenceEqual(collected), $"{story}: collected at {string.Join(", ", collected)}");
    }

    private static IEnumerable<(int, int, int)> Repeat((int, int, int) second, int count) => Enumerable.Repeat(second, count);
}
