/*
 * Packs the bundles of each character found in the content folder with a real local backend, loads
 * them into a headless engine and looks up the animations they name. The theory gets its cases
 * from the folders on disk, so a new character is covered without a change here. Download fetches
 * the bytes, ContentBundle.Load turns them into bundles, and TracksOf gives a mixer whose Set
 * finds an animation by name.
 */
using System.Text.Json.Nodes;
using TorvanX.Server;

namespace TorvanX.Tests;

/// <summary>Every bundle of the gallery, as the backend packs it and the engine reads it.</summary>
public sealed class GalleryBundleTests
{
    private static readonly string Sources = Path.Combine(AppContext.BaseDirectory, "content", "bundles");

    /// <summary>
    /// A character is the name of the folder that holds an idle.json, and Download puts that name
    /// into its URL.
    /// </summary>
    public static TheoryData<string> Characters =>
        [.. Directory.GetFiles(Sources, "idle.json", SearchOption.AllDirectories)
            .Select(file => Directory.GetParent(file)!.Name)];

    [Theory]
    [MemberData(nameof(Characters))]
    public async Task Every_animation_that_a_characters_bundles_name_exists(string character)
    {
        var downloads = await Download(character, "idle", "animation_1", "animation_2");
        using var game = new Headless();
        // The idle bundle stays at index 0, because Task.WhenAll keeps the order in which the
        // names were given.
        var bundles = downloads.Select(bytes => ContentBundle.Load(bytes) ?? throw Refusal(game)).ToArray();

        var idle = bundles[0].LoadObject(Named(bundles[0], "prefab_"))!.Children[0].Skeleton!;
        Assert.NotNull(TracksOf(idle.Data).Set(0, idle.StartingAnimation!, idle.StartingLoop));

        Assert.All(bundles[1..], scene =>
        {
            var tracks = TracksOf(scene.LoadSkeleton(Named(scene, "_skeletondata"))!);
            var json = scene.LoadObject(Named(scene, "animationui_"))!.ComponentJson("RigUIAnimation");
            var script = JsonNode.Parse(json!)!;
            var steps = script["_animationIndexList"]!.AsArray();

            Assert.InRange(steps.Count, 8, int.MaxValue);
            Assert.All(["body", "face", "other"], track =>
            {
                var choices = script[$"_{track}Tracks"]!.AsArray();
                Assert.All(choices, choice => Assert.NotNull(tracks.Set(0, (string)choice!["animationName"]!, false)));
                // A step may point to one of the track's choices or be -1: with three choices, -1
                // to 2 pass, and with none only -1 does.
                Assert.All(steps, step => Assert.InRange((int)step![$"_{track}ControlIndex"]!, -1, choices.Count - 1));
            });
        });
    }

    private static async Task<byte[][]> Download(string character, params string[] bundles)
    {
        var data = Directory.CreateTempSubdirectory("torvanx-");
        try
        {
            // Declared inside the try, the backend is disposed before the finally block deletes
            // the folder it works in.
            await using var backend = await LocalBackend.StartAsync(new BackendOptions { DataFolder = data.FullName });
            using var http = new HttpClient { BaseAddress = backend.Address };
            // The await must stay: returning the bare task would dispose the client and the
            // backend while the downloads still run.
            return await Task.WhenAll(
                bundles.Select(name => http.GetByteArrayAsync($"/content/bundles/{character}/{name}.zip")));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static InvalidDataException Refusal(Headless game) => new(game.Logged[^1].Message);

    /// <summary>
    /// Throws unless exactly one asset name contains the part.
    /// </summary>
    private static string Named(ContentBundle bundle, string part) =>
        bundle.AssetNames.Single(name => name.Contains(part));

    private static TrackMixer TracksOf(SkeletonData data)
    {
        var graphic = new SkeletonGraphic { Data = data };
        graphic.Reinitialize();
        return graphic.Tracks;
    }
}
