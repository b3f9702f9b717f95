/*
 * Pops a card in from three quarters of its size while its backdrop fades up from nothing, afresh
 * on each enabling and in real time, so a paused game does not hold it up.
 */
namespace TorvanX.Scenes;

/// <summary>The parts of a popup or sheet, which it pops in whenever it is switched on.</summary>
internal sealed class Panel(CanvasGroup backdrop, SceneObject card, SceneObject ribbon) : Component
{
    private const float StartScale = 0.75f;

    private Tween? _growing;
    private Tween? _dimming;

    public SceneObject Card => card;
    public SceneObject Ribbon => ribbon;

    protected override void OnEnable()
    {
        (card.Transform.LocalScale, backdrop.Alpha) = (new Vector3(StartScale), 0);
        _growing = card.Transform.TweenScale(Vector3.One, Theme.PopSeconds).WithEase(Ease.OutBack).InRealTime();
        _dimming = Tween.Value(this, () => backdrop.Alpha, alpha => backdrop.Alpha = alpha, 1f, Theme.PopSeconds)
            .InRealTime();
    }

    protected override void OnDisable()
    {
        // Finishes tweens still running, so an early close leaves none at work on a hidden popup;
        // both are null before the first enabling.
        _growing?.Complete();
        _dimming?.Complete();
    }
}
