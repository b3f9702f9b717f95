using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>The UI's state in one runtime.</summary>
internal sealed class UiSystem : IDisposable
{
    private readonly DisplayList _displayList = new();
    private Painter? _painter;

    public List<Canvas> Canvases { get; } = [];
    public PointerRouter Pointers { get; } = new();

    /// <summary>Whether a picture was last drawn from a stand-in, with its sharp pixels still to come.</summary>
    public bool IsSharpening => _painter is { Rasters.IsBusy: true };

    /// <summary>The graphics on the screen at this moment, bottom to top; valid until the next call.</summary>
    public ReadOnlySpan<PlacedGraphic> Collect() => _displayList.Build(Canvases);

    public void Draw(SKCanvas canvas) => (_painter ??= new Painter()).Draw(canvas, Collect());

    public void Dispose() => _painter?.Dispose();
}
