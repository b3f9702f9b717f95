/*
 * Checks translation tables and required fields, and supplies the walk over scene components that
 * the name checks share. AllComponents builds every listed scene and follows the templates that
 * components hold, directly or inside lists and plain game objects. Faults are gathered as texts
 * and handed to AssertNone, which reports them all at once.
 */
using System.Reflection;
using TorvanX.Scenes;

namespace TorvanX.Tests;

/// <summary>Checks all that the scenes and their templates are built of.</summary>
public sealed partial class SceneContentTests : IDisposable
{
    /// <summary>
    /// DeclaredOnly matters because FieldsOf climbs the base types itself: inherited fields would
    /// otherwise turn up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Rows of all tables are grouped by their first column, without the header rows. The same row
    /// in two tables is harmless, but two different rows for one key are a fault.
    /// </summary>
    [Fact]
    public void No_table_overrules_another() => AssertNone(
        from table in Resources.LoadAll<TextResource>(LocalizationManager.LocalizationDataInResources)
        from row in Csv.Parse(table.Text).Skip(1)
        group string.Join(',', row) by row[0] into rows
        where rows.Distinct().Count() > 1
        select string.Join(" against ", rows));

    [Fact]
    public void No_required_field_is_left_empty()
    {
        // Reads the nullable annotations, so a field declared with a question mark may stay null.
        // Private and protected fields are not checked.
        var nullability = new NullabilityInfoContext();

        AssertNone(
            from component in AllComponents()
            from field in FieldsOf(component.GetType())
            where field.IsAssembly || field.IsPublic
            where field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
            select $"{field.DeclaringType!.Name}.{field.Name} on {component.Owner}");
    }

    private static void AssertNone(IEnumerable<string> faults) =>
        Assert.True(!faults.Any(), string.Join('\n', faults));

    /// <summary>
    /// Works through a queue of roots, to which each newly met template adds its prototype. The set
    /// of seen templates lets the walk end even when templates hold one another.
    /// </summary>
    private static List<Component> AllComponents()
    {
        var components = new List<Component>();
        var seen = new HashSet<Template>();
        var roots = new Queue<SceneObject>(GameScenes.All.SelectMany(scene => scene.Build()));
        while (roots.TryDequeue(out var root))
        {
            foreach (var component in root.GetAllBelow<Component>())
            {
                components.Add(component);
                foreach (var template in TemplatesHeldBy(component).Where(seen.Add))
                    roots.Enqueue(template.Prototype);
            }
        }

        return components;
    }

    private static IEnumerable<Template> TemplatesHeldBy(object holder) =>
        FieldsOf(holder.GetType()).SelectMany(field => TemplatesIn(field.GetValue(holder)));

    /// <summary>
    /// The order of cases counts: a template is taken as it is, a list is unfolded, and other
    /// objects of the game's assembly are searched field by field. Components are not entered,
    /// since the walk over their scene objects reaches them. Plain objects must not refer to each
    /// other in a circle, as no visited set is kept here.
    /// </summary>
    private static IEnumerable<Template> TemplatesIn(object? value) => value switch
    {
        Template template => [template],
        IEnumerable<object> items => items.SelectMany(TemplatesIn),
        not (null or Component or Enum) when value.GetType().Assembly == typeof(GameManager).Assembly =>
            TemplatesHeldBy(value),
        _ => [],
    };

    /// <summary>
    /// Climbs to the base types because reflection does not return their private fields for a
    /// derived type. It stops before Component, whose own fields are left out.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type) => type == typeof(Component) || type.BaseType is null
        ? []
        : [.. type.GetFields(OwnFields), .. FieldsOf(type.BaseType)];
}
