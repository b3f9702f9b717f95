namespace TorvanX.Engine;

/// <summary>Tweens on one timeline. They keep their own eases and callbacks, and follow the sequence's clock.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float At, Tween Tween)> _members = [];

    public TweenSequence(TweenTarget target) : base(target, 0) => Ease = Ease.Linear;

    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    /// <param name="at">Seconds from the start of the sequence.</param>
    /// <param name="tween">A new tween; an inner sequence must be fully built.</param>
    public TweenSequence Insert(float at, Tween tween)
    {
        tween.Sequence = this;

        // Kept in the order of their starts, so that within one long frame a tween finds what earlier ones left.
        _members.Insert(_members.FindLastIndex(member => member.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.Duration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        var time = progress >= 1 ? double.PositiveInfinity : (double)progress * Duration;
        for (var i = 0; i < _members.Count && _members[i].At <= time + Time.Tolerance; i++)
            _members[i].Tween.Seek(time - _members[i].At);
    }
}
