using SkiaSharp;

namespace TorvanX.Engine;

/// <summary>A rounded rectangle in its colour. The outline and the lip lie inside it, the shadow outside.</summary>
public sealed class Shape : Graphic
{
    private const float ShadowAlpha = 0.35f;

    private SKShader? _gradient;
    private (SKColor Top, SKColor Bottom, float Height) _gradientKey;

    /// <summary>Half the shorter side or more makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Turns the face into a gradient that ends in this colour.</summary>
    public Color? BottomColor { get; set; }

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The height of a darker band along the bottom, which makes the shape look thick.</summary>
    public float Lip { get; set; }

    /// <summary>None darkens the face's colour.</summary>
    public Color? LipColor { get; set; }

    /// <summary>How far the face is pushed down into the lip.</summary>
    public float Sink { get; set; }

    /// <summary>The alpha of a white sheen on the upper half of the face.</summary>
    public float Gloss { get; set; }

    /// <summary>How far a soft shadow spreads.</summary>
    public float Shadow { get; set; }

    internal override bool IsOpaque => CornerRadius == 0 && Sink == 0 && Color.A >= 1 && BottomColor is not { A: < 1 };

    protected override void OnDraw(Painter painter)
    {
        var body = painter.Bounds with { Top = Sink };
        if (body.Width <= 0 || body.Height <= 0)
            return;

        var radius = MathF.Min(CornerRadius, MathF.Min(body.Width, body.Height) / 2);
        if (Shadow > 0)
        {
            var below = SKRect.Create(0, body.Top + Shadow / 2, body.Width, body.Height);
            var strength = painter.Fill(Color.Black.WithAlpha(ShadowAlpha * painter.Tint.A));
            painter.Shadows.Draw(painter.Canvas, below, radius, Shadow, strength);
        }

        // The fill ends under the middle of the outline, so that no seam shows on either side of it.
        body.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        radius = MathF.Max(radius - OutlineWidth / 2, 0);
        var face = body with { Bottom = body.Bottom - (Lip > 0 ? Lip - Sink + OutlineWidth / 2 : 0) };
        if (Lip > 0)
        {
            var lip = LipColor * painter.Tint ?? Deepen(painter.Color);
            var band = body with { Top = MathF.Max(body.Top, face.Bottom - 2 * radius) };
            painter.Canvas.DrawRoundRect(band, radius, radius, painter.Fill(lip));
        }

        painter.Canvas.DrawRoundRect(face, radius, radius, FacePaint(painter));
        if (Gloss > 0)
            DrawGloss(painter, face, radius);
        if (OutlineWidth > 0)
        {
            var outline = painter.Stroke(OutlineColor.WithAlpha(OutlineColor.A * painter.Tint.A), OutlineWidth);
            painter.Canvas.DrawRoundRect(body, radius, radius, outline);
        }
    }

    protected override void OnDestroy() => _gradient?.Dispose();

    /// <summary>Darker and richer at once, where plain darkening would turn yellows muddy.</summary>
    private static Color Deepen(Color color)
    {
        static float Channel(float value) => 0.86f * MathF.Pow(value, 1.6f);

        return new Color(Channel(color.R), Channel(color.G), Channel(color.B), color.A);
    }

    private SKPaint FacePaint(Painter painter)
    {
        if (BottomColor is not { } bottom)
            return painter.Fill(painter.Color);

        // The fading of a group goes into the paint, which leaves the gradient as it is.
        var key = (Top: painter.Resolve(Color * Tint), Bottom: painter.Resolve(bottom * Tint), painter.Bounds.Height);
        if (_gradient is null || key != _gradientKey)
        {
            _gradient?.Dispose();
            _gradientKey = key;
            _gradient = SKShader.CreateLinearGradient(
                default, new SKPoint(0, key.Height), [key.Top, key.Bottom], SKShaderTileMode.Clamp);
        }

        var paint = painter.Fill(Color.White.WithAlpha(painter.GroupAlpha));
        paint.Shader = _gradient;
        return paint;
    }

    private void DrawGloss(Painter painter, SKRect face, float radius)
    {
        var inset = OutlineWidth / 2 + MathF.Min(3, face.Height / 8);
        var sheen = new SKRect(face.Left + inset, face.Top + inset, face.Right - inset, face.MidY);
        var isDisc = radius * 2.5f > face.Width;
        sheen.Inflate(isDisc ? -face.Width / 7 : -MathF.Max(radius - sheen.Height / 2 - inset, 0) / 2, 0);
        var white = painter.Fill(Color.White.WithAlpha(Gloss * painter.Tint.A));
        if (sheen.Width > 0)
            painter.Canvas.DrawRoundRect(sheen, radius - inset, radius - inset, white);
    }
}
