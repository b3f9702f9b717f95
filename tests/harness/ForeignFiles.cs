using System.Security.Cryptography;

namespace TorvanX.Tests;

/// <summary>A folder of the user's own files, written long ago, which the game has no business changing.</summary>
public sealed class ForeignFiles
{
    private static readonly DateTime LongAgo = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);


    /// <param name="files">Small text files, each a minute newer than the one before.</param>
    /// <param name="bulky">Bytes of one more file, which takes no room on the disk.</param>
    /// <param name="cacheLike">Paths below the folder, such as the cache keeps, for more small files.</param>
    public ForeignFiles(string folder, int files, long bulky, params string[] cacheLike)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        string[] names = [.. Enumerable.Range(1, files).Select(each => $"precious{each}.txt"), .. cacheLike];
        foreach (var (name, order) in names.Select((name, order) => (name, order)))
        {
            var path = Path.Combine(Folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, $"{name}, the user's own");
            File.SetLastWriteTimeUtc(path, LongAgo.AddMinutes(order));
        }

        using (var file = File.Create(Path.Combine(Folder, "bulky.bin")))
            file.SetLength(bulky);
        File.SetLastWriteTimeUtc(Path.Combine(Folder, "bulky.bin"), LongAgo);
        AsWritten = AsTheyAre();
    }

    public string Folder { get; }

    /// <summary>Each file and folder by its path below the folder; a file with its length, date and digest.</summary>
    public (string Path, long Length, DateTime Written, string Digest)[] AsWritten { get; }

    public (string Path, long Length, DateTime Written, string Digest)[] AsTheyAre() =>
    [
        .. new DirectoryInfo(Folder)
            .EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true })
            .Select(entry => entry is FileInfo file
                ? (Path.GetRelativePath(Folder, file.FullName), file.Length, file.LastWriteTimeUtc, Digest(file))
                : (Path.GetRelativePath(Folder, entry.FullName) + "/", 0, default, ""))
            .OrderBy(entry => entry.Item1, StringComparer.Ordinal),
    ];

    private static string Digest(FileInfo file)
    {
        using var stream = file.OpenRead();
        return Convert.ToHexString(SHA256.HashData(stream));
    }
}
