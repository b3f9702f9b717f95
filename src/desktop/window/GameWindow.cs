using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TorvanX.Desktop;

/// <summary>A runtime in a window, with input and sound: <see cref="Run"/> it, or drive it frame by frame.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string FirstFrameNote = "The first frame is on the screen.";

    private const int MinimisedNap = 100;  // milliseconds

    private readonly Task<SKBitmap> _icon;
    private readonly InputTranslator _input;
    private readonly Action _show;
    private readonly Speaker _speaker;
    private int _scenesSeen = 1;
    private bool _isClosed;
    private bool _isMinimised;

    /// <summary>Opens the window and loads the first scene.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(RuntimeOptions options) : this(new Runtime(options), StartUnseen)
    {
    }

    /// <summary>Opens the window on a runtime, which ends with it.</summary>
    /// <inheritdoc cref="GameWindow(RuntimeOptions)"/>
    public GameWindow(Runtime runtime) : this(runtime, _ => { })
    {
    }

    private GameWindow(Runtime runtime, Action<Runtime> prepare)
    {
        Housekeeping.KeepPicturesOffTheHeap();

        // Opening a window takes about as long as the first scene does, and touches nothing of the runtime.
        var preparation = Task.Factory.StartNew(() => prepare(runtime), TaskCreationOptions.LongRunning);
        _icon = Task.Run(() => AppIcon.Draw(runtime.Options.AssetsFolder));
        Display = new Display();
        preparation.GetAwaiter().GetResult();

        Runtime = runtime;
        _input = new InputTranslator(Runtime.Input, Display);
        _show = () => Display.Show(Runtime);
        _speaker = new Speaker(Runtime);
        FollowSize();
    }

    public Display Display { get; }
    public Runtime Runtime { get; }

    /// <summary>Takes the waiting input, then plays and shows one frame without waiting for the screen.</summary>
    public void Frame(float seconds)
    {
        HandleEvents();
        if (_isMinimised)
            return;

        var isNewScene = _scenesSeen != Runtime.ScenesLoaded;
        _scenesSeen = Runtime.ScenesLoaded;
        Runtime.Frame(seconds, _show);

        // A scene's first frame is under the loading view: the one time when a full collection shows no stutter.
        if (isNewScene)
        {
            Display.DropUploads();
            Housekeeping.ReturnMemory();
        }
    }

    /// <summary>Plays in real time until the window is closed, the game quits or it is told to stop.</summary>
    public void Run(CancellationToken stop)
    {
        Frame(0);
        Log.Info(FirstFrameNote);
        using (var icon = _icon.GetAwaiter().GetResult())
            Display.SetIcon(icon);

        Display.SmoothWithSpareTime();
        var pacer = new FramePacer(Display.SwapInStepWithScreen());
        while (!_isClosed && !Runtime.IsQuitRequested && !stop.IsCancellationRequested)
        {
            if (_isMinimised)
                SDL_WaitEventTimeout(null, MinimisedNap);
            Frame(pacer.AwaitFrame(Display.RefreshRate, App.TargetFrameRate));
        }
    }

    public void Dispose()
    {
        _speaker.Dispose();
        Runtime.Dispose();
        Display.Dispose();
    }

    /// <summary>Loads the first scene and draws it into nothing, which readies its pictures and fonts.</summary>
    private static void StartUnseen(Runtime runtime)
    {
        runtime.Start();
        using var nowhere = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        runtime.DrawUi(nowhere);
    }

    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    FollowSize();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                default:
                    _input.Translate(next);
                    break;
            }
        }
    }

    private void FollowSize()
    {
        Display.Measure();
        Runtime.Resize(Display.Letterbox.Picture.Width, Display.Letterbox.Picture.Height);
    }

    /// <summary>Like an app that has left a phone's screen, a minimised game stands still and is silent.</summary>
    private void SetMinimised(bool isMinimised)
    {
        if (isMinimised == _isMinimised)
            return;

        _isMinimised = isMinimised;
        _speaker.SetPaused(isMinimised);
        Runtime.SetFocus(!isMinimised);
    }
}
