/*
 * Pairs an id with the levels read from that location's file.
 */
namespace TorvanX.Server;

internal sealed record Location(string Id, List<Level> Levels);
