/*
 * Tests TorvanXFunctions.ReadData on ordinary files and on paths that are no ordinary file, in a
 * temporary folder removed afterwards. Each case prepares a path, reads it with a size bound, and
 * collects what the two callbacks report.
 */
using System.Diagnostics;

namespace TorvanX.Tests;

public sealed class FileReadingTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("torvanx-{0}-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The bound is inclusive: four bytes pass with a limit of 4 and fail with 3. A pipe and an
    /// endless device yield zero bytes instead of blocking or filling the buffer.
    /// </summary>
    [Theory]
    [InlineData("four bytes", 4, "read 4")]
    [InlineData("four bytes", 3, "error")]
    [InlineData("empty", 0, "read 0")]
    [InlineData("missing", 100, "error")]
    [InlineData("a pipe", 100, "read 0")]
    [InlineData("a device", 100, "read 0")]
    public void A_file_is_read_whole_within_its_bound_or_reported_as_missing(string file, long largest, string heard)
    {
        var path = Path.Combine(_folder.FullName, "file");
        switch (file)
        {
            case "four bytes":
                File.WriteAllBytes(path, [1, 2, 3, 4]);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "a pipe":
                using (var made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            case "a device":
                path = "/dev/zero";
                break;
        }

        // Should the reading wait for a writer, one comes after a while, so that the test fails rather than hangs.
        var hasWriterCome = false;
        using var writer = new Timer(_ =>
        {
            hasWriterCome = true;
            new FileStream(path, FileMode.Open, FileAccess.Write).Dispose();
        });
        if (file == "a pipe")
            writer.Change(TimeSpan.FromSeconds(10), Timeout.InfiniteTimeSpan);
        var outcomes = new List<string>();

        TorvanXFunctions.ReadData(
            path, bytes => outcomes.Add($"read {bytes.Length}"), () => outcomes.Add("error"), largest);

        // Joining the outcomes proves that exactly one callback ran, and before ReadData returned.
        // The flag is read with Volatile because the timer sets it on another thread.
        Assert.Equal((heard, false), (string.Join(", ", outcomes), Volatile.Read(ref hasWriterCome)));
    }
}
