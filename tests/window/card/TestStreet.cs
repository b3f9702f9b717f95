/*
 * Builds the street behind the test card: a camera, copies of one block, a grid of sample shapes
 * and a looping effect for each particle shape. Build sets the global curve strength, then Block
 * and Shapes fill the meshes. WindowTests checks sky and road at fixed pixels, so a change to the
 * camera or the curve can fail it.
 */
using static TorvanX.Scenes.Theme;

namespace TorvanX.Tests;

/// <summary>A bent street with every kind of shape and particle in it.</summary>
internal static class TestStreet
{
    public static IEnumerable<SceneObject> Build()
    {
        Shaders.SetGlobal(Shaders.IdOf("_CurveStrength"), 0.01f);
        var camera = At(0, 4.5f, -8, new Camera());
        camera.Transform.LocalEulerAngles = new Vector3(15, 0, 0);

        var block = Mesh.Build(Block);
        // Blocks are 30 long and start at z -10, 20, 50, 80 and 110, so they join without gaps.
        // The particle shape of value 0 stands at x -3, that of value 1 at -1.
        return
        [
            camera,
            .. Enumerable.Range(0, 5).Select(i => At(0, 0, 30 * i - 10, new MeshRenderer(block))),
            At(0, 0, 0, new MeshRenderer(Mesh.Build(Shapes))),
            .. Enum.GetValues<ParticleShape>().Select(shape => At(2 * (int)shape - 3, 3, 8, new ParticleEffect
            {
                Shape = shape, Loops = true, Rate = 25, Lifetime = 1, Speed = 1.5f, StreakLength = 1,
                Size = shape == ParticleShape.Streak ? 0.1f : 0.4f, Colors = [Sun, Coral, Color.White],
            })),
        ];
    }

    private static SceneObject At(float x, float y, float z, Component component) =>
        new SceneObject(component.GetType().Name, new Transform { LocalPosition = new(x, y, z) }).With(component);

    private static void Block(MeshBuilder m)
    {
        m.At(0, 0, 15).Ground(Color.Hex(0x77739A), 6, 30);
        m.MirrorX().At(23, 0, 15).Ground(Grass, 40, 30);
        m.MirrorX().On(3.2f, 0, 15).Box(Cream, 0.5f, 0.15f, 30);
        // Raised by 0.01 so that the dashes do not flicker against the road in the same plane.
        m.Repeat(10, z: 3).MirrorX().At(1, 0.01f, 1).Ground(Cream, 0.1f, 1.5f);

        var plot = m.Repeat(3, z: 10).MirrorX();
        plot.On(8, 0, 5).FadeTo(Cream).Box(Sun, 5, 5, 7, bevel: 0.2f);
        plot.On(8, 5, 5).Prism(Coral, 7.6f, (-3, 0), (3, 0), (0, 2));
        // The wall towards the road is at 8 - 5 / 2 = 5.5, so 5.48 puts the panels just in front
        // of it.
        plot.At(5.48f, 3, 3).Repeat(3, z: 2).Turn(y: 90).Panel(Grape, 1, 1.4f);
        plot.At(4.2f, 0, 0).Shadow(1.2f).On(0, 0, 0).Cylinder(Ink, 0.08f, 3);
        plot.At(4.2f, 3.2f, 0).Glow().Sphere(Cream, 0.3f).Turn(x: -90).Halo(Sun.WithAlpha(0.6f), 0.8f);
    }

    private static void Shapes(MeshBuilder m)
    {
        // Shadows for the nine places at x -1.6, 0 and 1.6 and z 0, 2.5 and 5; a shape that moves
        // needs its shadow moved too.
        m.At(-1.6f, 0, 0).Repeat(3, x: 1.6f).Repeat(3, z: 2.5f).Shadow(1.5f);
        m.On(-1.6f, 0, 0).Box(Coral, 0.9f, 0.9f, 0.9f, bevel: 0.12f);
        m.On(0, 0, 0).Capsule(Sun, 0.4f, 1.3f);
        m.On(1.6f, 0, 0).Cone(Grape, 0.5f, 1.1f);
        m.At(-1.6f, 0.8f, 2.5f).Star(Sun, 0.6f, 0.2f);
        m.At(0, 0.9f, 2.5f).Turn(x: 90).Sides(14).Torus(Coral, 0.45f, 0.15f);
        m.On(1.6f, 0, 2.5f).Faceted().Sides(6).Lathe(Grass, (0, 0), (0.5f, 0.7f), (0.3f, 1), (0, 1));
        m.On(-1.6f, 0, 5).Ellipsoid(Grape, 1.2f, 0.7f, 0.7f);
        // The three rods meet at the top because that end lies on the axis they are turned around.
        m.At(0, 0, 5).Around(3).Rod(Cream, new(0.5f, 0, 0), new(0, 1.6f, 0), 0.06f);
        m.On(1.6f, 0, 5).Dome(Color.White.WithAlpha(0.5f), 0.7f);
    }
}
