namespace TorvanX.Engine;

/// <summary>Any colour as a clip's property. Make one and share it among the clips of an animator.</summary>
public sealed record AnimatedColor(Func<Color> Get, Action<Color> Set) : AnimatedProperty
{
    internal static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    internal override Vector4 Read() => ToVector(Get());

    internal override void Write(Vector4 value) => Set(new Color(value.X, value.Y, value.Z, value.W));
}
