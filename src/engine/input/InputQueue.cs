using System.Runtime.InteropServices;

namespace TorvanX.Engine;

/// <summary>
/// Takes the host's events as they come and deals them out frame by frame, so that a finger's landing, moving and
/// lifting are each seen even when they all happen between two frames.
/// </summary>
public sealed partial class InputQueue
{
    private readonly Queue<Touch> _events = new();
    private readonly List<Touch> _fingers = [];
    private readonly Queue<Key> _keyPresses = new();
    private int _pressedKeys;
    private Vector2 _mouse = new(-1);

    /// <summary>The real fingers: all that UI controls see.</summary>
    internal ReadOnlySpan<Touch> Fingers => CollectionsMarshal.AsSpan(_fingers);

    internal ReadOnlySpan<Touch> Touches => _gesture.Count > 0 ? CollectionsMarshal.AsSpan(_gesture) : Fingers;
    internal Vector2 PointerPosition => _fingers.Count > 0 ? _fingers[0].Position : _mouse;

    /// <summary>Whether events are still waiting for their frame.</summary>
    internal bool IsBusy => _events.Count + _keyPresses.Count + _swipeTouches.Count > 0 || _wheel != 0 || _pinch != 0;

    public void TouchDown(int fingerId, Vector2 position) => _events.Enqueue(new(fingerId, TouchPhase.Began, position));

    public void TouchMove(int fingerId, Vector2 position) => _events.Enqueue(new(fingerId, TouchPhase.Moved, position));

    public void TouchUp(int fingerId, Vector2 position) => _events.Enqueue(new(fingerId, TouchPhase.Ended, position));

    /// <summary>Says where the mouse is, pressed or not.</summary>
    public void Hover(Vector2 position) => _mouse = position;

    public void Press(Key key) => _keyPresses.Enqueue(key);

    internal bool WasPressed(Key key) => (_pressedKeys & 1 << (int)key) != 0;

    internal void Advance()
    {
        _pressedKeys = 0;
        while (_keyPresses.TryPeek(out var key) && !WasPressed(key))
            _pressedKeys |= 1 << (int)_keyPresses.Dequeue();

        _fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        foreach (ref var finger in CollectionsMarshal.AsSpan(_fingers))
            finger = finger with { Phase = TouchPhase.Stationary, Delta = default };

        AdvanceGestures();
        while (_gesture.Count == 0 && _events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();
    }

    /// <returns>False when the event has to wait for the next frame.</returns>
    private bool TryApply(Touch next)
    {
        foreach (ref var finger in CollectionsMarshal.AsSpan(_fingers))
        {
            if (finger.FingerId != next.FingerId)
                continue;

            var isFree = finger.Phase == TouchPhase.Stationary;
            if (!isFree && (finger.Phase, next.Phase) != (TouchPhase.Moved, TouchPhase.Moved))
                return false;

            if (next.Phase == TouchPhase.Ended || next.Position != finger.Position)
                finger = next with { Delta = finger.Delta + next.Position - finger.Position };
            return true;
        }

        if (next.Phase == TouchPhase.Began)
            _fingers.Add(next);
        return true;
    }
}
