using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>The UI's state in one runtime.</summary>
internal sealed class UiSystem : IDisposable
{
    private readonly DisplayList _displayList = new();
    private Painter? _painter;

    public List<Canvas> Canvases { get; } = [];
    public PointerRouter Pointers { get; } = new();

    /// <summary>The graphics on the screen at this moment, bottom to top; valid until the next call.</summary>
    public ReadOnlySpan<PlacedGraphic> Collect() => _displayList.Build(Canvases);

    public void Draw(SKCanvas canvas) => (_painter ??= new Painter()).Draw(canvas, Collect());

    public void Dispose() => _painter?.Dispose();
}
