/*
 * OnDraw fits the sprite to the rectangle by Mode, takes its pixels from the texture or, lacking
 * one, from the painter's raster cache at a scale picked by ChooseRasterScale, then clips and
 * draws. It also records whether those pixels were opaque; IsOpaque relies on that, so a newly set
 * sprite counts as see-through until it has been drawn.
 */
using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>Shows a sprite multiplied by its colour; without one it shows nothing.</summary>
public class Image : Graphic
{
    private static readonly SKSamplingOptions NearItsSize = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions AtAnySize = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private float _rasterScale;
    private float _lastWantedScale;
    private bool _drewOpaquePixels;

    public Sprite? Sprite
    {
        get;
        set
        {
            // A raster scale of zero makes the next draw choose afresh rather than keep the old
            // sprite's.
            if (field != value)
                (field, _rasterScale, _drewOpaquePixels) = (value, 0, false);
        }
    }

    public ImageMode Mode { get; set; }

    /// <summary>The border of a sliced image, in the sprite's units.</summary>
    public float Border { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    internal override bool IsOpaque =>
        _drewOpaquePixels && Mode != ImageMode.Contain && Color.A >= 1 && (CornerRadius, FillAmount) == (0, 1);

    protected override void OnDraw(Painter painter)
    {
        if (Sprite is not { } sprite || painter.Bounds.Width * painter.Bounds.Height * FillAmount <= 0)
            return;

        // For a 100 by 100 sprite in a 200 by 100 rectangle this is (2, 1): Contain then uses 1,
        // while Cover uses 2 and crops the 200 by 200 result.
        var stretch = new Vector2(painter.Bounds.Width, painter.Bounds.Height) / sprite.Size;
        if (Mode is ImageMode.Contain or ImageMode.Cover)
            stretch = new Vector2(Mode == ImageMode.Cover ? Max(stretch) : MathF.Min(stretch.X, stretch.Y));

        var pixels = sprite.Texture is { } texture
            ? texture.Pixels
            : painter.Rasters.Get(sprite, ChooseRasterScale(painter, Mode == ImageMode.Sliced ? 1 : Max(stretch)));
        _drewOpaquePixels = pixels is { AlphaType: SKAlphaType.Opaque };
        if (pixels is null)
            return;

        var half = sprite.Size * stretch / 2;
        var target = SKRect.Inflate(SKRect.Create(painter.Bounds.MidX, painter.Bounds.MidY, 0, 0), half.X, half.Y);
        var shown = SKRect.Intersect(target, painter.Bounds);
        if (CornerRadius > 0 || Mode == ImageMode.Cover)
            painter.Clip(shown, CornerRadius);
        // Clips intersect, so the left corners stay rounded while the fill ends in a straight
        // edge.
        if (FillAmount < 1)
            painter.Clip(shown with { Right = shown.Left + shown.Width * FillAmount }, 0);

        var sampling = sprite.Texture is null ? NearItsSize : AtAnySize;
        if (Mode == ImageMode.Sliced)
            DrawSliced(painter, pixels, pixels.Width / sprite.Size.X);
        else
            painter.Canvas.DrawImage(pixels, target, sampling, painter.PicturePaint());
    }

    private static float Max(Vector2 pair) => MathF.Max(pair.X, pair.Y);

    /// <summary>Follows the size on the screen only once that stands still, to keep tweens and zooms cheap.</summary>
    private float ChooseRasterScale(Painter painter, float stretch)
    {
        var atRest = painter.RestScale * stretch;
        var wanted = MathF.Max(atRest, painter.Scale * stretch);
        // Grows at once when the raster is below half the resting scale, as on a sprite's first
        // draw; otherwise it waits for two equal draws in a row. From a scale of 1, a tween
        // through 1.2, 1.3, 1.3 stays at 1 until the second 1.3.
        if (atRest > 2 * _rasterScale)
            _rasterScale = atRest;
        else if (wanted == _lastWantedScale)
            _rasterScale = wanted;

        _lastWantedScale = wanted;
        return _rasterScale;
    }

    private void DrawSliced(Painter painter, SKImage pixels, float pixelsPerUnit)
    {
        var border = (int)(Border * pixelsPerUnit);
        var middle = new SKRectI(border, border, pixels.Width - border, pixels.Height - border);
        var target = SKRect.Create(painter.Bounds.Width * pixelsPerUnit, painter.Bounds.Height * pixelsPerUnit);
        // Drawing in raster pixels keeps the border's size: at 2 pixels per unit, a border of 12
        // is 24 pixels here and 12 units once scaled.
        painter.Canvas.Scale(1 / pixelsPerUnit);
        painter.Canvas.DrawImageNinePatch(pixels, middle, target, SKFilterMode.Linear, painter.PicturePaint());
    }
}
