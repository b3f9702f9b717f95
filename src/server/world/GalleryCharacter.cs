namespace TorvanX.Server;

/// <summary>A friend in the gallery, whose pictures and bundles lie in folders named by the id.</summary>
internal sealed record GalleryCharacter(string Id, List<GalleryItem> Items)
{
    internal string Icon => $"gallery/{Id}/icon";

    internal string Background => $"gallery/{Id}/background";

    internal string IdleBundle => $"{Id}/idle";

    internal IEnumerable<string> Pictures => [Icon, Background, .. Items.Select(PhotoOf)];

    internal IEnumerable<string> Bundles =>
        [IdleBundle, .. Items.Where(item => item.Scene is not null).Select(SceneOf)];

    public string PhotoOf(GalleryItem item) => $"gallery/{Id}/photo_{item.Index}";

    public string SceneOf(GalleryItem item) => $"{Id}/animation_{item.Index}";
}
