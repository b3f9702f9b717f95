namespace TorvanX.Engine;

/// <summary>A box; when it is turned, the smallest one along the world's axes that holds it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override RoundedBox Shape => new(Center, Size / 2, 0);
}
