using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>Features for a round head that faces +z, large enough to be read from far off.</summary>
internal static class Face
{
    public static void Draw(MeshBuilder head, Mood mood, float radius = Figure.HeadRadius)
    {
        Eyes(head, mood, radius);
        var face = head.Scale(radius / Figure.HeadRadius).Sides(8);
        face.MirrorX().Turn(16, 42).At(0, 0, 0.43f).Ellipsoid(Coral.WithAlpha(0.4f), 0.15f, 0.1f, 0.05f);
        var mouth = face.Turn(x: 25).At(0, 0, 0.43f);
        var lips = Color.Hex(0x4A1E3C);
        if (mood == Mood.Startled)
            mouth.Ellipsoid(lips, 0.15f, 0.18f, 0.07f);
        else if (mood == Mood.Happy)
            mouth.At(0, 0.03f, 0).Scale(1, -1, 0.35f).Dome(lips, 0.13f);
        else
            mouth.At(0, -0.05f, 0).Scale(1, 0.6f, 0.35f).Dome(lips, 0.12f);
    }

    /// <summary>Eyes and brows alone, for a head with a beak or a snout.</summary>
    public static void Eyes(MeshBuilder head, Mood mood, float radius = Figure.HeadRadius)
    {
        var eye = head.Scale(radius / Figure.HeadRadius).Sides(8).MirrorX().Turn(-9, 22).At(0, 0, 0.42f);
        eye.Glow(0.7f).Ellipsoid(Color.White, 0.22f, 0.26f, 0.1f);
        eye.At(-0.015f, -0.005f, 0.04f).Ellipsoid(Ink, 0.12f, 0.16f, 0.06f);
        eye.At(0, mood == Mood.Cross ? 0.12f : 0.17f, 0.02f).Turn(z: mood == Mood.Cross ? 22 : -12)
            .Box(Ink, 0.21f, 0.045f, 0.07f);
    }
}
