using System.Diagnostics.CodeAnalysis;

namespace TorvanX.Engine;

/// <summary>The test for which a destroyed object counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
