/*
 * Plays the same round fifty times in one headless game and prints how many megabytes of live
 * memory came on top after the early rounds. Measure arranges the levels and the account once,
 * then PlayRound takes the game through a run, its rewards, the menu and the gallery. Look draws
 * the screens on the way, and LiveBytes takes the two readings that are compared. All rounds share
 * the one Play, so whatever a round leaves behind counts towards the growth.
 */
using System.Runtime.InteropServices;

namespace TorvanX.Bench;

/// <summary>Plays rounds of run, menu and gallery without a window, to see whether memory piles up.</summary>
internal static class GrowthBench
{
    private const int SettlingRounds = 5;
    private const int Rounds = 50;

    public static void Measure()
    {
        using var play = Play.ToMenu(game =>
        {
            game.EditContent("locations/Street.json", levels =>
            {
                foreach (var level in levels.AsArray())
                    level!["distance"] = 150;
            });
            Veteran.Arrange(game.StartWith("gem", 1000));
            game.Account.Call("CustomAPI/UnlockGalleryItem",
                new { characterId = "Mabel", index = 1, itemType = "animation", premiumPayment = true });
        });

        var settled = 0L;
        for (var round = 1; round <= Rounds; round++)
        {
            PlayRound(play);
            // What the first five rounds load and cache is in the baseline, so the figure covers
            // the 45 rounds after them.
            if (round == SettlingRounds)
                settled = LiveBytes();
        }

        Figures.Print("memory_growth_mb", (LiveBytes() - settled) / Figures.Megabyte, 2);
    }

    private static void PlayRound(Play play)
    {
        play.StartLevel(LocationId.Street).RunPoweredUp(to: TrackManager.GoalDistance);
        Look(play);
        play.TakeRewards();
        Look(play.Tap("Home").Seconds(0.5f));
        Look(play.AwaitScene(SceneNames.MENU));

        Look(play.Tap("Gallery").Seconds(0.5f));
        Look(play.Tap(Stage.FindAll<GalleryCharacterIconBehaviour>()[0]).Seconds(0.5f));
        Look(play.Tap("Photos").Seconds(0.5f));
        Look(play.Tap("Tile").Seconds(0.5f).Tap("View Scene").Seconds(2));
        // Backs out of the gallery until its button can be tapped again. The limit of nine
        // presses, 4.5 seconds of play, keeps a screen that does not close from hanging the
        // benchmark.
        for (var presses = 0; presses < 9 && !play.CanTap("Gallery"); presses++)
            play.Press(Key.Escape).Seconds(0.5f);
    }

    /// <summary>Draws the screen, since drawing keeps caches of its own.</summary>
    private static void Look(Headless play)
    {
        using var canvas = new SkiaSharp.SKNoDrawCanvas(Screen.Width, Screen.Height);
        play.Runtime.DrawUi(canvas);
    }

    /// <summary>The managed heap and, where the C library tells it, the native one, which holds the pictures.</summary>
    private static long LiveBytes()
    {
        // The forced collection leaves garbage out of the reading.
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        if (!OperatingSystem.IsLinux())
            return managed;

        var native = NativeHeap();
        // Blocks that malloc maps on their own are not part of its in-use count, so the two are
        // added.
        return managed + native.InUse + native.Mapped;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern HeapInfo NativeHeap();

    /// <summary>
    /// Mirrors the C library's struct of ten 8-byte fields, 80 bytes in all. The full size matters,
    /// as the native call writes the whole struct; only two fields are named.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 80)]
    private struct HeapInfo
    {
        [FieldOffset(32)] public long Mapped;
        [FieldOffset(56)] public long InUse;
    }
}
