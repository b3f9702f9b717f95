/*
 * Sorts the announcements, fetches their pictures side by side and ends through Finish. TotalCount
 * is 0 until Initialize runs, so GetAnnouncement returns null before then.
 */
namespace TorvanX;

public sealed class AnnouncementsResponse : TorvanDataResponse
{
    [Serialized] private readonly List<AnnouncementData> announcements = [];

    public int TotalCount { get; private set; }

    /// <summary>By position in the sorted list, not by the announcement's own index.</summary>
    public AnnouncementData? GetAnnouncement(int index) =>
        index >= 0 && index < TotalCount ? announcements[index] : null;

    public override Steps Initialize(Action? callbackOnCompletedInit = null)
    {
        _isDone = false;
        TotalCount = announcements.Count;
        announcements.Sort();
        // Progress stays one element behind: of 4 announcements the first to end gives 0 and the
        // last 0.75, and only Finish brings it to 1.
        yield return Wait.For(InitializeSideBySide(
            announcements, static announcement => announcement.Initialize(),
            (_, ended) => _progress = (ended - 1f) / TotalCount));

        yield return Wait.For(Finish(callbackOnCompletedInit));
    }
}
