/*
 * Describes a sphere as a box of no size, rounded by its radius.
 */
namespace TorvanX.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override RoundedBox Shape => new(Center, Vector3.Zero, Radius);
}
