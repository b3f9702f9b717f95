namespace TorvanX;

/// <summary>Names the template from which a <see cref="Singleton{T}"/> is made when the scenes hold none.</summary>
/// <param name="name">Empty stands for the full name of the class.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonPrefabAttribute(string name = "") : Attribute
{
    private readonly string _name = name;

    public string Name => _name;
}
