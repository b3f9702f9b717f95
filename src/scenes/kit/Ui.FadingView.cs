namespace TorvanX.Scenes;

public static partial class Ui
{
    private const float FadeSeconds = 0.15f;

    /// <summary>A closed panel that its controller fades in and out, in real time and at any moment.</summary>
    public static SceneObject FadingView(out UIViewController controller, SceneObject panel)
    {
        var group = panel.Inactive().Add(new CanvasGroup());
        controller = new UIViewController
        {
            view = panel.Transform,
            viewCanvasGroup = group,
            interruptibleViewTransition = true,
        };
        var fade = new DoFadeCanvasTransition
        {
            fadeTarget = group,
            transitionReadyDuration = FadeSeconds,
            transitionClosedDuration = FadeSeconds,
            isIndependentUpdate = true,
        };
        return Group($"{panel.Name} view", panel).With(fade, controller);
    }
}
