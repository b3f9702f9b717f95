namespace TorvanX.Engine;

/// <summary>A trigger volume: it reports contacts and answers queries, and pushes nothing.</summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Grows each time the collider is switched on, which tells the uses of a pooled object apart.</summary>
    public int Placement { get; private set; }

    /// <summary>The collider's place in the list of those that are switched on.</summary>
    internal int Index { get; set; }

    /// <summary>The volume as the object stands now.</summary>
    internal RoundedBox WorldShape => Shape.Transformed(Transform.LocalToWorld);

    private protected abstract RoundedBox Shape { get; }

    protected sealed override void OnEnable()
    {
        Placement++;
        Runtime.Current.Contacts.Add(this);
    }

    protected sealed override void OnDisable() => Runtime.Current.Contacts.Remove(this);
}
