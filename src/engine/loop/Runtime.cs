/*
 * Owns the engine's subsystems and publishes itself as Current, through which static classes such
 * as Time, Input and Log reach them. The host creates it, calls Start, then Frame for each
 * picture, and at last Dispose. Frame fixes the order in which time, input, transfers, hooks,
 * routines and tweens take their turns, and game code sees that order.
 */
using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>The running engine: a host creates one, feeds it input and calls <see cref="Frame"/>.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Only one runtime can exist at a time");

        // The subsystems with initialisers above are built before this line, while Current still
        // throws, so their constructors cannot use it.
        _current = this;
        Options = options;
        Random = new Random(options.Seed);
        Scenes = new SceneGraph(options.Scenes);
        Scenes.SceneLoaded += () => ScenesLoaded++;
        Settings = new SettingsFile(Path.Combine(options.DataFolder, "settings.json"));
    }

    public RuntimeOptions Options { get; }
    public InputQueue Input { get; } = new();
    public AudioSystem Audio { get; } = new();
    public bool IsQuitRequested { get; internal set; }

    /// <summary>How often a scene has become the active one.</summary>
    public int ScenesLoaded { get; private set; }

    internal static Runtime Current => _current ?? throw new InvalidOperationException("No runtime exists");

    internal AppState App { get; } = new();

    internal FrameClock Time { get; } = new();

    internal Random Random { get; }

    internal HookRunner Hooks { get; } = new();

    internal UiSystem Ui { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal ContactWorld Contacts { get; } = new();

    internal SceneGraph Scenes { get; }

    internal SettingsFile Settings { get; }

    internal TransferRunner Transfers { get; } = new();

    internal BackgroundRunner Background { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal RenderWorld Rendering { get; } = new();

    /// <summary>Loads the first scene.</summary>
    public void Start()
    {
        Stage.Load(0);
        Scenes.FinishFrame();
    }

    /// <param name="seconds">The real time since the last frame.</param>
    /// <param name="draw">Draws the frame; none when headless.</param>
    public void Frame(float seconds, Action? draw = null)
    {
        // Goes first, since the steps and deltas used below are worked out here.
        Time.Advance(seconds);
        Input.Advance();
        Ui.Pointers.Route(Input);

        // Ahead of the starts, so that a component enlisted by a transfer's callback can start in
        // this frame.
        Transfers.Deliver();
        Hooks.RunStarts();

        // A frame of 0.05 s at scale 1 makes three steps of about 0.0167 s. At scale 0 there are
        // none, yet the Frame hooks below still run.
        for (var step = 0; step < Time.StepCount; step++)
        {
            Hooks.Run(Hook.FixedStep);
            Tweens.Advance(TweenUpdate.FixedStep, Time.Step, Time.Step);
            Contacts.Step();
        }

        Hooks.Run(Hook.Frame);
        Routines.Resume();
        Hooks.Run(Hook.Animate);
        Tweens.Advance(TweenUpdate.Frame, Time.Delta, Time.RealDelta);

        Hooks.Run(Hook.LateFrame);
        Tweens.Advance(TweenUpdate.LateFrame, Time.Delta, Time.RealDelta);
        // Waits until the last of the frame's tween passes is over.
        Tweens.DropFinished();

        // Takes real time, so a time scale of 0 does not hold it up.
        Audio.Advance(Time.RealDelta);
        draw?.Invoke();
        // After drawing, so that these routines resume with the frame's picture already drawn.
        Routines.ResumeAtEndOfFrame();
        Scenes.FinishFrame();
    }

    /// <summary>Draws all canvases on one that is in screen pixels, with its origin at the top left.</summary>
    public void DrawUi(SKCanvas canvas) => Ui.Draw(canvas);

    /// <summary>Sets the size of the game's picture, in pixels.</summary>
    public void Resize(int width, int height) => App.ScreenSize = (width, height);

    public void SetFocus(bool hasFocus)
    {
        // Reaches components directly, not through HookRunner's lists, as focus is no recurring
        // hook.
        foreach (var component in Stage.FindAll<Component>())
            component.Invoke(hasFocus ? Hook.FocusGained : Hook.FocusLost);
    }

    public void Dispose()
    {
        // Makes a second Dispose harmless, even when a newer runtime has taken over.
        if (_current != this)
            return;

        // Runs while the other subsystems are still there for the components being destroyed;
        // settings are saved later, so changes made during this are included.
        Scenes.DestroyEverything();
        ContentBundle.UnloadAll();
        Ui.Dispose();
        Settings.Save();
        Transfers.Dispose();
        Background.Dispose();
        // Cleared last, because teardown code may still log or read the time through Current; from
        // here a new runtime can be created.
        _current = null;
    }
}
