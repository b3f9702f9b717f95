/*
 * Builds the bundle that tests load: four JSON documents and a picture, packed as a zip archive.
 * The documents refer to one another by asset name, and the manifest ties those names to entries.
 * A test may change Entries, directly or through Replace, before it calls Pack. The instances
 * share no entries, so changes stay within one test.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace TorvanX.Tests;

/// <summary>A small bundle: a red square on the bone "arm", in front of a blue one on the bone "root".</summary>
internal sealed class SampleBundle
{
    /// <summary>
    /// The order here is the order in which the loaded bundle lists its names. An "entry" must
    /// match a key of Entries.
    /// </summary>
    private const string Manifest = """
        {"assets": [
          {"name": "stand", "kind": "object", "entry": "stand.json"},
          {"name": "figure", "kind": "skeleton", "entry": "figure.json"},
          {"name": "body", "kind": "skeletonPart", "entry": "body.json"},
          {"name": "squares", "kind": "picture", "entry": "squares.png"}]}
        """;

    /// <summary>
    /// Settings such as x and y of the position are left out on purpose, so that defaults are
    /// tested as well.
    /// </summary>
    private const string Stand = """
        {"name": "Stand", "components": {"Script": {"steps": 3}}, "children": [{
          "name": "Figure", "rect": {"size": {"x": 30, "y": 40}, "localPosition": {"z": 2}},
          "skeleton": {"data": "figure", "startingAnimation": "slide", "startingLoop": true}}]}
        """;

    /// <summary>
    /// At 2 pixels a unit, a square of 20 units covers 40 pixels, one half of the 80 by 40 picture.
    /// The slot "front" has the higher order, 2 against 1, which puts red before blue.
    /// </summary>
    private const string Body = """
        {"sheets": [{"picture": "squares", "pixelsPerUnit": 2, "attachments": {
           "red": {"x": 0, "y": 0, "width": 20, "height": 20, "pivotX": 0, "pivotY": 20},
           "blue": {"x": 20, "y": 0, "width": 20, "height": 20, "pivotX": 20, "pivotY": 20}}}],
         "bones": [{"name": "root"}, {"name": "arm", "parent": "root"}],
         "slots": [{"name": "front", "bone": "arm", "order": 2, "attachment": "red"},
                   {"name": "back", "bone": "root", "order": 1, "attachment": "blue"}]}
        """;

    /// <summary>
    /// Small animations that change one thing at a time: "slide" moves the arm evenly, by 100 for a
    /// unit of time, "near" and "far" hold one position, "tick" repeats, and "turn" builds on
    /// "near". "sink" gives the front slot the order 0, below the 1 of the back one.
    /// </summary>
    private const string Figure = """
        {"parts": ["body"], "defaultMix": 1, "animations": {
          "slide": {"keys": [{"bone": "arm", "linear": true, "x": {"0": 0, "2": 200}}]},
          "near": {"keys": [{"bone": "arm", "x": {"0": 40}}]},
          "far": {"keys": [{"bone": "arm", "x": {"0": 120}}]},
          "tick": {"keys": [{"bone": "arm", "linear": true, "repeat": true, "x": {"0": 0, "1": 10}}]},
          "turn": {"with": ["near"], "keys": [{"bone": "root", "rotation": {"0": 90}}]},
          "swap": {"keys": [{"slot": "front", "attachment": {"0": null}}]},
          "sink": {"keys": [{"slot": "front", "order": {"0": 0}}]},
          "dim": {"keys": [{"slot": "front", "color": {"0": "#000000"}}]}}}
        """;

    public Dictionary<string, byte[]> Entries { get; } = new()
    {
        ["bundle.json"] = Encoding.UTF8.GetBytes(Manifest),
        ["stand.json"] = Encoding.UTF8.GetBytes(Stand),
        ["body.json"] = Encoding.UTF8.GetBytes(Body),
        ["figure.json"] = Encoding.UTF8.GetBytes(Figure),
        ["squares.png"] = Picture(80, 40),
    };

    /// <summary>A PNG that is red on the left and blue on the right.</summary>
    public static byte[] Picture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        // The whole picture is filled first, then its left half is painted over.
        bitmap.Erase(SKColors.Blue);
        bitmap.Erase(SKColors.Red, new SKRectI(0, 0, width / 2, height));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Replaces all occurrences in a text entry. A text that is not found changes nothing and
    /// raises no error, so callers depend on the exact wording of the constants above. Returns the
    /// bundle itself for chaining.
    /// </summary>
    public SampleBundle Replace(string entry, string text, string replacement)
    {
        Entries[entry] = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Entries[entry]).Replace(text, replacement));
        return this;
    }

    public byte[] Pack()
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block has to end before
        // the bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, contents) in Entries)
            {
                // An archive being created allows one open entry at a time; this one closes at the
                // end of the pass.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(contents);
            }
        }

        // ToArray still works although disposing the archive has closed the stream.
        return bytes.ToArray();
    }
}
