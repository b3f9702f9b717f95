/*
 * Runs a scene made of the test street and a flat screen with a button, three lines of text and a
 * tone, and copies log entries to standard output, where the tests read them. Main normally runs
 * the window until the stop signal. With --count-allocations as the last argument it steps the
 * frames itself, prints one figure and ends.
 */
using TorvanX.Desktop;
using static TorvanX.Scenes.Theme;

namespace TorvanX.Tests;

/// <summary>A program that shows a bit of everything in the real window, and prints what reaches it.</summary>
internal static class TestCard
{
    public const int ToneFrequency = 440;

    /// <summary>
    /// Takes the data folder from the second argument, after its --data-dir flag, so that pair has
    /// to come first, as VirtualDesktop.Launch puts it.
    /// </summary>
    public static void Main(string[] arguments)
    {
        using var stop = new StopSignal();
        using var window = new GameWindow(new RuntimeOptions
        {
            Scenes = [new Scene("Test card", () => [.. TestStreet.Build(), Screen()])],
            DataFolder = arguments[1],
            Device = new DesktopDevice(),
            Log = entry => Console.WriteLine(entry.Message),
            ServiceAddress = () => throw new InvalidOperationException("The test card has no backend"),
        });
        if (arguments is [.., "--count-allocations"])
            CountAllocations(window);
        else
            window.Run(stop.Token);
    }

    private static void CountAllocations(GameWindow window)
    {
        // The first round gets one-time work, such as compiling methods, out of the way before the
        // count begins.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        // Taken before the message is built, since that string allocates too.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"allocated {bytes} bytes");

        void Play()
        {
            for (var frame = 0; frame < 60; frame++)
                window.Frame(1 / 20f);
        }
    }

    private static SceneObject Screen()
    {
        var (button, speaker, clicks) = (new Button(), new AudioSource(), 0);
        var tone = new AudioClip("Tone", 0.5f, () => [.. Enumerable.Range(0, AudioSystem.SampleRate).Select(ToneAt)]);
        button.Clicked += () =>
        {
            speaker.PlayOneShot(tone);
            Log.Info($"click {++clicks}");
        };

        return new SceneObject("Screen", new UiRect { Size = Canvas.ReferenceSize })
            .With(new Canvas(), speaker, new InputReporter())
            .With(
                Line(420, "Ready, steady, run!"),
                Line(375, "各就各位，预备，跑！"),
                Line(330, "位置について、よーい、ドン！"),
                new SceneObject("Button", new UiRect { Size = new(240, 80), AnchoredPosition = new(0, -400) })
                    .With(new Shape { Color = Grass, CornerRadius = 24 }, button));
    }

    /// <summary>
    /// Channels are interleaved, and the integer division gives the samples of one moment the same
    /// value: with two channels, samples 6 and 7 both count as 3.
    /// </summary>
    private static float ToneAt(int sample) =>
        0.3f * MathF.Sin(sample / AudioSystem.Channels * MathF.Tau * ToneFrequency / AudioSystem.SampleRate);

    private static SceneObject Line(float y, string text) =>
        new SceneObject("Line", new UiRect { Size = new(500, 44), AnchoredPosition = new(0, y) })
            .With(new Label { Text = text, FontSize = 30, Color = Ink, BlocksPointer = false });
}
