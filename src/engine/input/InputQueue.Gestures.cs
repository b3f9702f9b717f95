namespace TorvanX.Engine;

// The gestures that a desktop plays in place of fingers: swipes for keys and pinches for the wheel.
public sealed partial class InputQueue
{
    private const float SwipeLength = 0.1f;      // screen widths
    private const float PinchPerNotch = 90;      // pixels
    private const float PinchSharePerFrame = 0.3f;

    private readonly Queue<Touch> _swipeTouches = new();
    private readonly List<Touch> _gesture = [];
    private float _wheel;
    private float _pinch;

    /// <summary>This frame's wheel notches. A list that scrolls by them sets it to 0; the rest is a pinch.</summary>
    internal float WheelNotches { get; set; }

    private static Vector2 ScreenCentre => new Vector2(Screen.Width, Screen.Height) / 2;

    /// <summary>Plays a one-finger swipe in a direction of length 1.</summary>
    public void Swipe(Vector2 direction)
    {
        var stroke = direction * SwipeLength * Screen.Width;
        _swipeTouches.Enqueue(new Touch(0, TouchPhase.Began, ScreenCentre));
        _swipeTouches.Enqueue(new Touch(0, TouchPhase.Moved, ScreenCentre + stroke, stroke));
        _swipeTouches.Enqueue(new Touch(0, TouchPhase.Ended, ScreenCentre + stroke));
    }

    /// <param name="notches">Positive away from the user: up a list, or fingers spreading.</param>
    public void Wheel(float notches) => _wheel += notches;

    private void AdvanceGestures()
    {
        _pinch += WheelNotches * PinchPerNotch;
        (WheelNotches, _wheel) = (_wheel, 0);

        _gesture.Clear();
        if (_swipeTouches.TryDequeue(out var touch))
            _gesture.Add(touch);
        else if (_fingers.Count > 0 || _events.Count > 0)
            _pinch = 0;
        else if (_pinch != 0)
            PlayPinch();
    }

    private void PlayPinch()
    {
        var spread = MathF.Abs(_pinch) < 2 ? _pinch : _pinch * PinchSharePerFrame;
        _pinch -= spread;

        // Wide enough that the fingers did not cross on their way here.
        var reach = new Vector2(MathF.Abs(spread), 0);
        var delta = new Vector2(spread / 2, 0);
        _gesture.Add(new Touch(0, TouchPhase.Moved, ScreenCentre - reach, -delta));
        _gesture.Add(new Touch(1, TouchPhase.Moved, ScreenCentre + reach, delta));
    }
}
