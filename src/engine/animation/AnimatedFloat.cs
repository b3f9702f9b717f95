namespace TorvanX.Engine;

/// <summary>Any number as a clip's property. Make one and share it among the clips of an animator.</summary>
public sealed record AnimatedFloat(Func<float> Get, Action<float> Set) : AnimatedProperty
{
    internal override Vector4 Read() => new(Get(), 0, 0, 0);

    internal override void Write(Vector4 value) => Set(value.X);
}
