namespace TorvanX.Server;

/// <summary>One staging of the event, from its start up to but not including its end.</summary>
internal sealed record EventSeason(string Id, DateTimeOffset Start, DateTimeOffset End);
