using Silk.NET.OpenGL;

namespace TorvanX.Desktop;

/// <summary>Paints a frame into the current OpenGL context: the bars, the world, and the UI on top.</summary>
internal sealed class FramePainter : IDisposable
{
    private static readonly Color Bars = Color.Hex(0x1B1635);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic"];

    private readonly GL _gl = GL.GetApi(name => SDL.SDL3.SDL_GL_GetProcAddress(name));
    private readonly UiSurface _ui = new();
    private readonly Multisampler _multisampler;
    private WorldRenderer? _world;

    public FramePainter()
    {
        _multisampler = new Multisampler(_gl);
        IsSoftware = SoftwareRenderers.Any(Renderer.Contains);
        SmoothsEdges = !IsSoftware;
    }

    public string Renderer => _gl.GetStringS(StringName.Renderer);
    public bool IsSoftware { get; }
    public bool SmoothsEdges { get; set; }

    /// <summary>An orthographic camera looks at a canvas, which would only paint the sky over.</summary>
    public static Camera? WorldCamera => Camera.Main is { IsOrthographic: false } main ? main : null;

    public void Clear()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        _gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Paint(Runtime runtime, Letterbox box)
    {
        var camera = WorldCamera;
        if (camera is null || box.HasBars)
            Clear();
        if (camera is not null)
            PaintWorld(camera, box);
        _ui.Draw(runtime, box);
    }

    /// <summary>Drops the driver's copies of pictures and meshes; those still in use are sent again.</summary>
    public void DropUploads()
    {
        _ui.DropTextures();
        _world?.DropMeshes();
    }

    /// <summary>Waits until all that has been painted is drawn.</summary>
    public void Finish() => _gl.Finish();

    public void Dispose()
    {
        _ui.Dispose();
        _gl.Dispose();
    }

    private void PaintWorld(Camera camera, Letterbox box)
    {
        var (picture, bottom) = (box.Picture, box.Window.Height - box.Picture.Bottom);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (SmoothsEdges)
            _multisampler.Bind(box.Window);
        _gl.Viewport(picture.Left, bottom, (uint)picture.Width, (uint)picture.Height);
        _gl.Scissor(picture.Left, bottom, (uint)picture.Width, (uint)picture.Height);
        _gl.ColorMask(true, true, true, true);
        if (box.HasBars)
            _gl.Enable(EnableCap.ScissorTest);
        else
            _gl.Disable(EnableCap.ScissorTest);

        (_world ??= new WorldRenderer(_gl)).Draw(camera);
        if (SmoothsEdges)
            _multisampler.Resolve();
    }
}
