using System.Diagnostics;

namespace TorvanX.Bench;

/// <summary>
/// Times frames in the game's own window, uncapped. Each is a sixtieth of a second of play, and the clock runs
/// around the game's frame alone: the test player thinks outside it.
/// </summary>
internal sealed class FrameBench(Play play, GameWindow window)
{
    private const int StillFrames = 300;
    private const int ShortRun = 400;  // world units

    /// <summary>The run's first five seconds count for its times, but are not yet steady in allocation.</summary>
    private const int SettlingFrames = 300;

    private readonly List<double> _milliseconds = new(10_000);
    private readonly List<double> _bytes = new(10_000);

    private string Edges => window.Display.SmoothsEdges ? "smooth" : "plain";

    public static void Measure()
    {
        using var play = Play.Launch(Veteran.Arrange);
        using var window = new GameWindow(play.Runtime);
        new FrameBench(play, window).MeasureAll();
    }

    private void MeasureAll()
    {
        Figures.Print("window", $"{Screen.Width}x{Screen.Height}");
        Figures.Print("renderer", window.Display.Renderer.Replace(' ', '_'));
        play.EnterMenu();

        Record(_ => window.Display.ShowBlank(), () => play.Frames(StillFrames));
        Figures.Print("empty_frame_ms", _milliseconds.Median, 3);

        Record(window.Frame, () => play.Frames(StillFrames));
        Figures.Print("menu_frame_ms", _milliseconds.Median, 3);

        var heaviest = Veteran.Locations.MaxBy(Weigh);
        MeasureRun(heaviest);

        play.StartLevel(heaviest);
        Record(seconds => play.Runtime.Frame(seconds), RunToNearTheGoal);
        Figures.Print("simulation_frame_ms", _milliseconds.Median, 3);

        // Without a graphics card the game smooths edges only with time to spare, which uncapped frames never leave.
        window.Display.SmoothsEdges = !window.Display.SmoothsEdges;
        play.StartLevel(heaviest);
        Record(window.Frame, () => play.RunPoweredUp(to: ShortRun));
        Figures.Print($"run_{Edges}_frame_ms", _milliseconds.Median, 3);
    }

    private void MeasureRun(LocationId location)
    {
        Record(window.Frame, () => play.StartLevel(location));
        Record(window.Frame, RunToNearTheGoal);
        Figures.Print("run_level", $"{location}_{GameManager.CurrentLocationProgression}");
        Figures.Print("run_edges", Edges);
        Figures.Print("run_frames", _milliseconds.Count);
        Figures.Print("run_frame_ms", _milliseconds.Median, 3);
        Figures.Print("run_frame_p99_ms", _milliseconds.Percentile(99), 3);
        Figures.Print("run_frame_max_ms", _milliseconds.Max(), 3);
        Figures.Print("run_bytes_per_frame", _bytes.Skip(SettlingFrames).Average(), 1);
        Figures.Print("memory_mb", Environment.WorkingSet / Figures.Megabyte, 0);
    }

    /// <summary>The mean number of triangles in view in a location's last level.</summary>
    private double Weigh(LocationId location)
    {
        var (inView, triangles) = (new DrawList(), new List<int>());
        play.StartLevel(location);
        Record(
            seconds =>
            {
                play.Runtime.Frame(seconds);
                inView.Collect(new WorldView(Camera.Main!));
                triangles.Add(inView.Renderers.ToArray().Sum(renderer => renderer.Mesh.Indices.Length / 3));
            },
            RunToNearTheGoal);
        return triangles.Average();
    }

    // Reaching it would end the run, and clear the level.
    private void RunToNearTheGoal() => play.RunPoweredUp(to: TrackManager.GoalDistance - 1);

    private void Record(Action<float> frame, Action script)
    {
        _milliseconds.Clear();
        _bytes.Clear();
        play.Host = seconds =>
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame(seconds);
            var (time, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            _milliseconds.Add(time.TotalMilliseconds);
            _bytes.Add(allocated);
        };
        script();
        play.Host = null;
    }
}
