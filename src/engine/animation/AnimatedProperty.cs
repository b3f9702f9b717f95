namespace TorvanX.Engine;

/// <summary>Up to four numbers that clips drive together. Equal properties count as one.</summary>
public abstract record AnimatedProperty
{
    internal abstract Vector4 Read();

    internal abstract void Write(Vector4 value);

    /// <summary>What a key's value comes to, given the number's rest value.</summary>
    internal virtual float Resolve(float keyed, float rest) => keyed;

    internal virtual Vector4 Blend(Vector4 from, Vector4 to, float t) => Vector4.Lerp(from, to, t);
}
