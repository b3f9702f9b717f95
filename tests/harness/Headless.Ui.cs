using SkiaSharp;

namespace TorvanX.Tests;

// The UI as a player sees and touches it.
public partial class Headless
{
    /// <summary>The labels that are in view and not faded out, bottom to top, also those under a panel.</summary>
    public IReadOnlyList<Label> VisibleLabels =>
    [
        .. from item in Runtime.Ui.Collect().ToArray()
           where item.Alpha * item.Graphic.Color.A > 0 && item.Box.Width > 0 && item.Box.IntersectsWith(item.Clip)
           let label = item.Graphic as Label
           where label is { Text.Length: > 0 }
           select label,
    ];

    public IReadOnlyList<string> VisibleTexts => [.. VisibleLabels.Select(label => label.PlainText)];

    /// <summary>The controls that a tap would work right now.</summary>
    public IReadOnlyList<Selectable> ReachableControls =>
        [.. Selectable.AllActive.Where(control => Reach(control) is not null)];

    /// <summary>A screen point at which a tap would work a control, if there is one.</summary>
    public static Vector2? Reach(Selectable control) => control.AcceptsInput ? PointOn(control.Owner) : null;

    /// <summary>Whether a visible label contains a text.</summary>
    public bool Shows(string text) => VisibleTexts.Any(shown => shown.Contains(text));

    /// <summary>Whether <see cref="Tap(string)"/> would reach something that takes input.</summary>
    public bool CanTap(string nameOrText) => Named(nameOrText)
        .Any(target => PointOn(target) is { } point && IsLive(PointerRay.Cast(point)!.Owner));

    /// <summary>Taps the object with a name, or the label with a whole text, scrolling to it if need be.</summary>
    public Headless Tap(string nameOrText) => Tap(Named(nameOrText), nameOrText);

    public Headless Tap(SceneObject target) => Tap(target.IsActiveInHierarchy ? [target] : [], target.ToString());

    public Headless Tap(Component target) => Tap(target.Owner);

    /// <summary>Where the control that <see cref="Tap(string)"/> would reach lies in <see cref="Render"/>.</summary>
    public SKRectI BoxOf(string nameOrText)
    {
        var target = Named(nameOrText).First(each => PointOn(each) is not null);
        var rect = (UiRect)(target.GetInParents<Selectable>()?.Owner ?? target).Transform;
        var low = rect.LocalToScreen(-rect.Pivot * rect.LaidOutSize);
        var high = rect.LocalToScreen((Vector2.One - rect.Pivot) * rect.LaidOutSize);
        return SKRectI.Round(new SKRect(low.X, Screen.Height - high.Y, high.X, Screen.Height - low.Y));
    }

    /// <summary>Draws the UI alone, over a plain sky.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);

        // Pictures sharpen once they have stood still for a frame.
        for (var pass = 0; pass < 2 || Runtime.Ui.IsSharpening; pass++)
        {
            canvas.Clear(new SKColor(0xFF5CC8FF));
            Runtime.DrawUi(canvas);
        }

        return bitmap;
    }

    /// <summary>Saves <see cref="Render"/> as a PNG file.</summary>
    public Headless Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Render();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return this;
    }

    private static List<SceneObject> Named(string nameOrText) =>
    [
        .. from root in Stage.Roots
           from each in root.SelfAndDescendants()
           where each is { IsActiveInHierarchy: true, IsMarkedForDestruction: false, Transform: UiRect }
           where each.Name == nameOrText || each.Get<Label>()?.PlainText == nameOrText
           orderby IsLive(each) descending
           select each,
    ];

    private static bool IsLive(SceneObject target) => target.GetInParents<Selectable>()?.AcceptsInput
        ?? target.GetInParents<PointerEvents>() is not null;

    /// <summary>A screen point at which a finger meets an object, the middle if that is free.</summary>
    private static Vector2? PointOn(SceneObject target)
    {
        if (target.Transform is not UiRect rect)
            return null;

        float[] shares = [0.5f, 0.15f, 0.85f];
        return shares
            .SelectMany(y => shares, (y, x) => rect.LocalToScreen((new Vector2(x, y) - rect.Pivot) * rect.LaidOutSize))
            .Cast<Vector2?>()
            .FirstOrDefault(point => PointerRay.Cast(point!.Value) is { } hit && Meets(hit, target));
    }

    private static bool Meets(Graphic hit, SceneObject target)
    {
        if (target.GetInParents<Selectable>() is { } control)
            return hit.Owner.GetInParents<Selectable>() == control;
        if (hit.Transform.IsSelfOrBelow(target.Transform))
            return true;

        // A caption lets the finger through to whatever it is written over.
        var order = Runtime.Current.Ui.Collect().ToArray().Select(item => item.Graphic).ToList();
        return target.Get<Label>() is { } caption && order.IndexOf(caption) > order.IndexOf(hit);
    }

    private Headless Tap(List<SceneObject> candidates, string what)
    {
        foreach (var target in candidates)
        {
            if (PointOn(target) is null && target.Transform is UiRect rect)
                target.Parent?.GetInParents<ScrollView>()?.Reveal(rect);
            if (PointOn(target) is { } point)
                return Tap(point);
        }

        var reason = candidates is [{ Transform: UiRect first }, ..]
            ? PointerRay.Cast(first.ScreenCentre) is { } cover ? $"is covered by {cover.Owner}" : "is out of reach"
            : "is not on the screen";
        throw new InvalidOperationException($"\"{what}\" {reason}. Shown: {string.Join(" | ", VisibleTexts)}");
    }
}
