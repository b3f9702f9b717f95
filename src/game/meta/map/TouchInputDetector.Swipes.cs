/*
 * Turns the first finger's movement into swipe and tap events while the map is fully zoomed out.
 * OnFrame passes each touch to FollowFinger, which moves two shared points, the latest and the one
 * before, and lets DetectSwipe and DetectTap compare them with the thresholds. Start times and
 * moved flags are kept per finger, but the two points are shared by all fingers.
 */
namespace TorvanX;

// Swipes and taps, which are told apart only while the map is fully zoomed out.
public sealed partial class TouchInputDetector
{
    private const int FingerCount = 10;

    internal bool detectSwipeOnlyAfterRelease = false;
    internal float minDistanceForSwipe = 20;  // pixels
    internal float tapTimeThreshold = 0.2f;   // seconds

    private readonly float[] timeTouchBegan = new float[FingerCount];
    private readonly bool[] touchDidMove = new bool[FingerCount];
    private Vector2 fingerDownPosition;  // the latest point
    private Vector2 fingerUpPosition;    // the point before it

    public event Action<SwipeData> OnSwipe = _ => { };
    public event Action OnTapEvent = () => { };

    public void DetectSwipe()
    {
        if (!SwipeDistanceIsMet())
            return;

        SendSwipe(Swipes.DirectionOf(fingerDownPosition - fingerUpPosition));
        // Catching up here lets one long drag send several swipes. Below the threshold the older
        // point stays put, so small moves add up.
        fingerUpPosition = fingerDownPosition;
    }

    public void DetectTap(int fingerIndex, Touch touch)
    {
        if (touch.Phase == TouchPhase.Ended && !touchDidMove[fingerIndex]
            && Time.Now - timeTouchBegan[fingerIndex] <= tapTimeThreshold)
            OnTapEvent();
    }

    /// <summary>
    /// Measured per axis and strictly: a diagonal of 15 by 15 pixels is no swipe, nor is exactly
    /// 20.
    /// </summary>
    public bool SwipeDistanceIsMet() =>
        VerticalMovementDistance() > minDistanceForSwipe || HorizontalMovementDistance() > minDistanceForSwipe;

    public bool IsVerticalSwipe() => VerticalMovementDistance() > HorizontalMovementDistance();

    public void SendSwipe(SwipeDirection direction) =>
        OnSwipe(new SwipeData(fingerDownPosition, fingerUpPosition, direction));

    public float VerticalMovementDistance() => MathF.Abs(fingerDownPosition.Y - fingerUpPosition.Y);

    public float HorizontalMovementDistance() => MathF.Abs(fingerDownPosition.X - fingerUpPosition.X);

    private void FollowFinger(Touch touch)
    {
        var finger = touch.FingerId;
        // The finger's id indexes the per-finger arrays, so one outside 0 to 9 is ignored.
        if (finger is < 0 or >= FingerCount)
            return;

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // Both points start together, so distance from an earlier touch does not count.
                fingerUpPosition = fingerDownPosition = touch.Position;
                timeTouchBegan[finger] = Time.Now;
                touchDidMove[finger] = false;
                break;
            case TouchPhase.Moved when !detectSwipeOnlyAfterRelease:
                fingerDownPosition = touch.Position;
                DetectSwipe();
                touchDidMove[finger] = true;
                break;
            case TouchPhase.Ended:
                fingerDownPosition = touch.Position;
                DetectSwipe();
                DetectTap(finger, touch);
                break;
        }
    }
}
