namespace TorvanX.Scenes;

/// <summary>Spins its object a little ahead of its neighbour, so that a row ripples and is never all edge-on.</summary>
public sealed class RowSpin : Component
{
    internal float _speed = 200;  // degrees a second
    internal float _lead = 12;    // degrees for each world unit along the track

    protected override void OnFrame() =>
        Transform.LocalEulerAngles = new Vector3(0, Time.Now * _speed + Transform.LocalPosition.Z * _lead, 0);
}
