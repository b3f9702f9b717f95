namespace TorvanX.Engine;

/// <summary>The sky, fog and light of the world; the one enabled last holds. The defaults are a sunny day.</summary>
public sealed class Atmosphere : Component
{
    private static readonly Atmosphere SunnyDay = new();

    public static Atmosphere Current => Runtime.Current.Rendering.Atmospheres is [.., var last] ? last : SunnyDay;

    /// <summary>The sky at the top of the screen.</summary>
    public Color Sky { get; init; } = Color.Hex(0x45B5FF);

    /// <summary>The sky at and below the horizon, and the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD9F3FF);

    /// <summary>World units in front of the camera.</summary>
    public float FogStart { get; init; } = 35;

    /// <summary>Where things have faded into the sky; nothing beyond it is drawn.</summary>
    public float FogEnd { get; init; } = 95;

    /// <summary>Added to <see cref="Ambient"/> on what faces the sun; together they come to about white.</summary>
    public Color Sun { get; init; } = new(0.46f, 0.40f, 0.27f);

    public Color Ambient { get; init; } = new(0.66f, 0.69f, 0.80f);

    /// <summary>Points at the sun; of any length.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.4f, 0.75f, -0.55f);

    protected override void OnEnable() => Runtime.Current.Rendering.Atmospheres.Add(this);

    protected override void OnDisable() => Runtime.Current.Rendering.Atmospheres.Remove(this);
}
