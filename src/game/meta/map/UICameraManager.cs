namespace TorvanX;

/// <summary>Pans the menu camera to a chosen area.</summary>
public sealed class UICameraManager : Component
{
    private const float ShareSeconds = 0.02f;

    internal Vector3 _defaultPosition;
    internal float _moveDuration = 1;  // seconds
    internal float _zPos = -15;

    public static UICameraManager instance { get; private set; } = null!;
    public static bool IsMoving { get; private set; }
    public static float ElapsedTime { get; private set; }
    public static Vector3 TargetPosition { get; private set; }

    /// <summary>Ignored while the camera is still on its way.</summary>
    public void MoveCamera(Vector3 targetPosition)
    {
        if (IsMoving)
            return;

        TargetPosition = targetPosition with { Z = _zPos };
        ElapsedTime = 0;
        IsMoving = true;
    }

    public void ResetCameraPosition() => Transform.Position = _defaultPosition;

    protected override void OnCreate()
    {
        instance = this;
        ElapsedTime = 0;
        IsMoving = false;
    }

    protected override void OnStart() => ResetCameraPosition();

    protected override void OnFixedStep()
    {
        if (!IsMoving)
            return;

        ElapsedTime += Time.Step;
        IsMoving = ElapsedTime < _moveDuration;

        // The camera covers a growing share of the way that is left, at one pace however long the steps are.
        var left = IsMoving ? MathF.Pow(1 - ElapsedTime / _moveDuration, Time.Step / ShareSeconds) : 0;
        Transform.Position = Vector3.Lerp(TargetPosition, Transform.Position, left);
    }
}
