namespace TorvanX.Scenes;

/// <summary>Makes the copies and meshes that a run needs as its scene opens, so that none holds up a frame.</summary>
internal sealed class RunStock(Template[] levelTemplates) : Component
{
    private const int Copies = 10;
    private const int Coins = 150;  // one for each unit of the track ahead

    protected override void OnStart()
    {
        foreach (var template in levelTemplates.Concat(DatabaseManager.Instance._itemPrefabArray))
            Stock(template, template.Name == "Coin" ? Coins : Copies);

        var effects = DatabaseManager.PowerUpData.Select(powerUp => powerUp._activatedParticles?.Prototype);
        foreach (var part in Stage.Roots.Concat(effects).SelectMany(root => root?.GetAllBelow<MeshRenderer>() ?? []))
            part.Mesh.Prepare();
    }

    /// <summary>Wakes each copy once, since that is when it sets up its animations.</summary>
    private static void Stock(Template template, int amount) =>
        Enumerable.Range(0, amount).Select(_ => ObjectPoolManager.Spawn(template)).ToList()
            .ForEach(ObjectPoolManager.Deactivate);
}
