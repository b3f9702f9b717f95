using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TorvanX.Desktop;

/// <summary>The native window with its OpenGL context. It can show any runtime, and belongs to one thread.</summary>
public sealed unsafe class Display : IDisposable
{
    internal const int StencilBits = 8;

    private const string Title = "TorvanX";
    private const int PreferredHeight = 960;
    private const int TitleBarRoom = 40;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly FramePainter _painter;
    private SmoothingGovernor? _governor;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Display()
    {
        SetHints();
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "Cannot open a display");

        RequestOpenGl();
        var height = FirstHeight();
        _window = SDL_CreateWindow(Title, height * 9 / 16, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Require(_window is not null, "Cannot open an OpenGL 3.3 window");
        _context = SDL_GL_CreateContext(_window);
        Require(_context is not null, "Cannot get OpenGL 3.3");

        SDL_SetWindowMinimumSize(_window, 180, 320);
        SDL_GL_SetSwapInterval(0);
        _painter = new FramePainter();
        Measure();
    }

    /// <summary>The name of the graphics card, or of the software in its place.</summary>
    public string Renderer => _painter.Renderer;

    /// <summary>Multisampling: on at first with a graphics card, off without, where it about doubles a frame.</summary>
    public bool SmoothsEdges
    {
        get => _painter.SmoothsEdges;
        set => _painter.SmoothsEdges = value;
    }

    internal Letterbox Letterbox { get; private set; }

    /// <summary>Pixels for each of the units in which the mouse is reported.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Frames a second.</summary>
    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>Paints a runtime's present state and puts it on the screen.</summary>
    public void Show(Runtime runtime)
    {
        if (_governor is not null && FramePainter.WorldCamera is not null)
            PaintAsSmoothAsTimeAllows(runtime, _governor);
        else
            _painter.Paint(runtime, Letterbox);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Shows a frame with nothing in it: the least that a frame can cost.</summary>
    public void ShowBlank()
    {
        _painter.Clear();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _painter.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <returns>Whether the driver promises to do so.</returns>
    internal bool SwapInStepWithScreen() => SDL_GL_SetSwapInterval(1);

    /// <summary>From now on, time that the screen's rate leaves over goes into smooth edges.</summary>
    internal void SmoothWithSpareTime() => _governor = _painter.IsSoftware ? new SmoothingGovernor() : null;

    internal void DropUploads() => _painter.DropUploads();

    /// <summary>Follows a change of the window's size.</summary>
    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Letterbox = new Letterbox(width, height);
    }

    internal void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    private void PaintAsSmoothAsTimeAllows(Runtime runtime, SmoothingGovernor governor)
    {
        var start = Stopwatch.GetTimestamp();
        SmoothsEdges = governor.Smooths;
        _painter.Paint(runtime, Letterbox);
        _painter.Finish();
        governor.Note(Stopwatch.GetElapsedTime(start).TotalSeconds * RefreshRate);
    }

    private static void SetHints()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Under some window managers XInput2 reports every click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to choose, SDL falls back on a window that nobody can see.
        if (OperatingSystem.IsLinux())
        {
            var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland";
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        }
    }

    private static void RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    private static int FirstHeight()
    {
        var screen = SDL_GetPrimaryDisplay();
        var height = (int)(PreferredHeight * MathF.Max(1, SDL_GetDisplayContentScale(screen)));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(screen, &room) && room.h < height + TitleBarRoom
            ? (room.h - TitleBarRoom) / 16 * 16
            : height;
    }

    private static void Require(bool succeeded, string failure)
    {
        if (succeeded)
            return;

        var advice = OperatingSystem.IsLinux() ? " Without a screen, start the game under xvfb-run." : "";
        var message = $"{failure} ({SDL_GetError()}).{advice}";
        SDL_Quit();
        throw new StartupException(message);
    }
}
