namespace TorvanX.Engine;

/// <summary>One particle, in the space of its effect's object.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;  // radians
    public float Spin;   // radians a second
    public float Age;    // from 0 to 1
}
