/*
 * Starts the game in a new process five times and prints the median and the longest time until its
 * log reports a first frame. TimeToFirstFrame owns the process and its data directory, and polls
 * the log through ReadLog.
 */
using System.Diagnostics;

namespace TorvanX.Bench;

/// <summary>Launches the published game as a new player would, and times it from outside.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    public static void Measure(string game)
    {
        // With five launches the median is the third smallest: half of 5 is 2.5, rounded up to 3.
        double[] times = [.. Enumerable.Range(0, Launches).Select(_ => TimeToFirstFrame(game))];
        Figures.Print("first_frame_ms", times.Median, 0);
        Figures.Print("first_frame_max_ms", times.Max(), 0);
    }

    private static double TimeToFirstFrame(string game)
    {
        // A new, empty directory for each launch keeps one from finding data that an earlier one
        // saved.
        var data = Directory.CreateTempSubdirectory("torvanx-");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start("dotnet", [game, "--data-dir", data.FullName]);
        try
        {
            while (!ReadLog(data).Contains(GameWindow.FirstFrameNote))
            {
                // The wait is also the pause between two looks at the log. It returns true once
                // the game has exited, which fails the launch just as a minute without a frame
                // does.
                if (process.WaitForExit(milliseconds: 2) || watch.Elapsed.TotalMinutes > 1)
                    throw new InvalidOperationException($"The game showed no frame.\n{ReadLog(data)}");
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // The directory goes last, once the process has ended and no longer holds its log
            // open.
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static string ReadLog(DirectoryInfo data)
    {
        // Until the game has created its log, the text counts as empty and polling goes on.
        if (data.GetFiles("log.txt") is not [var log])
            return "";

        // Sharing for writing is needed because the game still has the log open.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
