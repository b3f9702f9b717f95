namespace TorvanX.Engine;

/// <summary>
/// Moves its content, which hangs from the top (or the left) of its rectangle, by drag, glide and wheel, in real time.
/// A <see cref="ClipMask"/> on the same object hides the rest.
/// </summary>
public class ScrollView : Component
{
    private const float UnitsPerNotch = 90;
    private const float Friction = 3.5f;        // per second
    private const float SpringRate = 16;        // per second
    private const float SlowestGlide = 8;       // units per second
    private const float Give = 0.35f;           // the share of a drag that pulls the content past its end

    private float _velocity;
    private float _wheelDistance;
    private float _grip;

    public UiRect Content { get; set; } = null!;
    public bool IsHorizontal { get; set; }

    /// <summary>How far the content is scrolled from its start, in units.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set => Content.AnchoredPosition = IsHorizontal
            ? Content.AnchoredPosition with { X = -value }
            : Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(IsHorizontal ? Content.Width - View.Width : Content.Height - View.Height, 0);

    internal bool IsHeld { get; private set; }

    private UiRect View => (UiRect)Transform;

    /// <summary>Brings a part of the content as near to the middle as the ends allow.</summary>
    public void Reveal(UiRect part)
    {
        var away = View.ScreenToLocal(View.ScreenCentre) - View.ScreenToLocal(part.ScreenCentre);
        Offset = Math.Clamp(Offset + Along(away), 0, MaxOffset);
        _velocity = _wheelDistance = 0;
    }

    internal void Hold() => (IsHeld, _velocity, _wheelDistance) = (true, 0, 0);

    internal void Wheel(float notches) => (_velocity, _wheelDistance) = (0, _wheelDistance - notches * UnitsPerNotch);

    internal void BeginDrag(Vector2 screenPoint)
    {
        _grip = Offset - Along(View.ScreenToLocal(screenPoint));
        OnBeginDrag();
    }

    internal void Drag(Vector2 screenPoint)
    {
        var pulled = _grip + Along(View.ScreenToLocal(screenPoint));
        var next = float.Lerp(Math.Clamp(pulled, 0, MaxOffset), pulled, Give);
        if (Time.RealDelta > 0)
            _velocity = float.Lerp(_velocity, (next - Offset) / Time.RealDelta, Approach(25));
        Offset = next;
    }

    internal void LetGo(bool wasDragged)
    {
        IsHeld = false;
        if (wasDragged)
            OnEndDrag();
    }

    protected virtual void OnBeginDrag() { }

    protected virtual void OnEndDrag() { }

    protected override void OnDisable() => (IsHeld, _velocity, _wheelDistance) = (false, 0, 0);

    protected override void OnLateFrame()
    {
        if (IsHeld || Offset == 0 && _velocity == 0 && _wheelDistance == 0)
            return;

        var end = MaxOffset;
        if (_wheelDistance != 0)
        {
            var step = MathF.Abs(_wheelDistance) < 1 ? _wheelDistance : _wheelDistance * Approach(SpringRate);
            _wheelDistance -= step;
            Offset = Math.Clamp(Offset + step, 0, end);
        }

        var next = Offset + _velocity * Time.RealDelta;
        var overshoot = next - Math.Clamp(next, 0, end);
        _velocity *= 1 - Approach(overshoot == 0 ? Friction : 2 * SpringRate);
        if (MathF.Abs(_velocity) < SlowestGlide)
            _velocity = 0;
        Offset = MathF.Abs(overshoot) < 0.5f ? Math.Clamp(next, 0, end) : next - overshoot * Approach(SpringRate);
    }

    /// <summary>The share of a distance that is covered this frame at a rate.</summary>
    private static float Approach(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    private float Along(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;
}
