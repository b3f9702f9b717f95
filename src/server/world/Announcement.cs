/*
 * Holds a notice's text; World.Pictures lists its picture unless null.
 */
namespace TorvanX.Server;

internal sealed record Announcement(string Title, string Message, string? Picture = null);
