/*
 * Takes a run from its start to its rewards. StartRun checks that the course is open to the player
 * and stores an OpenRun; FinishRun checks the reported result against it, pays, advances missions
 * and keeps a FinishedRun as LastRun. The level and its newness are fixed at the start, so later
 * steps judge the run by what it was when it began.
 */
namespace TorvanX.Server;

internal sealed partial class Player
{
    /// <summary>The next level to clear there: 0 while it is locked, one past the last when all are cleared.</summary>
    public int LevelAt(Location location) => State.LocationLevels.GetValueOrDefault(location.Id);

    /// <summary>Starts a run, giving up any that is still open.</summary>
    public void StartRun(Course course) =>
        State.OpenRun = course.IsEvent ? EnterEvent(course) : EnterLocation(course);

    /// <summary>
    /// Pays for a result once. With no matching open run, a result equal to the last one gets the
    /// stored answer without a second payment, and anything else is refused.
    /// </summary>
    public FinishedRun FinishRun(Course course, List<KeyValue> pickups, RunStatistics statistics)
    {
        CheckResult(pickups, statistics);

        if (State.OpenRun is not { } run || run.Course != course)
        {
            return State.LastRun is { } last && last.Matches(course, pickups, statistics)
                ? last
                : throw Refusal.NotNow("RunNotStarted", "This run was never started, or has already been counted.");
        }

        // Looked up before anything is paid, so an unknown level leaves the player unchanged.
        var level = LevelOf(run);
        var isCleared = statistics.RunDistance >= level.Distance;
        var isFirstClear = isCleared && run.IsNewLevel;

        // Pickups are kept even when the run falls short of the level's distance; the clear
        // rewards are not.
        foreach (var (item, amount) in pickups)
            Receive(item, amount);
        if (isCleared)
            Receive(level.EveryClear);
        if (isFirstClear)
            RewardFirstClear(run, level);
        AdvanceMissions(statistics, isEventClear: isCleared && course.IsEvent);

        // Closing the run is what sends a repeated result down the LastRun path above.
        State.OpenRun = null;
        return State.LastRun = new FinishedRun(course, pickups, statistics, isCleared, isFirstClear);
    }

    /// <summary>
    /// A refusal here leaves an earlier open run in place, since StartRun assigns only after this
    /// returns.
    /// </summary>
    private OpenRun EnterLocation(Course course)
    {
        var location = _world.Location(course.LocationId);
        var next = LevelAt(location);
        if (next < FIRST_LEVEL)
            throw Refusal.NotNow("LocationLocked", "You have not unlocked this place yet.");

        // When all levels are cleared, the last is replayed. With 5 levels and next at 6, number
        // is 5, its cost is at index 4, and IsNewLevel is false because 5 is not 6.
        var number = Math.Min(next, location.Levels.Count);
        var cost = location.Levels[number - 1].Stamina;
        if (State.Stamina < cost)
            throw Refusal.NotNow("OutOfStamina", "Not enough stamina. Catch your breath and try again!");

        State.Stamina -= cost;
        return new OpenRun(course, number, IsNewLevel: number == next);
    }

    private OpenRun EnterEvent(Course course)
    {
        if (course.EventId != Season.Id)
            throw Refusal.NotNow("EventNotRunning", "This event is not running. Restart the game to see the new one.");
        if (course.EventLevel < FIRST_LEVEL || course.EventLevel > _world.Event.Levels.Count)
            throw UnknownLevel();
        if (course.EventLevel > State.EventLevel)
            throw Refusal.NotNow("LevelLocked", "Clear the levels before this one first.");

        // Only the lowest uncleared level is new. With State.EventLevel at 3, levels 1 and 2 are
        // replays and 4 is refused above.
        return new OpenRun(course, course.EventLevel, IsNewLevel: course.EventLevel == State.EventLevel);
    }

    private Level LevelOf(OpenRun run)
    {
        var levels = run.Course.IsEvent ? _world.Event.Levels : _world.Location(run.Course.LocationId).Levels;
        return levels.ElementAtOrDefault(run.Level - 1) ?? throw UnknownLevel();
    }

    /// <summary>
    /// Runs only for a new level, so storing run.Level + 1 moves progress one step on and cannot
    /// lower it through a replay.
    /// </summary>
    private void RewardFirstClear(OpenRun run, Level level)
    {
        Receive(level.FirstClear);
        foreach (var (character, index) in level.Photos)
            State.Gallery.Add(new GalleryUnlock(character, index, GalleryPart.Photo));

        // A run that outlasts its event still pays, but gives no head start in the next.
        if (!run.Course.IsEvent)
            State.LocationLevels[run.Course.LocationId] = run.Level + 1;
        else if (run.Course.EventId == Season.Id)
            State.EventLevel = run.Level + 1;
    }

    /// <summary>
    /// Runs before FinishRun changes anything, so a refused result has no effect. Zero and
    /// MAX_AMOUNT themselves are accepted.
    /// </summary>
    private static void CheckResult(List<KeyValue> pickups, RunStatistics statistics)
    {
        if (pickups.Any(pickup => !Items.All.Contains(pickup.Key)))
            throw Refusal.Unknown("Item", "The run reported an item that does not exist.");

        int[] amounts =
        [
            statistics.RunDistance, statistics.SlideDistance, statistics.JumpObstacle, statistics.PickupAmount,
            .. pickups.Select(pickup => pickup.Value),
        ];
        if (amounts.Any(amount => amount is < 0 or > Items.MAX_AMOUNT))
            throw Refusal.Malformed();
    }

    private static Refusal UnknownLevel() => Refusal.Unknown("Level", "There is no such level.");
}
