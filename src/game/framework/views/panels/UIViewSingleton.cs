namespace TorvanX;

/// <summary>A panel of which there is one. It is found or registers as it shows, and is never made on demand.</summary>
public abstract class UIViewSingleton<T> : UIViewController where T : UIViewSingleton<T>
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T? instance
    {
        get
        {
            lock (_lock)
                return _instance.Exists() ? _instance : _instance = Stage.Find<T>();
        }
    }

    protected override void ActivateView()
    {
        base.ActivateView();
        if (!_instance.Exists())
            _instance = (T)this;
    }
}
