namespace TorvanX.Engine;

/// <summary>A scene on its way in: built at the end of a frame, and swapped in once that is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene) => Scene = scene;

    /// <summary>While false, the built scene sleeps and <see cref="Progress"/> stays at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Roots is null ? 0 : 0.9f;

    internal Scene Scene { get; }
    internal List<SceneObject>? Roots { get; set; }
}
