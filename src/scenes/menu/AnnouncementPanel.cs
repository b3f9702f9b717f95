/*
 * Builds the news popup around one AnnouncementManager. The builders write the picture, the labels
 * and the view controller into its fields, while the arrows and the close button call back into
 * it. The popup sits in a fading view, and the manager goes on the canvas around both.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The news that greets the player, one picture and message to a page.</summary>
internal static class AnnouncementPanel
{
    public static SceneObject Build()
    {
        var news = new AnnouncementManager { _defaultBackground = Theme.Art("announcement-default") };
        // Inset by the outline's width, and rounded by 17 inside the frame's 20, so that the
        // picture leaves the frame's ink edge free.
        var picture = Ui.Cover(out news._announcementBackgroundImage).Rounded(17).Fill(Theme.Outline);
        var popup = Ui.Popup("News",
                Ui.Group("Frame", picture).Height(252).With(Ui.Slab(Theme.Sand, 20)),
                Ui.Title(out news._announcementTitleText).OneLine().Wide().Height(36),
                Ui.Body(out news._announcementContentText).Wide().Height(92).Align(Anchor.Top),
                Ui.Row(
                    Ui.IconButton("arrow-left", Theme.Quiet, Clicking(news.OnClickedPreviousPageButton))
                        .Named("Previous page"),
                    Ui.Title(out news._announcementAmountText).OneLine().Width(120),
                    Ui.IconButton("arrow-right", Theme.Quiet, Clicking(news.OnClickedNextPageButton))
                        .Named("Next page")))
            .WithCard(card => card.Gap(12))
            .Accent(Theme.Coral)
            .Closable(Dismissing(news.OnClickedClosePanelButton));
        var view = Ui.FadingView(out news._announcementPanelViewController, popup);
        // One below Panels gives 199: over the hub at 100, but under a canvas on the Panels layer
        // itself.
        return Ui.Canvas("Announcements", UiLayer.Panels - 1, view).With(news);
    }
}
