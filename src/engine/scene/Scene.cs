namespace TorvanX.Engine;

/// <summary>A named function that builds a scene's root objects; they wake in the order given.</summary>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build);
