/*
 * Orders a finger's life; the input queue itself sets Stationary each frame, and drops Ended
 * fingers at the next.
 */
namespace TorvanX.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }
