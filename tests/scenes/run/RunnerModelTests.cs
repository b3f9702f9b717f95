/*
 * Checks that the runner's model, animations and effects agree with the flags and colliders that
 * the game uses. The constructor builds the runner and lets it run briefly, and each test then
 * sets states by hand and watches the animator or the sparkles.
 */
using TorvanX.Scenes;

namespace TorvanX.Tests;

public sealed class RunnerModelTests : IDisposable
{
    private readonly Headless _game = new();
    private readonly CharacterManager _runner;

    public RunnerModelTests()
    {
        _runner = Stage.Add(Runner.Build()).Require<CharacterManager>();
        _game.Frames();
    }

    private Animator Animator => _runner._characterAnimator;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_slide_is_drawn_as_low_as_its_capsule_until_it_ends()
    {
        // Collider, flag and animation are set separately here, as no input drives the slide. The
        // flag stays on for the whole second, so the pose measured is one in mid-slide.
        _runner._characterCollider.SetSlideCollider();
        Animator.SetBool(_runner._isSlidingParameter, true);
        Animator.Play(_runner._slideAnimation);
        _game.Seconds(1);

        // Hidden parts are left out, since a switched-off renderer may reach above the capsule
        // without being seen.
        var heights =
            from part in Animator.Owner.SelfAndDescendants()
            where part.Get<MeshRenderer>() is { Enabled: true }
            from vertex in part.Require<MeshRenderer>().Mesh.Vertices.ToArray()
            select part.Transform.ToWorld(vertex.Position).Y;
        Assert.InRange(heights.Max(), 0, _runner._characterCollider._collider.Height);

        Animator.SetBool(_runner._isSlidingParameter, false);
        _game.Frames();
        Assert.Equal(_runner._runAnimation, Animator.CurrentState);
    }

    [Fact]
    public void A_hit_holds_its_flag_until_the_stagger_has_played_through()
    {
        Animator.Play(_runner._hitAnimation);

        // The test never clears the flag itself, so it waits for the animation to do so. A
        // normalized time of 1 is one full play; the 0.05 above it allows for the frame that runs
        // over.
        _game.Until(() => !Animator.GetBool(_runner._isHitParameter));

        Assert.InRange(Animator.NormalizedTime, 1, 1.05f);
    }

    [Fact]
    public void A_pick_up_sparkles_although_it_leaves_the_track_in_the_same_contact()
    {
        var sparkle = _runner._characterHolder.Owner.Require<PickUpSparkles>()._treat;
        _game.Add(new ObjectPoolManager());
        var item = ObjectPoolManager.Spawn(
            new Template("Item", () => new SceneObject("Item") { Tag = RunTags.ITEM }.With(new SphereCollider())));

        // The item going inactive marks the contact. The sparkles must be playing at that point,
        // so they belong to the runner and not to the item.
        _game.Until(() => !item.IsActive);

        Assert.True(sparkle.IsPlaying);
    }
}
