using ZoltNetworking;

namespace TorvanX;

/// <summary>A name with an amount, level, weight or index.</summary>
public sealed class KeyValueData(string key, int value) : ZoltResponse
{
    [Serialized] private readonly string key = key;
    [Serialized] private readonly int value = value;

    public string Key => key;
    public int Value => value;
}
