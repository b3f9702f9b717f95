/*
 * Builds a movable figure from shared meshes and makes the clips that animate it. The constructor
 * hangs a shadow and the hips from Root, then the neck and limbs from the hips and the head from
 * the neck, so turning the hips carries the whole body. Clips hold keys for this rig's own
 * transforms, so each copy needs clips made by its own rig.
 */
using static TorvanX.Engine.Channel;

namespace TorvanX.Scenes;

/// <summary>One jointed copy of a figure, and the clips that move it.</summary>
internal sealed class FigureRig
{
    /// <summary>
    /// Hangs from the root, not the hips, so it stays flat while the body bounces or falls.
    /// </summary>
    private readonly Transform _shadow;
    private readonly Transform _hips;
    /// <summary>
    /// A bare pivot for the sideways glance, leaving the head's own rotation free for the clips.
    /// </summary>
    private readonly Transform _neck;
    private readonly Transform _head;
    private readonly Transform _leftArm;
    private readonly Transform _rightArm;
    private readonly Transform _leftLeg;
    private readonly Transform _rightLeg;

    public FigureRig(FigureMeshes meshes)
    {
        Root = new SceneObject("Figure");
        _shadow = Joint("Shadow", Root.Transform, 0, 0, FigureMeshes.Shadow);
        _hips = Joint("Hips", Root.Transform, 0, Figure.HipHeight, meshes.Body);
        _neck = Joint("Neck", _hips, 0, 0.82f);
        _head = Joint("Head", _neck, 0, 0, meshes.Head);
        _leftArm = Joint("LeftArm", _hips, -0.44f, 0.66f, meshes.LeftArm);
        _rightArm = Joint("RightArm", _hips, 0.44f, 0.66f, meshes.RightArm);
        _leftLeg = Joint("LeftLeg", _hips, -0.19f, 0, meshes.LeftLeg);
        _rightLeg = Joint("RightLeg", _hips, 0.19f, 0, meshes.RightLeg);
        _leftArm.LocalEulerAngles = new Vector3(0, 0, -12);
        _rightArm.LocalEulerAngles = new Vector3(0, 0, 12);

        // The camera looks down on the track, so a raised chin shows more of the face.
        _head.LocalEulerAngles = new Vector3(-10, 0, 0);
    }

    public SceneObject Root { get; }

    /// <summary>Keeps the face in view while the figure walks across the track.</summary>
    public void WatchTheRunner() => _neck.Owner.Add(new SideGlance());

    public Clip Idle() => new Clip("Idle", 0.9f, loops: true)
        .Key(_hips, MoveY, 0, 0.06f, 0, 0.06f, 0)
        .Key(_head, TurnZ, -7, 7, -7)
        .Key(_leftArm, TurnZ, 0, -25, 0)
        .Key(_rightArm, TurnZ, 0, 25, 0);

    /// <summary>
    /// The head turns back by the 8 degrees that the hips lean, which keeps the face level.
    /// </summary>
    public Clip Run() => Stride("Run", 0.42f, swing: 55, bounce: 0.14f)
        .Key(_hips, TurnX, 8, 8)
        .Key(_head, TurnX, -8, -8);

    public Clip Walk() => Stride("Walk", 0.6f, swing: 34, bounce: 0.06f);

    /// <summary>Bowled over backwards.</summary>
    public Clip Death() => new Clip("Death", 0.55f)
        .Key(_hips, TurnX, (0, 0), (0.55f, -95), (0.8f, -80), (1, -86))
        .Key(_hips, MoveY, (0, 0), (0.25f, 0.45f), (0.6f, -0.3f), (0.8f, -0.18f), (1, -0.28f))
        .Key(_hips, MoveZ, 0, -0.3f)
        .Key(_shadow, MoveZ, 0, -0.8f)
        .Key(_shadow, ScaleZ, 1, 1.6f)
        .Key(_leftArm, TurnZ, 0, -110, -75)
        .Key(_rightArm, TurnZ, 0, 110, 75)
        .Key(_leftLeg, TurnX, 0, -70, -35)
        .Key(_rightLeg, TurnX, 0, -40, -15);

    /// <summary>
    /// Without a mesh the joint is only a pivot, as the neck is.
    /// </summary>
    private static Transform Joint(string name, Transform parent, float x, float y, Mesh? mesh = null)
    {
        var joint = WorldNodes.Node(name, new Vector3(x, y, 0));
        if (mesh is not null)
            joint.Add(new MeshRenderer(mesh));
        joint.Transform.SetParent(parent);
        return joint.Transform;
    }

    /// <summary>
    /// Each arm swings against the leg on its side, and the hips rise twice a cycle, once for each
    /// step. First and last keys are equal so that the loop has no jump.
    /// </summary>
    private Clip Stride(string name, float seconds, float swing, float bounce) => new Clip(name, seconds, loops: true)
        .Key(_leftLeg, TurnX, swing, -swing, swing)
        .Key(_rightLeg, TurnX, -swing, swing, -swing)
        .Key(_leftArm, TurnX, -swing, swing, -swing)
        .Key(_rightArm, TurnX, swing, -swing, swing)
        .Key(_hips, MoveY, 0, bounce, 0, bounce, 0)
        .Key(_hips, TurnZ, -4, 4, -4);

    private sealed class SideGlance : Component
    {
        private const float Angle = 65;  // degrees

        /// <summary>
        /// Facing +x gives 65 degrees, facing -x gives -65 and facing along the track gives 0, so
        /// the face turns to the same end of the track either way. The transform must have a
        /// parent.
        /// </summary>
        protected override void OnLateFrame() =>
            Transform.LocalEulerAngles = new Vector3(0, Angle * Transform.Parent!.Forward.X, 0);
    }
}
