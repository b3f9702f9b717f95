namespace TorvanX.Engine;

/// <summary>What a camera sees of a world that curves down and away from it.</summary>
public readonly struct WorldView
{
    /// <summary>The <see cref="Bend"/> that a "_CurveStrength" of 1 gives.</summary>
    public const float BendPerStrength = 0.1f;

    public WorldView(Camera camera)
    {
        ViewProjection = camera.View * camera.Projection;
        Eye = camera.Transform.Position;
        Forward = camera.Transform.Forward;
        Up = Vector3.Transform(Vector3.UnitY, camera.Transform.Rotation);
        Atmosphere = Atmosphere.Current;
        Bend = camera.IsOrthographic ? 0 : BendPerStrength * Shaders.GetGlobal(Shaders.IdOf("_CurveStrength"));
    }

    public Matrix4x4 ViewProjection { get; }
    public Vector3 Eye { get; }
    public Vector3 Forward { get; }
    public Vector3 Up { get; }
    public Atmosphere Atmosphere { get; }

    /// <summary>What lies a distance ahead of the camera along z is drawn lower by this times its square.</summary>
    public float Bend { get; }

    /// <summary>Where the ground ends in the fog, from -1 at the picture's bottom to nearly 1 at its top.</summary>
    public float HorizonHeight
    {
        get
        {
            var far = Bent(Eye with { Y = 0 } + new Vector3(0, 0, Atmosphere.FogEnd));
            var clip = Vector4.Transform(far, ViewProjection);
            return clip.W > 0 ? Math.Clamp(clip.Y / clip.W, -1, 0.8f) : 0;
        }
    }

    internal float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    internal Vector3 Bent(Vector3 point) => point with { Y = point.Y - DropAt(point.Z) };

    /// <summary>Whether any of a box in the world shows once it is bent and fogged.</summary>
    internal bool Shows(Bounds box)
    {
        var nearestDepth = DepthOf(box.Center) - Vector3.Dot(box.Extents, Vector3.Abs(Forward));
        if (nearestDepth > Atmosphere.FogEnd || IsBehindCrest(box))
            return false;

        var (near, far) = (DropAt(box.Min.Z), DropAt(box.Max.Z));
        return Frames(new Bounds(
            box.Min with { Y = box.Min.Y - MathF.Max(near, far) },
            box.Max with { Y = box.Max.Y - MathF.Min(near, far) }));
    }

    /// <summary>Whether a box reaches into the camera's field.</summary>
    internal bool Frames(Bounds box)
    {
        var m = Matrix4x4.Transpose(ViewProjection);
        ReadOnlySpan<Vector4> planes = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(box.Center, normal) + Vector3.Dot(box.Extents, Vector3.Abs(normal)) + plane.W < 0)
                return false;
        }

        return true;
    }

    /// <summary>Whether the ground, at a height of 0, hides all of a box.</summary>
    private bool IsBehindCrest(Bounds box)
    {
        if (Bend <= 0 || Eye.Y <= 0)
            return false;

        var beyond = box.Min.Z - Eye.Z - MathF.Sqrt(Eye.Y / Bend);
        return beyond > 0 && box.Max.Y < Bend * beyond * beyond;
    }

    private float DropAt(float z)
    {
        var ahead = MathF.Max(0, z - Eye.Z);
        return Bend * ahead * ahead;
    }
}
