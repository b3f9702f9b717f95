/*
 * Holds the shared palette and two ways to vary it. Shaded and Paled return a new mix and leave
 * the named colour as it was: an amount of 0 gives the colour itself, and 1 gives pure ink or
 * white. Scene files import this class and Theme together with using static, so a name found in
 * both would be ambiguous there.
 */
namespace TorvanX.Scenes;

/// <summary>The colours that the world adds to the theme's.</summary>
internal static class Paint
{
    /// <summary>
    /// Paled mixes towards this, so changing it would shift the paled tints as well.
    /// </summary>
    public static readonly Color White = Color.White;
    public static readonly Color Wood = Color.Hex(0xC98A52);
    public static readonly Color DarkWood = Color.Hex(0x8A5638);
    public static readonly Color Leaf = Color.Hex(0x35B068);
    public static readonly Color Lime = Color.Hex(0xA5E65C);
    public static readonly Color Mint = Color.Hex(0x7FE3C3);
    public static readonly Color Teal = Color.Hex(0x1FB5B0);
    public static readonly Color Blue = Color.Hex(0x3C7DF0);
    public static readonly Color Pink = Color.Hex(0xFF8FC0);
    public static readonly Color Red = Color.Hex(0xF5423C);
    public static readonly Color Orange = Color.Hex(0xFF9433);
    public static readonly Color Steel = Color.Hex(0xB9C3DC);
    public static readonly Color Slate = Color.Hex(0x565A8C);
    public static readonly Color Glass = Color.Hex(0x8FDCFF);
    public static readonly Color Lamplight = Color.Hex(0xFFE9A3);
    public static readonly Color FairSkin = Color.Hex(0xFFD2AE);
    public static readonly Color TanSkin = Color.Hex(0xE0A273);
    public static readonly Color DarkSkin = Color.Hex(0xA56B48);

    /// <summary>Mixed with ink.</summary>
    public static Color Shaded(this Color color, float amount) => Color.Lerp(color, Theme.Ink, amount);

    /// <summary>Mixed with white.</summary>
    public static Color Paled(this Color color, float amount) => Color.Lerp(color, White, amount);
}
