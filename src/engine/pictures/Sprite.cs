using SkiaSharp;
using Svg.Skia;

namespace TorvanX.Engine;

/// <summary>What an <see cref="Image"/> shows: a texture, or a vector drawing that is sharp at any size.</summary>
public sealed class Sprite : IResource<Sprite>
{
    private static Task _readAhead = Task.CompletedTask;

    private readonly Lazy<SKPicture?>? _drawing;

    public Sprite(Texture texture) => Texture = texture;

    private Sprite(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        _drawing = new Lazy<SKPicture?>(() => SKSvg.CreateFromFile(file).Picture);

        // Read ahead, the drawing does not hold up the frame that first shows it; a fault in it still surfaces there.
        _readAhead = _readAhead.ContinueWith(_ => _drawing.Value, TaskScheduler.Default);
    }

    public static IReadOnlyList<string> Extensions { get; } = [".svg"];

    /// <summary>An asset's file name without its ending.</summary>
    public string Name { get; } = "";

    /// <summary>None for a vector drawing.</summary>
    public Texture? Texture { get; }

    /// <summary>A texture's pixels, or the size that a drawing declares.</summary>
    public Vector2 Size => Texture is null
        ? new Vector2(Drawing.CullRect.Width, Drawing.CullRect.Height)
        : new Vector2(Texture.Width, Texture.Height);

    internal SKPicture Drawing => _drawing?.Value ?? throw new InvalidDataException($"\"{Name}\" is no drawing");

    public static Sprite FromFile(string file) => new(file);
}
