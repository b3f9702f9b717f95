/*
 * Turns the screen size, the Escape key and the touches of each frame, and every change of focus,
 * into log lines that the window tests wait for.
 */
namespace TorvanX.Tests;

/// <summary>Logs what a game would notice of its player and its screen.</summary>
internal sealed class InputReporter : Component
{
    private Vector2 _start;
    private (int, int) _size;

    protected override void OnFrame()
    {
        // The stored size starts as (0, 0), so the first frame reports the size too.
        if (_size != (Screen.Width, Screen.Height))
            Log.Info($"screen {_size = (Screen.Width, Screen.Height)}");
        if (Input.WasPressed(Key.Escape))
            Log.Info("back");

        switch (Input.Touches)
        {
            case [{ Phase: TouchPhase.Began } touch]:
                _start = touch.Position;
                break;
            // A tap ends where it began and logs nothing. Y grows upwards here, so a drag down the
            // window gives -1.
            case [{ Phase: TouchPhase.Ended } touch] when touch.Position != _start:
                Log.Info($"swipe {Math.Sign(touch.Position.X - _start.X)} {Math.Sign(touch.Position.Y - _start.Y)}");
                break;
            case [_, { Delta.X: > 0 }]:
                Log.Info("spread");
                break;
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => Log.Info($"focus {hasFocus}");
}
