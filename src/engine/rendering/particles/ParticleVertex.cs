using System.Runtime.InteropServices;

namespace TorvanX.Engine;

/// <summary>A corner of a particle's picture, from -1 to 1 both ways; the shape is an enum's value.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ParticleVertex(Vector3 Position, Vector2 Corner, float Shape, Color Color);
