namespace TorvanX.Server;

/// <summary>Where a run takes place: at a location, on the player's level there, or on a level of an event.</summary>
internal sealed record Course(string LocationId, string EventId = "", int EventLevel = 0)
{
    internal bool IsEvent => LocationId == RecurringEvent.LOCATION_ID;
}
