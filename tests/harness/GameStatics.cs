using System.Reflection;
using System.Runtime.CompilerServices;

namespace TorvanX.Tests;

/// <summary>Gives every test the static state of a freshly launched game.</summary>
internal static class GameStatics
{
    private static readonly string[] Assemblies = ["TorvanX.Game", "TorvanX.Publisher"];

    private static List<(FieldInfo Field, object? Value)>? _atLaunch;

    /// <summary>Needs a runtime, since a static constructor may load resources.</summary>
    public static void Reset()
    {
        _atLaunch ??= [.. Fields().Select(field => (field, field.GetValue(null)))];
        foreach (var (field, value) in _atLaunch)
            field.SetValue(null, value);
    }

    private static IEnumerable<FieldInfo> Fields() =>
        from assembly in Assemblies
        from type in Assembly.Load(assembly).GetTypes()
        where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.IsInitOnly && !field.IsLiteral
        select field;
}
