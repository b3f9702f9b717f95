using System.Runtime.Serialization;

namespace TorvanX;

/// <summary>Finds stored types among the running game's own, whichever build of it stored them.</summary>
public sealed class VersionDeserializationBinder : SerializationBinder
{
    public override Type? BindToType(string assemblyName, string typeName) =>
        string.IsNullOrEmpty(assemblyName) || string.IsNullOrEmpty(typeName)
            ? null
            : Type.GetType($"{typeName}, {typeof(VersionDeserializationBinder).Assembly.FullName}");
}
