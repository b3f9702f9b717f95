/*
 * Receives the events that GameWindow does not handle itself and passes them to the runtime's
 * queue as touches, swipes, hovers and key presses. Mouse and touch positions are first mapped
 * through the display's current letterbox to the game's screen. A touch must begin on that screen,
 * but once begun it is followed beyond the edge until it ends.
 */
using SDL;
using static SDL.SDL3;

namespace TorvanX.Desktop;

/// <summary>Turns the mouse, the keys and a touch screen into a phone's fingers and back key.</summary>
internal sealed class InputTranslator(InputQueue queue, Display display)
{
    private const int MouseFinger = 0;

    /// <summary>
    /// Starts above the mouse's number, so that a held mouse button and a finger never share one.
    /// </summary>
    private readonly FingerNumbers _fingers = new(first: MouseFinger + 1);
    /// <summary>
    /// Whether the queue has been told of a press, which is not the same as the button being held:
    /// a press beside the picture leaves it false.
    /// </summary>
    private bool _isMouseDown;

    public void Translate(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(MousePoint(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PressMouse(MousePoint(input.button.x, input.button.y), input.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.Wheel(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // A point that lies off the screen, since the pointer is no longer over the
                // window.
                queue.Hover(new Vector2(-1));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !input.key.repeat:
                PressKey(input.key);
                break;
            // A trackpad reports fingers by their place on the pad, not on the window, so only
            // direct touch devices count.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when SDL_GetTouchDeviceType(input.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                Touch(input.tfinger);
                break;
        }
    }

    private static bool IsOnScreen(Vector2 point) =>
        point.X >= 0 && point.X <= Screen.Width && point.Y >= 0 && point.Y <= Screen.Height;

    /// <summary>Goes by the keys' places, so that W, A, S and D form a cross on any keyboard.</summary>
    private static Vector2? SwipeOf(SDL_Scancode key) => key switch
    {
        SDL_Scancode.SDL_SCANCODE_UP or SDL_Scancode.SDL_SCANCODE_W => Vector2.UnitY,
        SDL_Scancode.SDL_SCANCODE_DOWN or SDL_Scancode.SDL_SCANCODE_S => -Vector2.UnitY,
        SDL_Scancode.SDL_SCANCODE_LEFT or SDL_Scancode.SDL_SCANCODE_A => -Vector2.UnitX,
        SDL_Scancode.SDL_SCANCODE_RIGHT or SDL_Scancode.SDL_SCANCODE_D => Vector2.UnitX,
        _ => null,
    };

    /// <summary>
    /// The mouse comes in window units and the letterbox is measured in pixels: at a density of 2,
    /// (100, 50) becomes (200, 100) before the mapping.
    /// </summary>
    private Vector2 MousePoint(float x, float y) =>
        display.Letterbox.ToScreen(new Vector2(x, y) * display.PixelDensity);

    private void MoveMouse(Vector2 point)
    {
        queue.Hover(point);
        if (_isMouseDown)
            queue.TouchMove(MouseFinger, point);
    }

    private void PressMouse(Vector2 point, bool isDown)
    {
        // Also drops the release that follows a press beside the picture, as the flag is still
        // false then.
        if (isDown == _isMouseDown || isDown && !IsOnScreen(point))
            return;

        _isMouseDown = isDown;
        queue.Hover(point);
        if (isDown)
            queue.TouchDown(MouseFinger, point);
        else
            queue.TouchUp(MouseFinger, point);
    }

    private void PressKey(in SDL_KeyboardEvent press)
    {
        // Swipes go by the key's place, Escape and R by what the keyboard layout makes of the key.
        if (SwipeOf(press.scancode) is { } direction)
            queue.Swipe(direction);
        else if (press.key == SDL_Keycode.SDLK_ESCAPE)
            queue.Press(Key.Escape);
        else if (press.key == SDL_Keycode.SDLK_R)
            queue.Press(Key.R);
    }

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        var box = display.Letterbox;
        // Touch positions are fractions of the window: 0.5 across a width of 1080 is 540.
        var point = box.ToScreen(new Vector2(touch.x * box.Window.Width, touch.y * box.Window.Height));
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // The place is checked first, so a finger that lands outside takes no number, and its
            // later events find none and are ignored.
            if (IsOnScreen(point) && _fingers.Land((ulong)touch.fingerID) is { } finger)
                queue.TouchDown(finger, point);
        }
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            if (_fingers.Find((ulong)touch.fingerID) is { } finger)
                queue.TouchMove(finger, point);
        }
        else if (_fingers.Lift((ulong)touch.fingerID) is { } finger)
        {
            // A cancelled finger ends here just like a lifted one, and its number is free again.
            queue.TouchUp(finger, point);
        }
    }
}
