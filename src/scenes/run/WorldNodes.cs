namespace TorvanX.Scenes;

/// <summary>Shorthand for the small objects that a run's figures, items and effects are made of.</summary>
internal static class WorldNodes
{
    public static SceneObject Node(string name, Vector3 position) =>
        new(name) { Transform = { LocalPosition = position } };

    public static SceneObject Model(string name, Mesh mesh, Vector3 position = default) =>
        Node(name, position).With(new MeshRenderer(mesh));

    /// <summary>Keeps the object turning about its upright axis, by degrees a second.</summary>
    public static SceneObject Spinning(this SceneObject target, float speed) =>
        target.With(new AutoRotate { angles = new(0, speed, 0) });
}
