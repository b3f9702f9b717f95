namespace TorvanX.Server;

/// <summary>Two ways to pay for one thing; a player pays all of one list.</summary>
internal sealed record GalleryPrice(Dictionary<string, int> Free, Dictionary<string, int> Premium);
