/*
 * Assembles Pip from the meshes in PipModel as a tree of transforms: Body carries the hips, these
 * carry chest and thighs, and the chest carries pack, head and arms. PipAnimations keys these
 * transforms, so a turn of a parent takes along what hangs from it. Runner puts Body under the
 * character's holder.
 */
namespace TorvanX.Scenes;

/// <summary>Pip's joints, standing upright and facing +z.</summary>
internal sealed class PipRig
{
    public PipRig()
    {
        // Parents are made before their children, since each call needs the parent's transform.
        // Body is ready by then because property initialisers run before the constructor's body.
        Hips = Joint("Hips", Body, PipModel.Hips, 0, 0.66f, 0);
        Chest = Joint("Chest", Hips, PipModel.Chest, 0, 0.02f, 0);
        Pack = Joint("Backpack", Chest, PipModel.Backpack, 0, 0.38f, -0.17f);
        Head = Joint("Head", Chest, PipModel.Head, 0, 0.45f, 0.01f);
        Cap = Joint("Cap", Head, PipModel.Cap, 0, 0.35f, 0);
        Eyes = Joint("Eyes", Head, PipModel.Eyes, 0, 0.25f, 0);
        Mouth = Joint("Mouth", Head, PipModel.Smile, 0, 0.12f, 0.215f);
        Mouth.LocalEulerAngles = new Vector3(27, 0, 0);
        Left = Limbs("Left", -1);
        Right = Limbs("Right", 1);

        var stars = new MeshRenderer(PipModel.DizzyStars) { Enabled = false };
        var halo = WorldNodes.Node("Dizzy stars", new(0, 0.7f, 0)).With(stars).Spinning(320);
        // Hung on the head, the stars follow it through a fall.
        Head.Owner.With(halo);
        // One value drives both visibility and scale: 0.5 shows the stars at half size, and 0.01
        // or less switches the renderer off.
        Dizziness = new AnimatedFloat(
            () => 0, size => (stars.Enabled, halo.Transform.LocalScale) = (size > 0.01f, new Vector3(size)));
    }

    /// <summary>The whole figure, which turns about the point between the feet.</summary>
    public Transform Body { get; } = new SceneObject("Pip").Transform;

    public Transform Hips { get; }
    public Transform Chest { get; }
    public Transform Pack { get; }
    public Transform Head { get; }
    public Transform Cap { get; }
    public Transform Eyes { get; }
    public Transform Mouth { get; }
    public Side Left { get; }
    public Side Right { get; }

    /// <summary>The size of the stars that circle the head, from 0 to 1.</summary>
    public AnimatedFloat Dizziness { get; }

    /// <summary>
    /// The sign places the limbs as well as naming the side: -1 puts the arm at x = -0.26 and the
    /// thigh at -0.125.
    /// </summary>
    private Side Limbs(string name, int sign)
    {
        var arm = Joint($"{name} arm", Chest, PipModel.Arm, sign * 0.26f, 0.36f, 0);
        var thigh = Joint($"{name} thigh", Hips, PipModel.Thigh, sign * 0.125f, -0.04f, 0);
        return new Side(
            sign,
            arm,
            Joint($"{name} forearm", arm, PipModel.Forearm, 0, -0.2f, 0),
            thigh,
            Joint($"{name} shin", thigh, PipModel.Shin, 0, -0.27f, 0));
    }

    /// <summary>
    /// The position is an offset from the parent, so the forearm's -0.2 is measured from the
    /// shoulder.
    /// </summary>
    private static Transform Joint(string name, Transform parent, Mesh mesh, float x, float y, float z)
    {
        var joint = WorldNodes.Node(name, new(x, y, z)).With(new MeshRenderer(mesh) { Blinks = true });
        joint.Transform.SetParent(parent);
        return joint.Transform;
    }

    /// <summary>The limbs of one side, whose sign is -1 on the left and 1 on the right.</summary>
    internal sealed record Side(int Sign, Transform Arm, Transform Forearm, Transform Thigh, Transform Shin);
}
