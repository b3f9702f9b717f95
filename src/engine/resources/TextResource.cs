/*
 * Loads a text file whole; where several endings exist, the earliest listed wins.
 */
namespace TorvanX.Engine;

public sealed record TextResource(string Text) : IResource<TextResource>
{
    public static IReadOnlyList<string> Extensions { get; } = [".csv", ".json", ".xml", ".txt", ".glsl"];

    public static TextResource FromFile(string file) => new(File.ReadAllText(file));
}
