/*
 * Turns the pages of the announcements and checks when they come up. The turns build on one
 * another from page 1 of 3, so their order matters. A restart within one launch must not show the
 * news again, while a relaunch must, from page 1.
 */
namespace TorvanX.Tests;

public sealed class AnnouncementTests
{
    private static AnnouncementManager News => Stage.Find<AnnouncementManager>()!;

    [Fact]
    public void Announcements_are_paged_and_shown_once_for_each_launch()
    {
        using var play = Play.Launch().EnterMenu(closeAnnouncements: false);

        (string Button, string Page, bool HasPicture)[] turns =
        [
            ("Previous page", "1 / 3", true), ("Next page", "2 / 3", true), ("Next page", "3 / 3", false),
            ("Next page", "3 / 3", false), ("Previous page", "2 / 3", true),
        ];
        // Previous on page 1 and Next on page 3 stay where they are. Page 3 has no picture of its
        // own and shows the default background.
        foreach (var (button, page, hasPicture) in turns)
        {
            Assert.Contains(page, play.Tap(button).VisibleTexts);
            Assert.Equal(hasPicture, News._announcementBackgroundImage.Sprite != News._defaultBackground);
        }

        Assert.Contains("Lantern Festival", play.VisibleTexts);
        play.Tap("Close").Seconds(0.5f);
        GameManager.Restart();
        Assert.DoesNotContain("News", play.EnterMenu(closeAnnouncements: false).VisibleTexts);

        using var again = play.Relaunch().EnterMenu(closeAnnouncements: false);
        Assert.Contains("1 / 3", again.VisibleTexts);
    }
}
