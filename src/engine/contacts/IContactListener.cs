namespace TorvanX.Engine;

/// <summary>
/// A component that hears the contacts of the colliders on its own object. A collider that is switched off ends its
/// contacts without a call.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Collider other);

    void OnContactEnd(Collider other);
}
