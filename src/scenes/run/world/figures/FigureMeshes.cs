namespace TorvanX.Scenes;

/// <summary>A figure's parts as meshes, shared by all its copies.</summary>
internal sealed class FigureMeshes(Figure figure)
{
    private const float HeadLift = 0.38f;  // from the neck to the head's centre

    public static Mesh Shadow { get; } = Mesh.Build(m => m.Shadow(1.6f, opacity: 0.45f));

    public Mesh Body { get; } = Mesh.Build(figure.Body);
    public Mesh Head { get; } = Mesh.Build(m => figure.Head(m.At(0, HeadLift, 0)));
    public Mesh LeftArm { get; } = Mesh.Build(m => figure.Arm(m.Scale(-1, 1, 1)));
    public Mesh LeftLeg { get; } = Mesh.Build(m => figure.Leg(m.Scale(-1, 1, 1)));
    public Mesh RightLeg { get; } = Mesh.Build(figure.Leg);

    public Mesh RightArm { get; } = Mesh.Build(m =>
    {
        figure.Arm(m);
        figure.Held?.Invoke(m.At(0, -Limbs.HandDrop, 0));
    });
}
