namespace TorvanX.Engine;

/// <summary>What ships with the app, by path below the assets folder and without the file's ending.</summary>
public static class Resources
{
    private static string Folder => Runtime.Current.Options.AssetsFolder;

    /// <summary>The asset, which is loaded once and shared, or none.</summary>
    public static T? Load<T>(string path) where T : class, IResource<T>
    {
        var stem = Path.Combine(Folder, path);
        if (Cache<T>.Loaded.TryGetValue(stem, out var known))
            return known;

        var file = T.Extensions.Select(ending => stem + ending).FirstOrDefault(File.Exists);
        return file is null ? null : Cache<T>.Loaded[stem] = T.FromFile(file);
    }

    public static T Require<T>(string path) where T : class, IResource<T> =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at \"{path}\"");

    /// <summary>Every asset of a kind in one folder, in the order of their names.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder) where T : class, IResource<T>
    {
        var directory = Path.Combine(Folder, folder);
        return !Directory.Exists(directory) ? [] : Directory.GetFiles(directory)
            .Where(file => T.Extensions.Contains(Path.GetExtension(file)))
            .Order(StringComparer.Ordinal)
            .Select(file => Require<T>($"{folder}/{Path.GetFileNameWithoutExtension(file)}"));
    }

    /// <summary>One of the templates that the host offers by name, or none.</summary>
    public static Template? LoadTemplate(string name) =>
        Runtime.Current.Options.Templates.FirstOrDefault(template => template.Name == name);

    private static class Cache<T>
    {
        public static Dictionary<string, T> Loaded { get; } = [];
    }
}
