namespace TorvanX;

/// <summary>The creation of a manager that outlives its scene: the first copy stays, later ones go.</summary>
public static class PersistentManager
{
    /// <summary>Called from a manager's creation hook; returns what its static accessor is to hold.</summary>
    /// <param name="registered">What the accessor holds now. One that was destroyed still counts.</param>
    /// <param name="created">The copy being created.</param>
    public static T Register<T>(T? registered, T created) where T : Component
    {
        registered ??= created;
        if (registered != created)
            created.Owner.Destroy();

        created.Owner.Persist();
        return registered;
    }
}
