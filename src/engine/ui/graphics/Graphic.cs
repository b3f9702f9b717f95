namespace TorvanX.Engine;

/// <summary>Something drawn in a <see cref="UiRect"/>. By itself it is an unseen area that takes the pointer.</summary>
public class Graphic : Component
{
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private float _fadeStart;
    private float _fadeSeconds;

    public Color Color { get; set; } = Color.White;

    /// <summary>False lets the pointer through to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    public UiRect Rect => (UiRect)Transform;

    /// <summary>What its control multiplies the graphic's colours by.</summary>
    internal Color Tint => _fadeSeconds > 0
        ? Color.Lerp(_tintFrom, _tintTo, MathF.Min((Time.RealNow - _fadeStart) / _fadeSeconds, 1))
        : _tintTo;

    /// <summary>Whether nothing shows through any part of the rectangle.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>True has the graphic drawn even when its rectangle is out of view.</summary>
    internal virtual bool DrawsOutsideRect => false;

    internal void FadeTint(Color tint, float seconds) =>
        (_tintFrom, _tintTo, _fadeStart, _fadeSeconds) = (Tint, tint, Time.RealNow, seconds);

    internal void Draw(Painter painter) => OnDraw(painter);

    /// <summary>Draws the graphic; the canvas is restored afterwards.</summary>
    protected virtual void OnDraw(Painter painter) { }
}
