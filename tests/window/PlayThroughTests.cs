using System.Diagnostics;
using System.Text.Json.Nodes;

namespace TorvanX.Tests;

/// <summary>Each way is rehearsed headless, to learn where its controls are, and then played in the window.</summary>
public sealed class PlayThroughTests
{
    // Long enough that a second click does not land on the screen that the first one opens.
    private static readonly TimeSpan ClickPause = TimeSpan.FromSeconds(2);

    [Fact]
    public void The_game_is_played_from_the_splash_through_a_run_to_the_rewards_the_shop_and_the_gallery()
    {
        Cue[] toRun, afterRun;
        using (var play = Play.Launch(ShortenFirstLevel))
        {
            toRun = Rehearse(play,
                ("01-title", "Continue"), ("02-news", "Close"), ("03-map", "Street"), ("04-level", "Start"),
                ("05-dialog", "Skip"));
            afterRun = [Cue.Of("07-reward", play, "Next")];
            play.TakeRewards();
            afterRun = [.. afterRun, .. Rehearse(play,
                ("08-result", "Store"), ("09-shop", "Close"), ("10-map", "Gallery"), ("11-gallery", "CharacterIcon"),
                ("12-friend", "Photos"), ("13-photos", "Tile"), ("14-photo", "Unlock"))];
        }

        using var backend = new Installation();
        ShortenFirstLevel(backend);
        backend.Clock.AdjustTime(DateTimeOffset.UtcNow);
        using var desktop = new VirtualDesktop();
        var window = desktop.Open(VirtualDesktop.Game, "--seed", "1", "--backend", $"{backend.Server.Address}");

        Follow(window, toRun);
        var moves = 0;
        ClickThrough(window, toRun[^1], afterRun[0], meanwhile: () =>
        {
            window.Press("Down");
            window.Drag(270, 500, moves % 2 == 0 ? 170 : 370, 500);
            if (++moves % 8 == 0)
                window.Screenshot($"06-run-{moves / 8}").Dispose();
        });
        Follow(window, afterRun);

        var run = JsonNode.Parse(Assert.Single(backend.Server.RequestsTo("LevelResult")).Body)!["status"]!;
        Assert.True((int)run["SlideDistance"]! > 0);
        Assert.DoesNotMatch("Error: |Exception: ", window.Log);
    }

    [Fact]
    public void With_its_own_backend_the_game_reaches_the_map_and_quits_from_there()
    {
        Cue[] toMap;
        Cue quit;
        using (var play = Play.Launch())
        {
            toMap = Rehearse(play, ("own-title", "Continue"), ("own-news", "Close"));
            toMap = [.. toMap, Cue.Of("own-map", play, "Shop")];
            quit = Cue.Of("own-exit", play.Press(Key.Escape), "Quit Game");
        }

        using var desktop = new VirtualDesktop();
        var window = desktop.Open(VirtualDesktop.Game);

        Follow(window, toMap);
        window.Press("Escape");
        window.AwaitPicture(quit.Screen, quit.IsIn);
        window.Click(quit.Box.MidX, quit.Box.MidY);

        Assert.Equal(0, window.Process.AwaitExit());
        Assert.DoesNotMatch("Error: |Exception: ", window.Log);
    }

    // Too short to lose three hearts in, so the run is cleared whenever the moves arrive.
    private static void ShortenFirstLevel(Installation game) => game.EditContent("locations/Street.json", levels =>
    {
        levels[0]!["distance"] = 130;
        levels[0]!["closing"] = new JsonArray();
    });

    private static Cue[] Rehearse(Play play, params (string Screen, string Control)[] way) =>
    [
        .. way.Select(step =>
        {
            var cue = Cue.Of(step.Screen, play, step.Control);
            play.Tap(step.Control);
            return cue;
        }),
    ];

    /// <summary>Clicks each cue but the last, which is only waited for.</summary>
    private static void Follow(WindowDriver window, Cue[] cues)
    {
        window.AwaitPicture(cues[0].Screen, cues[0].IsIn);
        foreach (var (cue, next) in cues.Zip(cues.Skip(1)))
            ClickThrough(window, cue, next);
    }

    /// <summary>Clicks again while a cue stays in view: it may not have been live yet, or may come up twice.</summary>
    private static void ClickThrough(WindowDriver window, Cue cue, Cue next, Action? meanwhile = null)
    {
        var sinceClick = new Stopwatch();
        var isDue = true;
        window.AwaitPicture(next.Screen, picture =>
        {
            if (next.IsIn(picture) && sinceClick.IsRunning)
                return true;

            if (!cue.IsIn(picture))
            {
                meanwhile?.Invoke();
            }
            else if (isDue)
            {
                window.Click(cue.Box.MidX, cue.Box.MidY);
                window.MovePointerAway();
                sinceClick.Restart();
            }

            // Settled before the next picture is taken, however long that takes.
            isDue = !sinceClick.IsRunning || sinceClick.Elapsed > ClickPause;
            return false;
        });
    }
}
