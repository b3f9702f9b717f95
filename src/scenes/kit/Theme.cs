namespace TorvanX.Scenes;

/// <summary>The colours, sizes and letter styles of every screen.</summary>
public static class Theme
{
    public const float HugeSize = 64;
    public const float TitleSize = 28;
    public const float ButtonSize = 24;
    public const float BodySize = 21;
    public const float CaptionSize = 17;

    public const float Outline = 3;
    public const float Gap = 12;
    public const float PopupWidth = 456;
    public const float ButtonHeight = 64;
    public const float PopSeconds = 0.25f;

    public static readonly Color Ink = Color.Hex(0x2B2350);
    public static readonly Color Cream = Color.Hex(0xFFF6E5);
    public static readonly Color Sky = Color.Hex(0x5CC8FF);
    public static readonly Color Grass = Color.Hex(0x4CD080);
    public static readonly Color Coral = Color.Hex(0xFF6B5E);
    public static readonly Color Sun = Color.Hex(0xFFC83D);
    public static readonly Color Grape = Color.Hex(0x8A63F2);

    /// <summary>What lies sunk into a cream card: rows, tracks, wells.</summary>
    public static readonly Color Sand = Color.Hex(0xF6E4C4);

    public static readonly Color DeepSand = Color.Hex(0xE2C99E);

    /// <summary>Text of second rank, on cream.</summary>
    public static readonly Color SoftInk = Color.Hex(0x6B6190);

    public static readonly Color Dim = Color.Hex(0x1A1238).WithAlpha(0.66f);

    /// <summary>The label's own colour, white as a rule, inside an ink outline.</summary>
    public static readonly TextMaterial Outlined = new(Color.White, Ink, OutlineWidth: 0.11f);

    /// <summary>For a white label whose material the game swaps.</summary>
    public static readonly TextMaterial InkText = new(Ink);

    /// <inheritdoc cref="InkText"/>
    public static readonly TextMaterial RedText = new(Color.Hex(0xE0362B));

    // What a button's colour says.
    public static Color Go => Grass;
    public static Color Quiet => Sky;
    public static Color Danger => Coral;

    /// <summary>A picture below assets/art, such as "logo" or "map/town".</summary>
    public static Sprite Art(string path) => Resources.Require<Sprite>($"art/{path}");

    public static Sprite Icon(string name) => Art($"icons/{name}");
}
