namespace TorvanX.Tests;

// Input as a player makes it, in screen pixels; each call plays frames until the game has seen all of it.
public partial class Headless
{
    public Headless Tap(Vector2 point)
    {
        Runtime.Input.TouchDown(0, point);
        Runtime.Input.TouchUp(0, point);
        return DeliverInput();
    }

    public Headless Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Runtime.Input.TouchDown(0, from);
        DeliverInput();
        for (var i = 1; i <= frames; i++)
        {
            Runtime.Input.TouchMove(0, Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }

        Runtime.Input.TouchUp(0, to);
        return DeliverInput();
    }

    public Headless Press(Key key)
    {
        Runtime.Input.Press(key);
        return DeliverInput();
    }

    public Headless Wheel(Vector2 point, float notches)
    {
        Runtime.Input.Hover(point);
        Runtime.Input.Wheel(notches);
        return Frames(2).DeliverInput();
    }

    private Headless DeliverInput() => Until(() => !Runtime.Input.IsBusy);
}
