namespace TorvanX.Scenes;

/// <summary>Makes a list as tall as its rows, up to a height beyond which it scrolls.</summary>
internal sealed class HeightOfContent(UiRect content, float tallest) : Component
{
    protected override void OnLateFrame()
    {
        var list = Owner.Rect();
        list.Size = list.Size with { Y = MathF.Min(content.Height, tallest) };
    }
}
