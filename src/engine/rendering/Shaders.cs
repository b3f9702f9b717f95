namespace TorvanX.Engine;

/// <summary>Values that every shader can read, as a uniform of the same name.</summary>
public static class Shaders
{
    /// <summary>Draws the world as a wireframe.</summary>
    public static bool IsDebugOverlayOn
    {
        get => World.IsDebugOverlayOn;
        set => World.IsDebugOverlayOn = value;
    }

    private static RenderWorld World => Runtime.Current.Rendering;

    public static int IdOf(string name)
    {
        var id = World.GlobalNames.IndexOf(name);
        if (id >= 0)
            return id;

        World.GlobalNames.Add(name);
        World.GlobalValues.Add(0);
        return World.GlobalNames.Count - 1;
    }

    /// <summary>0 until it is set.</summary>
    public static float GetGlobal(int id) => World.GlobalValues[id];

    public static void SetGlobal(int id, float value) => World.GlobalValues[id] = value;
}
