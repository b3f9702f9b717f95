namespace TorvanX.Engine;

/// <summary>A kind of asset that <see cref="Resources"/> can load.</summary>
public interface IResource<TSelf> where TSelf : class, IResource<TSelf>
{
    /// <summary>The file endings of this kind, with their dots.</summary>
    static abstract IReadOnlyList<string> Extensions { get; }

    static abstract TSelf FromFile(string file);
}
