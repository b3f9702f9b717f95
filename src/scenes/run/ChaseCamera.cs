namespace TorvanX.Scenes;

/// <summary>Stays behind the runner: it leans after lane and jump, widens with speed and shudders at a hit.</summary>
internal sealed class ChaseCamera(CharacterManager runner) : Component
{
    private const float Pitch = 20;            // degrees down
    private const float FieldOfView = 60;      // degrees
    private const float BoostWidening = 9;     // degrees more at twice the speed
    private const float LeanRate = 9;          // e-foldings a second
    private const float WideningRate = 4;
    private const float ShakeSeconds = 0.35f;
    private const float ShakeReach = 0.14f;    // world units

    private static readonly Vector3 Rest = new(0, 5.3f, -7);

    // Little enough of the lane that the far one stays in view.
    private static readonly Vector3 LeanShare = new(0.28f, 0.15f, 0);

    private Camera _camera = null!;
    private Vector3 _lean;
    private int _hearts;
    private float _shake;  // from 1 down to 0

    /// <summary>Whether a face of the track is ever turned to the camera; many are not.</summary>
    public static bool CanSee(Vector3 corner, Vector3 outwards)
    {
        const float Stray = 0.8f;     // from the rest position, by leaning and shaking
        const float Farthest = 110;

        // The bend tips a far face away, as if it were seen from lower down.
        var lowest = Rest.Y - Stray - GameScene.Bend * WorldView.BendPerStrength * Farthest * Farthest;
        return Faces(Rest.Y - Stray, 0) || Faces(Rest.Y + Stray, 0)
            || Faces(lowest, Farthest) || Faces(Rest.Y + Stray, Farthest);

        bool Faces(float height, float distance)
        {
            var eye = new Vector3(float.CopySign(Stray, outwards.X), height, corner.Z - distance);
            return Vector3.Dot(eye - corner, outwards) > 0;
        }
    }

    protected override void OnCreate()
    {
        _camera = Owner.Require<Camera>();
        _camera.FieldOfView = FieldOfView;
        Transform.LocalPosition = Rest;
        Transform.LocalEulerAngles = new Vector3(Pitch, 0, 0);
    }

    protected override void OnLateFrame()
    {
        var followed = TrackManager.IsGoalReached ? Vector3.Zero : runner._characterHolder.LocalPosition;
        _lean = Vector3.Lerp(_lean, followed * LeanShare, Eased(LeanRate));
        Transform.LocalPosition = Rest + _lean + Shake();

        var isRunning = TrackManager.IsTrackMoving && !TrackManager.IsGoalReached;
        var boost = isRunning ? TrackManager.CurrentMoveSpeed / TrackManager.Instance._defaultMoveSpeed - 1 : 0;
        _camera.FieldOfView = float.Lerp(_camera.FieldOfView, FieldOfView + BoostWidening * boost, Eased(WideningRate));
    }

    private static float Eased(float rate) => 1 - MathF.Exp(-rate * Time.Delta);

    private Vector3 Shake()
    {
        _shake = CharacterManager.CurrentHealth < _hearts ? 1 : MathF.Max(_shake - Time.Delta / ShakeSeconds, 0);
        _hearts = CharacterManager.CurrentHealth;
        return ShakeReach * _shake * new Vector3(MathF.Sin(_shake * 23), MathF.Sin(_shake * 17), 0);
    }
}
