namespace TorvanX.Engine;

/// <summary>Runs the game's callbacks so that an exception is logged and ends that callback alone.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(static action => action?.Invoke(), callback);

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
