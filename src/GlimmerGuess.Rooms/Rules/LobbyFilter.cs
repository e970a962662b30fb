using System.Globalization;

namespace GlimmerGuess.Rooms;

/// <summary>A test of a room's lobby properties: whole-number equalities joined by AND, such as "C0=0 AND C1=2".</summary>
internal sealed class LobbyFilter
{
    private readonly List<(string Key, int Value)> terms = [];

    /// <summary>Null when <paramref name="text"/> is not of that form. The empty text passes every room.</summary>
    public static LobbyFilter? Parse(string text)
    {
        var filter = new LobbyFilter();
        foreach (string term in text.Split(" AND ", StringSplitOptions.RemoveEmptyEntries))
        {
            if (term.Split('=', StringSplitOptions.TrimEntries) is not [string key, string number]
                || !int.TryParse(number, CultureInfo.InvariantCulture, out int value))
            {
                return null;
            }

            filter.terms.Add((key, value));
        }

        return filter;
    }

    public bool Passes(Room room) => terms.TrueForAll(term => room.LobbyValue(term.Key) == term.Value);
}
