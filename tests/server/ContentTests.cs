/*
 * Checks the game's content from two sides: that a backend refuses to start on a broken copy,
 * naming the file and entry at fault, and that the real levels keep a rule the reward panel needs.
 * The first test spoils one file before the start; the second reads the levels through a client.
 */
using TorvanX.Server;

namespace TorvanX.Tests;

public sealed class ContentTests
{
    [Theory]
    [InlineData("locations/Mall.json", "\"distance\"", "\"distanse\"", "$[0].distanse")]
    [InlineData("locations/Mall.json", "\"Wendell\": 1", "\"Wendell\": 9", "level 2")]
    [InlineData("locations/Bar.json", "\"gem\"", "\"Gem\"", "level 3")]
    [InlineData("event.json", "\"Coin\": ", "\"Coin\": -", "level 1")]
    [InlineData("missions.json", "\"SpringHeels\"", "\"HopToIt\"", "HopToIt")]
    [InlineData("missions.json", "\"RunDistance\"", "\"Dance\"", "$[0].goal")]
    [InlineData("gallery.json", "\"cherry\"", "\"plum\"", "Mabel item 2")]
    [InlineData("bundles/Otis/idle.json", "\"source\": \"", "\"source\": \"../content.old/", "content.old")]
    [InlineData("packs.json", "[", "[null,", "null")]
    public async Task Bad_content_stops_the_start_and_names_the_file_and_the_entry(
        string file, string text, string typo, string entry)
    {
        await using var backend = new TestBackend();
        var path = backend.CopyOfContent(file);
        // `Replace` changes every occurrence, so the expected entry is the one the error reports.
        // With `"Coin": ` turned into `"Coin": -`, amounts become negative and level 1 is named.
        File.WriteAllText(path, File.ReadAllText(path).Replace(text, typo));

        var error = await Assert.ThrowsAsync<BackendStartException>(backend.Start);

        Assert.Contains(file, error.Message);
        Assert.Contains(entry, error.Message);
    }

    // The reward panel shows one amount for each item, the last one given, rather than their sum.
    [Fact]
    public async Task No_level_gives_an_item_in_two_ways()
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        string[] lists = ["itemSpawnRate", "clearedRewardList", "firstClearedRewardList"];

        var levels = (await pip.Levels()).Values.Append((await pip.Event()).List("levelData")).SelectMany(all => all);

        // `Table` already throws on a key repeated within one list, so this catches a key shared
        // between lists.
        Assert.All(levels, level => Assert.Distinct(lists.SelectMany(list => level.Table(list).Keys)));
    }
}
