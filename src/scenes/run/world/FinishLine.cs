/*
 * Models the finish as a single mesh, with two confetti cannons as child objects that travel with
 * it. Build makes the cannons first and passes them to the component, which then places the finish
 * on each late frame from the distance left to run. Once the track manager reports the goal, it
 * plays the sound and fires both cannons a single time.
 */
using static TorvanX.Scenes.Theme;

namespace TorvanX.Scenes;

/// <summary>A chequered line under an arch of balloons, which keeps to the goal and throws confetti there.</summary>
internal sealed class FinishLine(ParticleEffect[] cannons) : Component
{
    // The track stops at the goal, so the arch stands just beyond it, in view, and the runner sprints through.
    private const float BeyondGoal = 4.5f;
    private const float ArchRadius = 2.5f;
    private const float PostHeight = 1.5f;

    private static readonly Mesh Model = Mesh.Build(m =>
    {
        Chequers(m.At(0, 0.05f, 0));
        Arch(m.Sides(8).Glow(0.3f));
    });

    /// <summary>
    /// Without this flag the sound and the confetti would start again on each frame for which the
    /// goal counts as reached.
    /// </summary>
    private bool _hasCheered;

    public static SceneObject Build()
    {
        Model.Prepare();
        ParticleEffect[] cannons = [Cannon(-1), Cannon(1)];
        return WorldNodes.Model("Finish", Model).With([.. cannons.Select(cannon => cannon.Owner)])
            .With(new FinishLine(cannons));
    }

    protected override void OnLateFrame()
    {
        // With the goal at 100 and 90 moved, the arch stands at 10 + 4.5 = 14.5. This comes before
        // the return below, so the arch keeps its place after the cheer too.
        Transform.LocalPosition = Vector3.UnitZ * (TrackManager.GoalDistance - TrackManager.MovedDistance + BeyondGoal);
        if (_hasCheered || !TrackManager.IsGoalReached)
            return;

        _hasCheered = true;
        AudioSoundManager.PlaySoundSFX("Finish");
        foreach (var cannon in cannons)
            cannon.Play();
    }

    private static void Chequers(MeshBuilder m)
    {
        const int Columns = 10;
        const float Square = Location.TrackWidth / Columns;
        for (var i = 0; i < 4 * Columns; i++)
        {
            // Squares are 4.5 / 10 = 0.45 wide, so their centres run from -2.025 to 2.025 across
            // and the four rows from -0.675 to 0.675. Columns / 2 is a whole-number division, and
            // an odd count would shift the line sideways.
            var (row, column) = Math.DivRem(i, Columns);
            m.At((column + 0.5f - Columns / 2) * Square, 0, (row - 1.5f) * Square).Glow(0.6f)
                .Ground((row + column) % 2 == 0 ? Color.White : Ink, Square, Square);
        }
    }

    private static void Arch(MeshBuilder m)
    {
        const int OnPost = 3;
        const int OnBow = 8;
        var half = m.MirrorX();
        half.At(ArchRadius, 0, 0).Shadow(1.3f);
        for (var i = 0; i < OnPost + OnBow; i++)
        {
            // Clusters on the post hang at heights 0.3, 0.8 and 1.3. Those on the bow start at
            // 5.625 degrees and go up by 11.25 to 84.375, so the mirrored halves leave an even gap
            // at the top instead of doubling a cluster there.
            var place = i < OnPost
                ? half.At(ArchRadius, (i + 0.6f) * PostHeight / OnPost, 0)
                : half.At(0, PostHeight, 0).Turn(z: (i - OnPost + 0.5f) * 90 / OnBow).At(ArchRadius, 0, 0);
            var color = i % 2 == 0 ? Paint.Red : Color.White;
            place.Turn(y: 60 * i).Around(3).At(0.2f, 0, 0).FadeTo(color.Paled(0.15f)).Sphere(color, 0.26f);
        }

        // Drawn with the unmirrored pen, as the stars sit on the middle line; the wider dark one
        // rims the other.
        var crown = m.At(0, PostHeight + ArchRadius + 0.2f, -0.55f).Turn(x: 8).Glow();
        crown.Star(Ink, 0.86f, 0.1f);
        crown.Star(Sun, 0.68f, 0.16f);
    }

    /// <summary>
    /// The side is -1 or 1, and the negated x direction tilts both jets inwards over the track.
    /// </summary>
    private static ParticleEffect Cannon(float side) =>
        WorldNodes.Node("Confetti", new(side * ArchRadius, 0.6f, -1.5f)).Add(new ParticleEffect
        {
            PlaysOnEnable = false,
            Duration = 2.5f,
            Burst = 50,
            Rate = 28,
            Lifetime = 2.2f,
            Direction = new(-0.38f * side, 1, -0.15f),
            Spread = 28,
            Speed = 9.5f,
            Gravity = 6.5f,
            Shape = ParticleShape.Confetti,
            Size = 0.24f,
            Colors = [Coral, Sun, Grass, Sky, Grape, Color.White],
        });
}
