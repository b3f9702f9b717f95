using static TorvanX.Tests.GallerySteps;

namespace TorvanX.Tests;

/// <summary>What a player sets out to do. A step whose button a failure has taken away is passed over.</summary>
/// <param name="Steps">Each the name of a button, or of one of the moves below.</param>
/// <param name="Insisting">What a player does who does not take a failure for an answer.</param>
/// <param name="LeadIn">Leads from the map to where the steps begin.</param>
/// <param name="Arrange">Prepares a new account.</param>
internal sealed record Flow(
    string[] Steps, string[]? Insisting = null, string[]? LeadIn = null, Action<BackendAccount>? Arrange = null)
{
    public static readonly TimeSpan StaminaPeriod = TimeSpan.FromHours(1);

    private const float LongestWait = 1000;  // seconds; downloads may time out one after the other

    private static readonly Dictionary<string, Action<Play>> Moves = new()
    {
        ["log in"] = LogIn,
        ["wait for stamina"] = play => play.Clock.Advance(StaminaPeriod),
        ["claim the first"] = play => TapIfPossible(play, Stage.Find<MissionUI>()),
        ["confirm level 2"] = play => TapIfPossible(play, play.Shows("to level 2?") ? "Yes" : "No"),
        ["pick Mabel"] = play => TapIfPossible(play, Icons.FirstOrDefault()),
        ["open a photo"] = play => TapIfPossible(play, Tiles.FirstOrDefault()),
        ["run"] = Run,
        ["take the rewards"] = play => play.TakeRewards(),
    };

    public static void Follow(Play play, string[]? steps)
    {
        foreach (var step in steps ?? [])
        {
            if (Moves.TryGetValue(step, out var move))
                move(play);
            else
                TapIfPossible(play, step);

            play.Settle().Until(() => !play.IsTransferring, LongestWait).Settle();
        }
    }

    private static void LogIn(Play play)
    {
        if (Directory.Exists(App.PersistentDataPath))
            Directory.Delete(App.PersistentDataPath, recursive: true);
        play.Press(Key.R).Until(() => ErrorManager.IsShowing || play.Shows("Touch To Continue"), LongestWait);
        if (!ErrorManager.IsShowing)
            play.EnterMenu();
    }

    private static void Run(Play play)
    {
        if (!ErrorManager.IsShowing)
            play.AwaitLevel().AwaitGo().RunToEnd();
    }

    private static void TapIfPossible(Play play, string name)
    {
        if (play.CanTap(name))
            play.Tap(name);
    }

    private static void TapIfPossible(Play play, Component? holder)
    {
        var buttons = holder?.Owner.GetAllBelow<Button>();
        if (buttons?.Select(Headless.Reach).FirstOrDefault() is { } point)
            play.Tap(point);
    }
}
