/*
 * Builds what appears when a run ends: a result card over a backdrop, a title ribbon and a row of
 * buttons. The three groups start inactive and are stored separately in GameUIManager, so that it
 * can bring them in one at a time. The display owns the look and the texts, while the buttons call
 * TrackManager directly to leave, retry or go on.
 */
namespace TorvanX.Scenes;

/// <summary>The end of a run, top to bottom: its title, its result and the ways to go on.</summary>
internal static class MatchEndPanel
{
    /// <summary>
    /// The result comes first because its backdrop covers the screen; the title and the buttons
    /// have to be drawn over it.
    /// </summary>
    public static SceneObject Build(GameUIManager display, TrackManager track) =>
        Ui.Group("MatchEnd", Result(display), Titles(display), Buttons(display, track));

    /// <summary>
    /// Only the outer group is switched off. Both ribbons are left on inside it, and each is
    /// stored, so that the display can pick the one that fits the outcome.
    /// </summary>
    private static SceneObject Titles(GameUIManager display) => display._matchEndTitlePanel = Ui.Group("Titles",
        Ui.Group("Title",
                Title("Escaped", Theme.Go).Bind(out display._escapedPanel),
                Title("Busted", Theme.Danger).Bind(out display._bustedPanel))
            .Sized(400, 100).Moved(0, 318).Bind(out display._matchEndTitleTransform))
        .PassThrough().Inactive();

    private static SceneObject Title(string text, Color color) =>
        Ui.Ribbon(Ui.Hud(text, 36), color, 210).Named(text).Scaled(1.4f);

    private static SceneObject Result(GameUIManager display)
    {
        display._completed = Theme.Art("result-escaped");
        display._failed = Theme.Art("result-busted");
        display._matchEndAmountFormat = "+{0}";
        // The text is looked up once, as the panel is built, and a translation must keep {0} for
        // the number.
        display._matchEndLevelFormat = LocalizationManager.Localize("Level {0}")!;

        var card = Ui.Card(
            Ui.Picture(out display._background, 412, 215),
            Ui.Row(
                Ui.Title(out display._matchEndLocationText).OneLine().AtMost(270),
                Ui.Badge(out display._matchEndLevelText, Theme.Grape)),
            Ui.Row(
                Figure("flag", "Distance", out display._matchEndDistanceText),
                Figure("clock", "Time", out display._matchEndTimeText)).Wide(),
            Ui.Row(
                Figure("coin", "Coins", out display._matchEndCoinAmountText),
                Figure("gem", "Gems", out display._matchEndGemAmountText)).Wide())
            .Width(Theme.PopupWidth).Pad(new Insets(22, 56, 22, 30)).At(Anchor.Top, 0, -165);

        // The card grows from 0.6 of its size, and OutBack carries it a little past the end before
        // it settles.
        var growing = new DoScaleViewTransition
        {
            viewReadyScale = new Vector3(0.6f),
            transitionReadyDuration = Theme.PopSeconds,
            transitionReadyEaseType = Ease.OutBack,
        };
        // The controller and the transition go on the card, not on the group around it, so the
        // backdrop does not grow along with it.
        display._matchEndResultViewController = new UIViewController { view = card.Transform };
        card.With(growing, display._matchEndResultViewController);
        return display._matchEndResultPanel = Ui.Group("Result", Ui.Backdrop(), card).Inactive();
    }

    /// <summary>
    /// Returns the whole box but hands back only the label for the value; the caption stays as
    /// given.
    /// </summary>
    private static SceneObject Figure(string icon, string caption, out Label value) => Ui.Inset(
        Ui.Icon(icon, 46),
        Ui.Column(
            Ui.Caption(caption).OneLine().Wide().Align(Anchor.Left),
            Ui.Title(out value).OneLine().Wide().Align(Anchor.Left)).Wide().Gap(0)).Gap(8);

    private static SceneObject Buttons(GameUIManager display, TrackManager track)
    {
        display._buttonTweenScale = 1;
        // All four buttons are built, whatever the outcome; the display keeps a reference to each,
        // so it can decide which to show and animate them one by one.
        return display._matchEndButtonPanel = Ui.Row(
            Ui.MenuButton("home", "Home", Theme.Quiet, track.ReturnToMainScene)
                .Bind(out display._homeButtonTransfrom),
            Ui.MenuButton("shop", "Store", Theme.Sun, track.ReturnToShop).Bind(out display._storeButtonTransfrom),
            Ui.Button("Retry", Theme.Go, track.RetryMatch, "retry").Sized(250, 76)
                .Bind(out display._retryButtonTransfrom),
            Ui.Button("Next Level", Theme.Go, track.NextMatch, "next").Sized(250, 76)
                .Bind(out display._nextButtonTransfrom))
            .Named("EndButtons").Gap(24).Moved(0, -300).Inactive();
    }
}
