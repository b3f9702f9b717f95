namespace TorvanX.Scenes;

/// <summary>Turns its object from side to side, so that a flat shape keeps its face to the camera.</summary>
public sealed class Sway : Component
{
    internal float _angle = 35;    // degrees
    internal float _period = 1.6f; // seconds
    internal float _bob;           // world units

    protected override void OnFrame()
    {
        var phase = Time.Now * MathF.Tau / _period + Transform.LocalPosition.Z;
        Transform.LocalEulerAngles = new Vector3(0, _angle * MathF.Sin(phase), 0);
        if (_bob > 0)
            Transform.SetLocalY(_bob * MathF.Cos(phase));
    }
}
