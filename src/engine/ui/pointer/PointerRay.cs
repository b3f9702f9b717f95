namespace TorvanX.Engine;

/// <summary>Finds what the UI has under a screen point.</summary>
public static class PointerRay
{
    /// <summary>The topmost graphic that takes the pointer there, or none.</summary>
    public static Graphic? Cast(Vector2 screenPoint)
    {
        var items = Runtime.Current.Ui.Collect();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].BlocksPointer && items[i].Graphic.BlocksPointer && items[i].Contains(screenPoint))
                return items[i].Graphic;
        }

        return null;
    }
}
