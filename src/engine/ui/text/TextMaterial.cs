namespace TorvanX.Engine;

/// <summary>A look for letters: a face colour, which the label's own multiplies, and an outline.</summary>
/// <param name="OutlineWidth">As a share of the font size.</param>
public sealed record TextMaterial(Color FaceColor, Color OutlineColor = default, float OutlineWidth = 0);
