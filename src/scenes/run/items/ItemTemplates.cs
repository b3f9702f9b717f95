/*
 * Describes everything that can be picked up as templates whose factories put the objects
 * together. PickUp makes the root with its tag, collider and fading, and Collectable and PowerUp
 * add the mesh and the behaviour. Models come from CollectableModels and PowerUpModels, effects
 * from PowerUpEffects and upgrade prices from PowerUpTerms.
 */
namespace TorvanX.Scenes;

/// <summary>All that Pip can pick up. Each root stands on the floor, below its floating model.</summary>
public static class ItemTemplates
{
    /// <summary>
    /// With their centres at 0.6 and 0.9, the colliders reach from 0.1 to 1.1 and from 0.2 to 1.6
    /// above the floor.
    /// </summary>
    private const float CollectableRadius = 0.5f;
    private const float PowerUpRadius = 0.7f;

    /// <summary>
    /// Each read makes new templates, so a caller that needs the same ones again must keep the
    /// array.
    /// </summary>
    public static Template[] All => [.. Collectables, .. PowerUpTemplates];

    /// <summary>The components of the power-ups' sleeping copies, from which the shop reads.</summary>
    public static ConsumableBehaviour[] PowerUps =>
        [.. PowerUpTemplates.Select(template => template.Prototype.Require<ConsumableBehaviour>())];

    /// <summary>
    /// Coins turn once in 360 / 200 = 1.8 seconds and gems in 3.6. The fruit and the flower sway
    /// instead, and with no bob set Sway leaves the height of their roots alone.
    /// </summary>
    private static Template[] Collectables =>
    [
        new("Coin", () => Collectable("coin", CollectableModels.Coin).With(new RowSpin())),
        new("Gem", () => Collectable("gem", CollectableModels.Gem).With(new RowSpin { _speed = 100 })),
        new("Banana", () => Collectable("banana", CollectableModels.Banana).With(new Sway())),
        new("Cherry", () => Collectable("cherry", CollectableModels.Cherry).With(new Sway())),
        new("Flower", () => Collectable("flower", CollectableModels.Flower).With(new Sway())),
    ];

    private static Template[] PowerUpTemplates =>
    [
        PowerUp<CoinMagnetBehaviour>(
            PowerUpId.CoinMagnet, "Coin Magnet", "Pulls in the coins from every lane.",
            "magnet", PowerUpModels.Magnet, PowerUpEffects.MagnetField, seconds: 6, perLevel: 1),
        PowerUp<ScoreMultiplierBehaviour>(
            PowerUpId.CoinMultiplier, "Coin Multiplier", "Every coin counts twice.",
            "multiplier", PowerUpModels.Multiplier, PowerUpEffects.GoldenSparkle, seconds: 6, perLevel: 1),
        PowerUp<InvincibilityBehaviour>(
            PowerUpId.Invincibility, "Invincibility", "Run straight through obstacles.",
            "invincibility", PowerUpModels.Shield, PowerUpEffects.Bubble, seconds: 5, perLevel: 1),
        PowerUp<EnergyDrinkBehaviour>(
            PowerUpId.EnergyDrink, "Energy Drink", "Gives back a heart for each level.",
            "energy-drink", PowerUpModels.Can, effect: null, seconds: 0, perLevel: 0),
        PowerUp<SpeedBoostBehaviour>(
            PowerUpId.SpeedBoost, "Speed Boost", "Dash safely at double speed.",
            "speed-boost", PowerUpModels.Sneaker, PowerUpEffects.Slipstream, seconds: 4, perLevel: 1),
    ];

    /// <summary>
    /// PickUpSparkles compares this id with "coin" to choose its burst, so that id has to match
    /// there.
    /// </summary>
    private static SceneObject Collectable(string id, Mesh mesh) =>
        PickUp(RunTags.ITEM, CollectableModels.Height, CollectableRadius)
            .With(new ItemBehaviour { _itemId = id }, new MeshRenderer(mesh));

    private static Template PowerUp<T>(
        PowerUpId type, string name, string description, string icon, PowerUpLook look, Template? effect, int seconds,
        int perLevel) where T : ConsumableBehaviour, new() => new(name, () =>
    {
        // Throws unless the table has exactly one row whose Id is the enum's name, so a new
        // PowerUpId needs its row in power-ups.json, such as "CoinMagnet" for CoinMagnet.
        var terms = PowerUpTerms.Of(type);
        // The glow is on the root and keeps still, while the emblem moves as a child. Sway sets
        // the child's local height outright, between -0.07 and 0.07, which works because the
        // emblem's mesh already contains its height above the floor.
        return PickUp(RunTags.POWER_UP, PowerUpModels.Height, PowerUpRadius)
            .With(new MeshRenderer(look.Glow), new T
            {
                _type = type,
                _id = type.ToString(),
                _currentName = name,
                _currentDescription = description,
                _icon = Theme.Icon(icon),
                _activatedParticles = effect,
                _baseDurationValue = seconds,
                _valuePerLevel = perLevel,
                _levelLimit = terms.LevelLimit,
                _baseCost = terms.BaseCost,
                _levelCoefficient = terms.LevelCoefficient,
                _levelExponent = terms.LevelExponent,
            })
            .With(WorldNodes.Model("Emblem", look.Emblem).With(new Sway { _angle = 25, _bob = 0.07f }));
    });

    /// <summary>
    /// The root stays on the floor and only the collider's centre is raised. The tag serves as the
    /// name too, and PickUpSparkles chooses by it.
    /// </summary>
    private static SceneObject PickUp(string tag, float height, float radius) =>
        new SceneObject(tag) { Tag = tag, Layer = Physics.UnqueriedLayer }
            .With(new SphereCollider { Center = new(0, height, 0), Radius = radius }, new FadeInPassing());
}
