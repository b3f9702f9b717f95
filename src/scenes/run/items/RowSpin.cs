namespace TorvanX.Scenes;

/// <summary>Spins its object a little ahead of its neighbour, so that a row ripples and is never all edge-on.</summary>
public sealed class RowSpin : Component
{
    private const float Lingering = 22;  // degrees by which it holds back to show its face for longer

    internal float _speed = 200;  // degrees a second
    internal float _lead = 12;    // degrees for each world unit along the track

    protected override void OnFrame()
    {
        var angle = Time.Now * _speed + Transform.LocalPosition.Z * _lead;
        Transform.LocalEulerAngles = new Vector3(0, angle - Lingering * float.SinPi(angle / 90), 0);
    }
}
