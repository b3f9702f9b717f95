namespace TorvanX.Server;

/// <summary>A bundle of items sold through the publishing platform.</summary>
internal sealed record Pack(string Id, string Name, string Description, int Price, Dictionary<string, int> Contents)
{
    internal string Icon => $"packs/{Id}";
}
