/*
 * Lets Skia draw the runtime's UI into the window's frame buffer, over what other OpenGL code has
 * painted there. Draw fetches a canvas that fits the window, limits it to the picture inside the
 * bars, flushes and then trims Skia's cache. The surface is kept from frame to frame and replaced
 * when the window's size changes.
 */
using SDL;
using SkiaSharp;

namespace TorvanX.Desktop;

/// <summary>A Skia canvas over the window's own frame buffer.</summary>
internal sealed class UiSurface : IDisposable
{
    private const long KeptUnused = 10_000;  // milliseconds
    private const long LargeGrowth = 2 << 20;  // bytes

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private SKSizeI _size;
    private long _cachedBytes;

    public UiSurface()
    {
        // X11 hands out an address for any name at all, and Skia would call the EGL ones.
        _functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL3.SDL_GL_GetProcAddress(name));
        _context = GRContext.CreateGl(_functions)
            ?? throw new StartupException("Cannot draw with this OpenGL driver.");
    }

    public void Draw(Runtime runtime, Letterbox box)
    {
        // Skia remembers the OpenGL state it last set, and the world renderer has changed it
        // since, so Skia must be told to set it anew.
        _context.ResetContext();
        var canvas = CanvasOfSize(box.Window);
        canvas.Save();
        canvas.ClipRect(box.Picture);
        canvas.Translate(box.Picture.Left, box.Picture.Top);
        runtime.DrawUi(canvas);
        // Going back to the first level also undoes any saves that the UI left open, so clip and
        // offset do not leak into the next frame.
        canvas.RestoreToCount(1);
        _context.Flush();
        TrimCache();
    }

    public void DropTextures()
    {
        _context.PurgeUnlockedResources(scratchResourcesOnly: false);
        SKGraphics.PurgeResourceCache();
    }

    public void Dispose()
    {
        // The surface depends on the context, and the context on the functions, hence this order.
        _surface?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    /// <summary>Skia keeps the textures of freed pictures as spares; they go once new pictures have come.</summary>
    private void TrimCache()
    {
        _context.GetResourceCacheUsage(out _, out var bytes);
        // Compares with the last frame's reading: a rise from 10 to 13 MiB drops the spares, one
        // to exactly 12 does not.
        if (bytes > _cachedBytes + LargeGrowth)
            _context.PurgeUnlockedResources(scratchResourcesOnly: true);
        _context.PurgeUnusedResources(KeptUnused);
        // This is the reading from before the purges, so refilling what they freed does not count
        // as growth.
        _cachedBytes = bytes;
    }

    private SKCanvas CanvasOfSize(SKSizeI size)
    {
        if (_surface is null || size != _size)
        {
            _surface?.Dispose();
            // Frame buffer 0 is the window itself, whose rows OpenGL counts from the bottom, hence
            // the surface's origin.
            var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, Display.StencilBits, window);
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _size = size;
        }

        return _surface.Canvas;
    }
}
