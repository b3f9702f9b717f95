/*
 * Listens for contacts on its object's collider and replays the burst that fits the other object's
 * tag, or none for other tags.
 */
namespace TorvanX.Scenes;

/// <summary>Replays a burst for each thing that the collider on its object picks up.</summary>
public sealed class PickUpSparkles : Component, IContactListener
{
    internal ParticleEffect _coin = null!;
    internal ParticleEffect _treat = null!;
    internal ParticleEffect _powerUp = null!;
    internal ParticleEffect _healing = null!;

    public void OnContactBegin(Collider other)
    {
        // An item without an ItemBehaviour gets the treat burst, since null is not "coin". The
        // energy drink is known by its component, not by an id.
        var burst = other.Owner.Tag switch
        {
            RunTags.ITEM => other.Get<ItemBehaviour>()?.ItemId == "coin" ? _coin : _treat,
            RunTags.POWER_UP => other.Get<EnergyDrinkBehaviour>() is null ? _powerUp : _healing,
            _ => null,
        };
        burst?.Play();
    }

    public void OnContactEnd(Collider other) { }
}
