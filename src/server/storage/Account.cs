namespace TorvanX.Server;

/// <summary>A player as stored; <paramref name="UserId"/> is the publishing platform's id.</summary>
internal sealed record Account(long Id, string UserId, PlayerState State);
