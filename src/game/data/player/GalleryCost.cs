namespace TorvanX;

/// <summary>The two ways to pay for a photo or a scene: in free currencies, or in the premium one.</summary>
public sealed class GalleryCost(KeyValueData[] freemium, KeyValueData[] premium)
{
    public KeyValueData[] Freemium => [.. freemium];
    public KeyValueData[] Premium => [.. premium];
}
