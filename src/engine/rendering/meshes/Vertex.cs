using System.Runtime.InteropServices;

namespace TorvanX.Engine;

/// <summary>A corner of a mesh. Its glow runs from 0, lit by the sun, to 1, shining by itself.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0)
{
    internal static Vertex Lerp(in Vertex a, in Vertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t),
        Color.Lerp(a.Color, b.Color, t),
        a.Glow);
}
