/*
 * Mounts a tmpfs of 1 MiB over a new temporary folder, so that a test can run out of disk space
 * without touching the real disk. Fill writes a file until the system refuses more, and Empty
 * deletes it to make room again. Creating one throws where mounting is not permitted.
 */
using System.Diagnostics;

namespace TorvanX.Tests;

/// <summary>A folder on a file system of its own, a megabyte in size, that a test can fill as a disk fills.</summary>
internal sealed class SmallFolder : IDisposable
{
    private const int SIZE = 1024 * 1024;  // bytes

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("torvanx-small-");

    public SmallFolder() => Run("mount", "-t", "tmpfs", "-o", $"size={SIZE}", "tmpfs", Path);

    public string Path => _folder.FullName;

    private string Filler => System.IO.Path.Combine(Path, "filler");

    /// <summary>Takes up all the space that is left.</summary>
    public void Fill()
    {
        using var filler = File.Create(Filler);
        var block = new byte[4096];
        try
        {
            // An empty megabyte holds 256 blocks of 4096 bytes, and the loop tries 257, so the
            // limit must be met before it ends.
            for (var written = 0; written <= SIZE; written += block.Length)
            {
                filler.Write(block);
                // Hands the bytes to the system now, so that a full disk shows inside the try.
                filler.Flush();
            }
        }
        catch (IOException)
        {
            return;
        }

        throw new InvalidOperationException($"{Path} took more than its size.");
    }

    public void Empty() => File.Delete(Filler);

    public void Dispose()
    {
        // The mount has to go before its folder can be deleted; the lazy form works even while
        // files are still open.
        Run("umount", "--lazy", Path);
        _folder.Delete(recursive: true);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        // Read before waiting, as a process whose error pipe is full would never exit.
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} failed, as it does without the right to mount: {error}");
    }
}
