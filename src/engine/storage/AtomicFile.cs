namespace TorvanX.Engine;

public static class AtomicFile
{
    /// <summary>Replaces a file whole or not at all, whenever the process may die.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            // The draft is always made anew: whatever stands at its name, a link included, goes first, so that nothing
            // is ever written through it.
            File.Delete(draft);
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
                file.Write(bytes);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}
