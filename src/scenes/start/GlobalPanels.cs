/*
 * Builds two canvases: one for the GameManager with its loading cover and three popups, and one
 * for the ErrorManager with its error popup. Each manager is created before its panels, so that
 * buttons can bind to its methods, and the popups hand their changing labels back to its fields
 * through out arguments. All these panels start inactive.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The panels that may come up over any scene.</summary>
internal static class GlobalPanels
{
    private const float LongestMessage = 420;  // units; a longer one shrinks

    public static SceneObject Session(SceneObject retryHint)
    {
        // The hint is only referenced here, not added to this canvas. It belongs to the loading
        // view, so LoadingScreens.Build has to run first, as it does in the start scene's list.
        var game = new GameManager { _retryHint = retryHint };
        // Each panel gets a layer of its own, whatever the layer of the canvas that holds it.
        game._loadingPanel = LoadingCover().OnLayer(UiLayer.LoadingCover).Inactive();
        game._confirmationPanel = Confirmation(game).OnLayer(UiLayer.Confirmation).Inactive();
        game._notificationPanel = Notification(game).OnLayer(UiLayer.Notification).Inactive();
        game._exitPanel = Exit(game).OnLayer(UiLayer.Exit).Inactive();
        return Ui.Canvas(nameof(GameManager), UiLayer.LoadingCover,
            game._loadingPanel, game._confirmationPanel, game._notificationPanel, game._exitPanel).With(game);
    }

    public static SceneObject Errors()
    {
        var errors = new ErrorManager();
        errors._errorPanel = Ui.Popup(out errors._errorTitle,
                Ui.Icon("alert", 84),
                Message(out errors._errorMessage),
                Ui.Button("OK", Theme.Go, Clicking(errors.CloseMessage)))
            .Named("Error").Accent(Theme.Danger).Inactive();
        return Ui.Canvas(nameof(ErrorManager), UiLayer.Error, errors._errorPanel).With(errors);
    }

    // It takes the clicks at once, but shows only when the wait is long enough to be noticed.
    private static SceneObject LoadingCover()
    {
        var fading = new CanvasGroup { Alpha = 0 };
        var alpha = new AnimatedFloat(() => fading.Alpha, value => fading.Alpha = value);
        // Key times are fractions of the 0.6 seconds, so the look stays invisible for 0.36 seconds
        // and reaches full strength at 0.6. A wait that ends sooner than 0.36 seconds shows
        // nothing.
        var appear = new Clip("Appear", 0.6f).Key(alpha, Curve.Linear((0, 0), (0.6f, 0), (1, 1)));
        var spinner = Ui.Icon("spinner", 96).With(new Loading());
        var disc = Ui.Group("Disc", spinner).Sized(132, 132).With(Ui.Slab(Theme.Grape, 66));
        // The Graphic sits on the outer object and the fading group on the inner one. Moving the
        // Graphic into "Look" would put it under the alpha that starts at 0.
        return Ui.Group("LoadingCover", Ui.Group("Look", Ui.Backdrop(), disc).With(fading))
            .With(new Graphic(), new Animator(appear) { InRealTime = true });
    }

    private static SceneObject Confirmation(GameManager game) =>
        Ui.Popup(out game._confirmationTitle,
            Ui.Icon("question", 84),
            Message(out game._confirmationMessage),
            Ui.Row(
                Ui.Button("Cancel", Theme.Quiet, Dismissing(game.CloseConfirmationPanel)),
                Ui.Button("OK", Theme.Go, Confirming(game.OnConfirmButtonClicked))))
        .Named("Confirmation").Accent(Theme.Grape);

    private static SceneObject Notification(GameManager game) =>
        Ui.Popup(out game._notificationTitle,
            Ui.Icon("info", 84),
            Message(out game._notificationMessage),
            Ui.Button("OK", Theme.Go, Clicking(game.OnNotificationButtonClicked)))
        .Named("Notification");

    /// <summary>
    /// The texts are fixed, so unlike the other popups this one hands no labels to the manager.
    /// Quit Game passes its handler directly, without a wrapper from Clicks.
    /// </summary>
    private static SceneObject Exit(GameManager game) =>
        Ui.Popup("Leaving?",
            Ui.Icon("exit", 84),
            Ui.Body("Biscuit will wait for you. Quit the game?"),
            Ui.Row(
                Ui.Button("Stay", Theme.Quiet, Dismissing(game.CancelQuitGame)),
                Ui.Button("Quit Game", Theme.Danger, game.ComfirmQuitGame)))
        .Named("Exit");

    /// <summary>
    /// Shared by the error, confirmation and notification popups, so that their messages keep the
    /// same limits. The width leaves 52 units of the popup free.
    /// </summary>
    private static SceneObject Message(out Label label) =>
        Ui.Body(out label).AtMost(Theme.PopupWidth - 52, LongestMessage);
}
