namespace TorvanX.Engine;

/// <summary>This frame's touches and keys.</summary>
public static class Input
{
    /// <summary>The fingers on the screen, or those of a gesture that a key or the wheel is playing.</summary>
    public static ReadOnlySpan<Touch> Touches => Queue.Touches;

    /// <summary>Where the first real finger is, or else the mouse.</summary>
    public static Vector2 PointerPosition => Queue.PointerPosition;

    public static bool PointerWentDown => Queue.Fingers is [{ Phase: TouchPhase.Began }, ..];
    public static bool IsPointerHeld => Queue.Fingers is [{ Phase: not TouchPhase.Ended }, ..];

    private static InputQueue Queue => Runtime.Current.Input;

    public static bool WasPressed(Key key) => Queue.WasPressed(key);
}
