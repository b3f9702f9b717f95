/*
 * Shows the announcements one at a time in a panel, with _announcementIndex as the page on show.
 * OnStart opens the first page if there are announcements and GameManager does not yet count them
 * as shown; the page buttons move the index and redraw. Closing the panel reports to GameManager,
 * and OnFrame fills in a picture that arrives late.
 */
namespace TorvanX;

/// <summary>Pages through the server's announcements, once for each launch.</summary>
public sealed class AnnouncementManager : Component
{
    internal UIViewController _announcementPanelViewController = null!;
    internal Sprite _defaultBackground = null!;
    internal Label _announcementTitleText = null!;
    internal Label _announcementAmountText = null!;
    internal Label _announcementContentText = null!;
    internal Image _announcementBackgroundImage = null!;
    internal string _announcementIndexDisplayFormat = "{0} / {1}";

    private int _announcementIndex;

    private static int Count => ServerDataManager.AnnouncementsResponseData?.TotalCount ?? 0;

    public void UpdateAnnouncementDisplay()
    {
        // With no data, or no announcement at this index, the panel keeps what it showed before.
        if (ServerDataManager.AnnouncementsResponseData?.GetAnnouncement(_announcementIndex) is not { } announcement)
            return;

        _announcementTitleText.Text = announcement.Title;
        _announcementAmountText.Text = string.Format(_announcementIndexDisplayFormat, _announcementIndex + 1, Count);
        _announcementContentText.Text = announcement.Message;
        // The default background stands in both for an announcement without a picture and for a
        // picture not yet loaded.
        _announcementBackgroundImage.Sprite = (announcement.HasImage ? announcement.Image : null) ?? _defaultBackground;
    }

    public void UpdateAnnouncementIndex(int value)
    {
        // The upper bound is applied first, so that with no announcements -1 is raised to 0. On
        // the last of 3 pages, 2 + 1 is cut back to 2.
        _announcementIndex = Math.Max(Math.Min(_announcementIndex + value, Count - 1), 0);
        UpdateAnnouncementDisplay();
    }

    public void OnClickedNextPageButton() => UpdateAnnouncementIndex(1);

    public void OnClickedPreviousPageButton() => UpdateAnnouncementIndex(-1);

    public void OnClickedClosePanelButton() => CloseAnnouncementPanel();

    public void CloseAnnouncementPanel()
    {
        _announcementPanelViewController.Close();
        GameManager.UpdateAnnouncementPanelStatus();
    }

    protected override void OnStart()
    {
        if (Count == 0 || GameManager.IsAnnouncementShown)
            return;

        _announcementIndex = 0;
        UpdateAnnouncementDisplay();
        _announcementPanelViewController.Show();
    }

    // A picture may come after the menu has opened.
    protected override void OnFrame()
    {
        var shown = ServerDataManager.AnnouncementsResponseData?.GetAnnouncement(_announcementIndex);
        // Comparing with the default background stops the redraws once the picture is up.
        if (shown is { HasImage: true, Image: not null } && _announcementBackgroundImage.Sprite == _defaultBackground)
            UpdateAnnouncementDisplay();
    }
}
