namespace TorvanX.Tests;

/// <summary>Bare UI objects for the framework's tests.</summary>
internal static class TestUi
{
    /// <summary>A square that takes the pointer, to the right of its parent's middle by so much.</summary>
    public static SceneObject Box(string name, float x = 0) =>
        new SceneObject(name, new UiRect { Size = new Vector2(100), AnchoredPosition = new Vector2(x, 0) })
            .With(new Graphic());

    /// <summary>Puts objects on a new canvas over the screen, which it returns.</summary>
    public static SceneObject Show(params ReadOnlySpan<SceneObject> children) =>
        Stage.Add(new SceneObject("Canvas", new UiRect()).With(new Canvas()).With(children));
}
