namespace TorvanX.Tests;

/// <summary>Bare UI objects for tests that need no scene.</summary>
public static class UiObjects
{
    public static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    public static SceneObject Box(float width, float height, params ReadOnlySpan<Component> components) =>
        new SceneObject("Box", new UiRect { Size = new Vector2(width, height) }).With(components);

    /// <summary>A square that takes the pointer, to the right of its parent's middle by so much.</summary>
    public static SceneObject Square(string name, float x = 0) =>
        new SceneObject(name, new UiRect { Size = new Vector2(100), AnchoredPosition = new Vector2(x, 0) })
            .With(new Graphic());

    /// <summary>Puts objects on a new canvas over the screen, which it returns.</summary>
    public static SceneObject Show(params ReadOnlySpan<SceneObject> children) =>
        Stage.Add(Box(540, 960, new Canvas()).With(children));

    public static UiRect RectOf(SceneObject target) => (UiRect)target.Transform;
}
