using System.Globalization;

namespace TorvanX.Server;

/// <summary>The event, which starts afresh under a new id whenever it ends.</summary>
/// <param name="Anchor">The start of any one season.</param>
internal sealed record RecurringEvent(string Id, string Name, DateTimeOffset Anchor, int Days, List<Level> Levels)
{
    /// <summary>What the game sends in place of a location for an event level.</summary>
    public const string LOCATION_ID = "Event";

    public EventSeason SeasonAt(DateTimeOffset now)
    {
        var length = TimeSpan.FromDays(Days);
        var ticksIn = ((now - Anchor).Ticks % length.Ticks + length.Ticks) % length.Ticks;
        var start = now.AddTicks(-ticksIn);
        return new EventSeason(
            string.Create(CultureInfo.InvariantCulture, $"{Id}-{start:yyyy-MM-dd}"), start, start + length);
    }
}
