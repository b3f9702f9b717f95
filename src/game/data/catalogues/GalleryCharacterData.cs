namespace TorvanX;

/// <summary>A character of the gallery, whose views fetch these files when they need them.</summary>
public sealed class GalleryCharacterData
{
    [Serialized] private readonly string characterId = "";
    [Serialized] private readonly string iconURL = "";
    [Serialized] private readonly string backgroundURL = "";
    [Serialized] private readonly string animationURL = "";

    public string CharacterId => characterId;
    public string IconURL => iconURL;
    public string BackgroundURL => backgroundURL;
    public string AnimationURL => animationURL;
}
