namespace TorvanX.Engine;

/// <summary>Holds the tweens that play by themselves, and advances them oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(TweenUpdate update, float seconds, float realSeconds)
    {
        // A tween that a callback starts waits for the next round.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Sequence is null && UpdateOf(tween) == update)
                tween.Advance(tween.IsInRealTime ? realSeconds : seconds);
        }
    }

    public void KillWithin(SceneObject root) =>
        _tweens.FindAll(tween => tween.IsWithin(root)).ForEach(tween => tween.Kill());

    public void DropFinished() => _tweens.RemoveAll(static tween => !tween.IsAlive || tween.Sequence is not null);

    // There are no fixed steps while scaled time stands still, so real time cannot be counted in them.
    private static TweenUpdate UpdateOf(Tween tween) =>
        tween is { Update: TweenUpdate.FixedStep, IsInRealTime: true } ? TweenUpdate.Frame : tween.Update;
}
