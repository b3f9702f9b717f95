namespace TorvanX;

/// <summary>Pulses its object: each axis turns round in every frame in which it is at or beyond a limit.</summary>
public sealed class AutoScaling : Component
{
    internal Vector3 minScale;
    internal Vector3 maxScale;
    internal bool useCurrentScaleAsMinScale;
    internal bool useCurrentScaleAsMaxScale;
    internal Vector3 scaleSpeed;  // scale units a second

    private Vector3 currentScaleSpeed;

    protected override void OnStart()
    {
        currentScaleSpeed = scaleSpeed;
        if (useCurrentScaleAsMinScale)
            minScale = Transform.LocalScale;
        if (useCurrentScaleAsMaxScale)
            maxScale = Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        var scale = Transform.LocalScale;
        for (var axis = 0; axis < 3; axis++)
        {
            if (scale[axis] <= minScale[axis] || scale[axis] >= maxScale[axis])
                currentScaleSpeed[axis] = -currentScaleSpeed[axis];
        }

        Transform.LocalScale = scale + currentScaleSpeed * Time.Delta;
    }
}
