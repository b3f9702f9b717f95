using System.Text.Json.Serialization;
using ZoltNetworking;

namespace TorvanX;

/// <summary>The time-limited event; an empty id means that there is none. Its times are local.</summary>
[method: JsonConstructor]
public sealed class EventData(
    string eventId, string eventName, DateTime startDateTime, DateTime endDateTime, EventLevelData[] levelData)
    : ZoltResponse
{
    public EventData() : this("", "", DateTime.MinValue, DateTime.MinValue, [])
    {
    }

    public string EventId => eventId;
    public string EventName => eventName;
    public DateTime StartDateTime => startDateTime;
    public DateTime EndDateTime => endDateTime;
    public EventLevelData[] LevelData => [.. levelData];
    public int TotalLevel => levelData.Length;
    public bool IsEventOnGoing => Clock.LocalNow is var now && now >= startDateTime && now < endDateTime;

    /// <summary>Negative once the event is over.</summary>
    public TimeSpan RemainingTime => endDateTime - Clock.LocalNow;
}
