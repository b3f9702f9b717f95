namespace TorvanX.Engine;

/// <summary>Queries of the colliders as they stand at this moment. A mask has one bit for each layer.</summary>
public static class Physics
{
    /// <summary>For objects that make contacts and yet leave their space free.</summary>
    public const int UnqueriedLayer = 2;

    public const int AllLayers = ~0;
    public const int DefaultLayers = ~(1 << UnqueriedLayer);

    /// <summary>Replaces the contents of a list with the colliders that touch a sphere.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> results, int layerMask = AllLayers)
    {
        results.Clear();
        foreach (ref readonly var body in Runtime.Current.Contacts.Bodies)
        {
            if (Touches(body.Collider, centre, radius, layerMask))
                results.Add(body.Collider);
        }
    }

    public static bool IsOccupied(Vector3 centre, float radius, int layerMask = DefaultLayers)
    {
        foreach (ref readonly var body in Runtime.Current.Contacts.Bodies)
        {
            if (Touches(body.Collider, centre, radius, layerMask))
                return true;
        }

        return false;
    }

    private static bool Touches(Collider collider, Vector3 centre, float radius, int layerMask) =>
        (layerMask & 1 << collider.Owner.Layer) != 0
        && collider.WorldShape.Against(new RoundedBox(centre, Vector3.Zero, radius)).HoldsOrigin;
}
