namespace TorvanX;

/// <summary>The icons of items, packs and prices, which share one cache folder and are named by id.</summary>
internal static class ItemIcons
{
    private const string CACHE_KEY = "Items";

    /// <summary>Does nothing without a URL; a failure is only logged.</summary>
    public static Steps Load(string id, string url, Action<Sprite> onLoaded)
    {
        if (url.Length > 0)
        {
            yield return Wait.For(
                DatabaseManager.Instance.GetImage(CACHE_KEY, id, url, onLoaded, Log.Error, isPrefetch: true));
        }
    }
}
