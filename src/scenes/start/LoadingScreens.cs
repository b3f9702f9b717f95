/*
 * Builds the canvas of the CustomSceneManager with a splash and a loading view, and fills in the
 * manager's fields. In both views a ViewController and its transition sit on an outer object,
 * which is left active, and act on an inner object that starts inactive. Build also hands out the
 * retry hint that it places in the loading view, so that the caller can pass it on to the
 * GameManager.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The scene loader with its splash and loading views.</summary>
internal static class LoadingScreens
{
    private const float BarHeight = 32;

    public static SceneObject Build(out SceneObject retryHint)
    {
        var loader = new CustomSceneManager
        {
            _mainScene = SceneNames.MENU,
            _gameScene = SceneNames.GAME,
            _delaySeconds = 0.3f,
        };
        // Created here rather than in Loading, as the same object goes two ways: into the loading
        // view and out to the caller.
        retryHint = Ui.Badge("Press R to try again", Theme.Danger).FontSize(Theme.BodySize).Inactive();
        return Ui.Canvas(nameof(CustomSceneManager), UiLayer.LoadingView, Splash(loader), Loading(loader, retryHint))
            .With(loader);
    }

    // Only the logo comes and goes: the picture stays until the loading view has faded in over it.
    private static SceneObject Splash(CustomSceneManager loader)
    {
        var logo = Ui.Picture("logo", 492, 164).Named("Logo").Over(Anchor.Top, 0, -190).Inactive();
        // The controller's view is the logo alone, so the pop transition scales the logo and
        // leaves the cover picture behind it untouched.
        loader._splashViewController = new ViewController { view = logo.Transform, autoClose = true };
        var pop = new DoScaleViewTransition
        {
            transitionReadyDuration = 0.45f,
            transitionReadyEaseType = Ease.OutBack,
            transitionClosedDuration = 0.2f,
            transitionClosedEaseType = Ease.InBack,
        };
        return loader._splashPanel =
            Ui.Group("Splash", Ui.Cover("splash"), logo).With(loader._splashViewController, pop);
    }

    private static SceneObject Loading(CustomSceneManager loader, SceneObject retryHint)
    {
        var text = Ui.Hud(out loader._loadingText).OneLine().Sized(340, 40).Over(Anchor.Bottom, 0, 118);
        // Beckoning sits on the tap area but scales the text, its sibling. The text therefore
        // pulses between 1.33 and 1.47 times its size while the tap area is active, and returns to
        // normal size when that is switched off. The text itself can be seen in either case.
        loader._loadingPanelTouchButton = Ui.TapArea("Continue", Confirming(loader.TouchToContinue))
            .With(new Beckoning(text.Transform))
            .Inactive();

        var fading = new CanvasGroup();
        var view = Ui.Group("View",
                Ui.Cover("loading"),
                Ui.Picture("logo", 360, 120).Over(Anchor.Top, 0, -110),
                Bar(loader).Over(Anchor.Bottom, 0, 72),
                loader._loadingPanelTouchButton,
                text,
                retryHint.Over(Anchor.Bottom, 0, 176))
            .With(fading)
            .Inactive();

        loader._loadingViewController = new ViewController
        {
            view = view.Transform,
            interruptibleViewTransition = true,
        };
        // The fade target must be the group attached to the view above; otherwise the fade would
        // run without changing what is seen.
        var fade = new DoFadeCanvasTransition
        {
            fadeTarget = fading,
            transitionReadyDuration = Theme.PopSeconds,
            transitionClosedDuration = Theme.PopSeconds,
            isIndependentUpdate = true,
        };
        return Ui.Group("Loading", view).With(loader._loadingViewController, fade);
    }

    private static SceneObject Bar(CustomSceneManager loader)
    {
        var fill = Ui.Cover(out loader._loadingBar, Theme.Art("kit/loading-bar"));
        // The track is inset by the outline's width, and its corner radius is smaller by the same
        // amount, so its corners run parallel to those of the frame around it.
        var track = Ui.Group("Track", fill).Fill(Theme.Outline).Clipped(BarHeight / 2 - Theme.Outline);
        return loader._loadingBarFrame =
            Ui.Group("Bar", track).Sized(406, BarHeight).With(Ui.Slab(Theme.Cream, BarHeight / 2));
    }
}
