/*
 * Key values are bit positions in the input queue's int mask, so they must stay below 32.
 */
namespace TorvanX.Engine;

public enum Key { Escape, R }
