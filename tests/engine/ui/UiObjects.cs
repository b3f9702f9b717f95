/*
 * Builds boxes that stay off the stage until Show puts them on a canvas of 540 by 960 and returns
 * that canvas object.
 */
namespace TorvanX.Tests;

/// <summary>Bare UI objects for tests of the toolkit.</summary>
internal static class UiObjects
{
    public static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    public static SceneObject Box(float width, float height, params ReadOnlySpan<Component> components) =>
        new SceneObject("Box", new UiRect { Size = new Vector2(width, height) }).With(components);

    public static SceneObject Show(params ReadOnlySpan<SceneObject> children) =>
        Stage.Add(Box(540, 960, new Canvas()).With(children));

    /// <summary>
    /// Throws if the object was made without a UiRect.
    /// </summary>
    public static UiRect RectOf(SceneObject target) => (UiRect)target.Transform;
}
