namespace TorvanX.Engine;

/// <summary>Lets <see cref="FieldJson"/> read and write a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;
