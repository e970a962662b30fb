namespace GlimmerGuess.Game.Content;

/// <summary>Says which slot of levels online matches use at a given time, so that all players agree on it.</summary>
public static class SlotCalendar
{
    public const int UsualDays = 7;

    /// <summary>Cycles from slot 1 to the one that ends at <paramref name="lastLevel"/>; negative long before the start.</summary>
    public static int SlotAt(DateTime now, DateTime start, int daysPerSlot, int lastLevel)
    {
        var period = (int)MathF.Ceiling((now - start).Days / (float)(daysPerSlot > 0 ? daysPerSlot : UsualDays));
        var slots = (lastLevel / LevelSlot.Length) - 1;
        return period == 0 ? 1
            : period > slots && slots > 0 ? ((period - 1) % slots) + 1
            : period;
    }
}
