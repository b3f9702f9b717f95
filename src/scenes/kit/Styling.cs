namespace TorvanX.Scenes;

/// <summary>Fluent naming, binding and styling of UI objects.</summary>
public static class Styling
{
    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    /// <summary>Hands out the object itself, its transform, or the first component of a type on or below it.</summary>
    public static SceneObject Bind<T>(this SceneObject target, out T bound) where T : class?
    {
        bound = target.First<T>();
        return target;
    }

    /// <summary>Changes the first component of a type on or below the object.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> change) where T : class
    {
        change(target.First<T>());
        return target;
    }

    /// <summary>The colour of the first graphic: a label's letters, a picture's tint, a button's face.</summary>
    public static SceneObject Colored(this SceneObject target, Color color) =>
        target.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>The font size of the first label on or below the object.</summary>
    public static SceneObject FontSize(this SceneObject target, float size) =>
        target.Set<Label>(label => label.FontSize = size);

    /// <summary>Has the first label shrink where it would wrap.</summary>
    public static SceneObject OneLine(this SceneObject target) => target.Set<Label>(label => label.Wraps = false);

    /// <summary>The corner radius of the first shape or picture.</summary>
    public static SceneObject Rounded(this SceneObject target, float radius) => target.First<Graphic>() is Image
        ? target.Set<Image>(image => image.CornerRadius = radius)
        : target.Set<Shape>(shape => shape.CornerRadius = radius);

    /// <summary>Lets the pointer through the object and all below it.</summary>
    public static SceneObject PassThrough(this SceneObject target) =>
        target.With(new CanvasGroup { BlocksPointer = false });

    public static SceneObject Clipped(this SceneObject target, float radius = 0) =>
        target.With(new ClipMask { CornerRadius = radius });

    /// <summary>Draws the object on a <see cref="UiLayer"/> of its own.</summary>
    public static SceneObject OnLayer(this SceneObject target, int layer) =>
        target.With(new Canvas { SortingOrder = layer });

    private static T First<T>(this SceneObject target) where T : class? =>
        target.SelfAndDescendants()
            .SelectMany(each => each.GetAll<object>().Prepend(each.Transform).Prepend(each))
            .OfType<T>()
            .FirstOrDefault()
        ?? throw new InvalidOperationException($"\"{target}\" has no {typeof(T).Name}");
}
