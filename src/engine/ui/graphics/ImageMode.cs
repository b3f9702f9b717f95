namespace TorvanX.Engine;

public enum ImageMode
{
    /// <summary>The whole picture, in proportion, as large as the rectangle allows.</summary>
    Contain,

    /// <summary>The whole rectangle, with the picture in proportion and cropped.</summary>
    Cover,

    Stretch,

    /// <summary>Stretched but for a border, which keeps its size.</summary>
    Sliced,
}
