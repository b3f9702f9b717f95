namespace TorvanX;

/// <summary>Turns one-finger swipes into the character's four moves, one move for each touch.</summary>
public sealed class InputManager : Component
{
    private const float ShortestSwipe = 0.01f;  // screen widths

    private Vector2 _startingTouch;
    private bool _isSwiping;

    // Every frame has a step, unless the game is paused. Reading there, ahead of the character, shows a move in the
    // very frame of its swipe.
    protected override void OnFixedStep()
    {
        if (Input.Touches is not [var touch])
            return;

        if (touch.Phase == TouchPhase.Began)
            (_startingTouch, _isSwiping) = (touch.Position, true);
        else if (touch.Phase == TouchPhase.Ended)
            _isSwiping = false;

        var movement = (touch.Position - _startingTouch) / Screen.Width;
        if (!_isSwiping || movement.Length() <= ShortestSwipe)
            return;

        _isSwiping = false;
        switch (Swipes.DirectionOf(movement))
        {
            case SwipeDirection.Up: CharacterManager.Jump(); break;
            case SwipeDirection.Down: CharacterManager.Slide(); break;
            case SwipeDirection.Left: CharacterManager.DodgeLeft(); break;
            case SwipeDirection.Right: CharacterManager.DodgeRight(); break;
        }
    }
}
