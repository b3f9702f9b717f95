using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>A graphic with all that it inherits from the objects above it. Boxes are in screen pixels, y up.</summary>
internal struct PlacedGraphic
{
    public Graphic Graphic;

    /// <summary>From the object's local space.</summary>
    public Matrix3x2 ToScreen;

    public SKRect Box;
    public SKRect Clip;
    public float ClipRadius;

    /// <summary>Pixels for each unit of the outermost canvas.</summary>
    public float CanvasScale;

    public float Alpha;
    public float Greyness;
    public bool BlocksPointer;
    public int SortingOrder;
    public int Sequence;

    public readonly bool Contains(Vector2 point)
    {
        if (!Clip.Contains(point.X, point.Y) || !Matrix3x2.Invert(ToScreen, out var inverse))
            return false;

        var size = Graphic.Rect.SettledSize;
        var local = Vector2.Transform(point, inverse) + Graphic.Rect.Pivot * size;
        return local.X >= 0 && local.Y >= 0 && local.X < size.X && local.Y < size.Y;
    }
}
