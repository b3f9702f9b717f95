namespace TorvanX;

public static class UIHelper
{
    public static void ToggleAllSelectablesInteractability(bool interactable)
    {
        foreach (var control in Selectable.AllActive)
            control.Interactable = interactable;
    }

    /// <summary>A label's laid-out lines, with their trailing spaces and breaks; none without a text.</summary>
    public static string[]? GetTextLines(Label? text)
    {
        if (!text.Exists() || text.Text.Length == 0)
            return null;

        var starts = text.LineStarts;
        return [.. starts.Zip(starts.Skip(1).Append(text.Text.Length), (start, end) => text.Text[start..end])];
    }

    /// <summary>The pixel of an image's picture under a screen point, counted from the lower left.</summary>
    /// <param name="image">Must have a sprite.</param>
    /// <param name="screenPos">In pixels.</param>
    /// <param name="camera">Through which an image in the world is seen; none takes that of the image's canvas.</param>
    public static Vector2 ScreenToTextureCoord(Image image, Vector2 screenPos, Camera? camera)
    {
        var sprite = image.Sprite ?? throw new ArgumentException($"\"{image.Name}\" shows no picture", nameof(image));
        var rect = image.Rect;
        var local = camera is null
            ? rect.ScreenToLocal(screenPos)
            : rect.ToLocal(camera.ScreenToWorld(new Vector3(screenPos, camera.WorldToScreen(rect.Position).Z)))
                .AsVector2();

        var size = new Vector2(rect.Width, rect.Height);
        var pixel = (local + rect.Pivot * size) * sprite.Size / size;
        return new Vector2(MathF.Floor(pixel.X), MathF.Floor(pixel.Y));
    }

    /// <summary>Whether a finger at an object's position would meet it, or something below it, first.</summary>
    public static bool IsRaycastHitGameObject(SceneObject target, Canvas canvas) =>
        PointerRay.Cast(canvas.WorldToScreen(target.Transform.Position)) is { } hit
        && hit.Transform.IsSelfOrBelow(target.Transform);
}
