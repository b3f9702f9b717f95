/*
 * Ready is the default value, so a closed panel must say so.
 */
namespace TorvanX;

public enum ViewState
{
    Ready = 0,
    Closed = 1,
    TransitioningReady = 2,
    TransitioningClosed = 3,
}
