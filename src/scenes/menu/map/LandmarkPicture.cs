namespace TorvanX.Scenes;

/// <summary>Shows the landmark of whichever location a row or a choice stands for.</summary>
internal sealed class LandmarkPicture(Image image, Func<LocationId> location) : Component
{
    private LocationId? _shown;

    protected override void OnLateFrame()
    {
        var id = location();
        if (id != _shown)
            (image.Sprite, _shown) = (Plot.Landmark(id), id);
    }
}
