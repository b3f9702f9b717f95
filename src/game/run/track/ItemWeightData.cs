namespace TorvanX;

/// <summary>A template with the weight of its being drawn.</summary>
[Serializable]
public sealed class ItemWeightData
{
    internal Template? _prefab = null;
    internal int _spawnWeight = 1;

    public Template? Prefab => _prefab;
    public int SpawnWeight => _spawnWeight;
}
