/*
 * Follows the addresses handed to a player and checks that the backend serves what the content
 * folder describes. Pictures are compared with the SVG they are drawn from, and bundles, which are
 * zip files, with the JSON that lists their assets. `MeetEveryone` has to run first, so that the
 * player's gallery holds all the characters whose addresses are then gathered. A further test
 * shows that a missing picture prevents the start.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using SkiaSharp;
using TorvanX.Server;

namespace TorvanX.Tests;

public sealed class MediaTests
{
    [Fact]
    public async Task Every_address_that_a_player_is_given_serves_its_picture_or_bundle()
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        await MeetEveryone(pip, backend);
        var gallery = (await pip.Player()).List("gallery");
        var characters = await pip.Catalogue("GalleryCharacters", "characters");
        // Compares the order as well as the members, and proves that nobody was left out before
        // the addresses are used.
        Assert.Equal(characters.Select(c => c.Text("characterId")), gallery.Select(entry => entry.Text("key")));

        var galleryItems = gallery.SelectMany(entry => entry.List("galleryItems")).ToList();
        IEnumerable<string> pictures =
        [
            .. Addresses(await pip.Catalogue("Announcements", "announcements"), "imageURL"),
            .. Addresses(await pip.Catalogue("Items", "items"), "iconURL"),
            .. Addresses(await pip.Catalogue("ShopItems", "shopItems"), "shopItemIconURL", "priceIconURL"),
            .. Addresses(characters, "iconURL", "backgroundURL"),
            .. Addresses(galleryItems, "photoURL"),
        ];

        foreach (var address in pictures)
            AssertDrawn(Source(address, ".svg"), await GameClient.Download(address));

        foreach (var address in Addresses([.. characters, .. galleryItems], "animationURL"))
        {
            using var zip = new ZipArchive(new MemoryStream(await GameClient.Download(address)));
            var sources = JsonNode.Parse(File.ReadAllText(Source(address, ".json")))!.List("assets");
            var packed = JsonNode.Parse(Unpack(zip, "bundle.json"))!.List("assets");

            // Must come before the `Zip` below, which pairs by position and would silently stop at
            // the shorter list.
            Assert.Equal(sources.Select(Label), packed.Select(Label));
            foreach (var (source, asset) in sources.Zip(packed))
            {
                var file = Path.Combine(backend.Options.ContentFolder, source.Text("source"));
                // An SVG is packed as a drawn picture, so only its size and content can be
                // checked; other files must match byte for byte.
                if (file.EndsWith(".svg"))
                    AssertDrawn(file, Unpack(zip, asset.Text("entry")));
                else
                    Assert.Equal(File.ReadAllBytes(file), Unpack(zip, asset.Text("entry")));
            }
        }

        // Cuts off the server's address and `content/`, then swaps the extension: an address
        // ending in `content/pictures/packs/gem-chest` and any extension leads to
        // `pictures/packs/gem-chest.svg` in the content folder.
        string Source(string address, string extension) => Path.ChangeExtension(
            Path.Combine(backend.Options.ContentFolder, address[$"{pip.Address}content/".Length..]), extension);
    }

    [Fact]
    public async Task A_missing_picture_stops_the_start()
    {
        await using var backend = new TestBackend();
        File.Delete(backend.CopyOfContent("pictures/packs/gem-chest.svg"));

        var error = await Assert.ThrowsAsync<BackendStartException>(backend.Start);

        Assert.Contains("pictures/packs/gem-chest.svg", error.Message);
    }

    private static async Task MeetEveryone(GameClient pip, TestBackend backend)
    {
        foreach (var (location, levels) in await pip.Levels())
        {
            // The reply is not checked, because a location that is open from the start, such as
            // Street, answers `AlreadyUnlocked`.
            await pip.UnlockLocation(location);
            // One cleared run for each level, so the location is played through to its last level.
            foreach (var _ in levels)
                await pip.Clear(GameClient.At(location));
            backend.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    /// <summary>
    /// Drops empty addresses and repeats, so a shared picture is downloaded once.
    /// </summary>
    private static IEnumerable<string> Addresses(List<JsonNode> records, params string[] keys) =>
        records.SelectMany(record => keys.Select(record.Text)).Where(address => address != "").Distinct();

    private static (string, string) Label(JsonNode asset) => (asset.Text("name"), asset.Text("kind"));

    private static byte[] Unpack(ZipArchive zip, string name)
    {
        var entry = Assert.Single(zip.Entries, entry => entry.FullName == name);
        using var reader = new BinaryReader(entry.Open());
        return reader.ReadBytes((int)entry.Length);
    }

    private static void AssertDrawn(string svgFile, byte[] png)
    {
        var svg = XElement.Load(svgFile);
        using var picture = SKBitmap.Decode(png);

        // The casts need whole numbers without a unit in the SVG, and throw if an attribute is
        // missing.
        Assert.Equal(((int)svg.Attribute("width")!, (int)svg.Attribute("height")!), (picture.Width, picture.Height));
        Assert.True(picture.Width <= 4096 && picture.Height <= 4096, $"{svgFile} is too large for the game to take.");
        // A bitmap whose bytes are all 0 counts as blank; a single other byte is enough to pass.
        Assert.True(picture.GetPixelSpan().ContainsAnyExcept((byte)0), $"{svgFile} is blank.");
    }
}
