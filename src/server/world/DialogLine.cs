/*
 * Pairs a speaker with one line of a level's opening or closing.
 */
namespace TorvanX.Server;

internal sealed record DialogLine(string Who, string Says);
