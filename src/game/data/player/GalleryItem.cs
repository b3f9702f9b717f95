/*
 * Pairs a photo with an animation, each with its own state, address and cost, all fixed at
 * construction. The two cache names are formatted from the index at each read.
 */
using System.Globalization;

namespace TorvanX;

/// <summary>A numbered item of a gallery character: a photo and, for most, an animated scene.</summary>
public sealed class GalleryItem(
    int index,
    GalleryState photoState,
    GalleryState animationState,
    string photoURL,
    string animationURL,
    GalleryCost? photoCost,
    GalleryCost? animationCost)
{
    public int Index => index;
    public GalleryState PhotoState => photoState;
    public GalleryState AnimationState => animationState;
    public string PhotoURL => photoURL;
    public string AnimationURL => animationURL;
    /// <summary>
    /// A null cost becomes one made of two empty lists, so readers of either cost need no null
    /// check.
    /// </summary>
    public GalleryCost PhotoCost { get; } = photoCost ?? new([], []);
    public GalleryCost AnimationCost { get; } = animationCost ?? new([], []);
    public string PhotoName => CacheName(TorvanXFormats.PHOTO_NAME_FORMAT);
    public string AnimationName => CacheName(TorvanXFormats.ANIMATION_NAME_FORMAT);

    private string CacheName(string format) => string.Format(CultureInfo.InvariantCulture, format, index);
}
