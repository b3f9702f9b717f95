using System.Reflection;

namespace TorvanX;

/// <summary>A component of which one instance serves the whole game, found or made on first need.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    // Reentrant: the creation hook of an instance made from its template asks for the instance again.
    private static readonly Lock _lock = new();
    private static T? _instance;

    /// <summary>Null when none is alive, none is found and none can be made.</summary>
    public static T? instance
    {
        get
        {
            lock (_lock)
            {
                if (!_instance.Exists())
                    _instance = Stage.Find<T>();
                if (_instance is null && typeof(T).GetCustomAttribute<SingletonPrefabAttribute>() is { } prefab)
                    CreateFromTemplate(string.IsNullOrEmpty(prefab.Name) ? typeof(T).FullName! : prefab.Name);
                return _instance;
            }
        }
    }

    private static void CreateFromTemplate(string name)
    {
        try
        {
            var template = Resources.LoadTemplate(name)
                ?? throw new InvalidOperationException($"There is no template named \"{name}\"");
            _instance = template.Instantiate().Get<T>();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
