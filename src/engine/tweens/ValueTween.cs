namespace TorvanX.Engine;

/// <summary>Moves a value to an end from wherever it is when the tween begins.</summary>
internal sealed class ValueTween<T>(
    TweenTarget target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> lerp)
    : Tween(target, seconds) where T : struct
{
    private T? _start;
    private T _end = end;

    public override Tween From()
    {
        (_start, _end) = (_end, get());
        set(_start.Value);
        return this;
    }

    private protected override void Apply(float progress) => set(lerp(_start ??= get(), _end, progress));
}
