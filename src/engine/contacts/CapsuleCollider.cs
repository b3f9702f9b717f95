namespace TorvanX.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>From tip to tip; a capsule lower than it is wide is a sphere.</summary>
    public float Height { get; set; } = 2;

    public float Radius { get; set; } = 0.5f;

    private protected override RoundedBox Shape =>
        new(Center, Vector3.UnitY * Math.Max(Height / 2 - Radius, 0), Radius);
}
