namespace TorvanX.Scenes;

/// <summary>Shows beside a list how much of it is in view, unless all of it is.</summary>
internal sealed class ScrollThumb(ScrollView view, UiRect thumb) : Component
{
    private const float Shortest = 40;

    protected override void OnLateFrame()
    {
        var (height, range) = (view.Owner.Rect().Height, view.MaxOffset);
        var length = range > 0 ? MathF.Max(height * height / (height + range), Shortest) : 0;
        var travel = range > 0 ? Math.Clamp(view.Offset / range, 0, 1) * (height - length) : 0;
        thumb.Size = thumb.Size with { Y = length };
        thumb.AnchoredPosition = thumb.AnchoredPosition with { Y = -travel };
    }
}
