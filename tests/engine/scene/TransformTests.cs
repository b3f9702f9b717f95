/*
 * Checks the arithmetic of transforms and the order of children. The hierarchy tests need a live
 * headless game for the stage, while the conversion between angles and rotations is tested without
 * one.
 */
namespace TorvanX.Tests;

public sealed class TransformTests
{
    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_when_it_leaves()
    {
        using var game = new Headless();
        var child = new SceneObject("Child").Transform;
        var parent = Stage.Add(new SceneObject("Parent").With(child.Owner)).Transform;
        child.LocalPosition = Vector3.UnitZ;
        Near.Equal(Vector3.UnitZ, child.Position);

        parent.LocalPosition = new Vector3(0, 5, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        child.LocalEulerAngles = new Vector3(45, 0, 0);
        var forward = Vector3.Normalize(new Vector3(1, -1, 0));
        // Scale applies first, then rotation, then translation: (0, 0, 1) doubles to (0, 0, 2),
        // the quarter turn makes it (2, 0, 0), and the parent's height lifts it to (2, 5, 0). A
        // positive pitch looks down, hence the negative y in the forward direction.
        Near.Equal(new Vector3(2, 5, 0), child.Position);
        Near.Equal(forward, child.Forward);

        child.SetParent(null, keepWorldPlacement: true);
        // Without a parent, local and world position are the same, so the former world position
        // must now be the local one.
        Near.Equal(new Vector3(2, 5, 0), child.LocalPosition);
        Near.Equal(forward, child.Forward);
        Assert.Contains(child.Owner, Stage.Roots);
    }

    [Fact]
    public void Siblings_change_places_and_no_object_goes_under_itself()
    {
        using var game = new Headless();
        var parent = new SceneObject("Parent").Transform;
        parent.Owner.With(new SceneObject("a"), new SceneObject("b"), new SceneObject("c"));

        // From abc, moving a last gives bca; child 1 is then c, and moving it first gives cba.
        parent.Child(0).MoveLast();
        parent.Child(1).MoveFirst();

        Assert.Equal("cba", string.Concat(parent.Children.ToArray().Select(child => child.Owner.Name)));
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent.Child(0)));
    }

    /// <summary>
    /// Looking straight up or down, y and z turn about the same axis and only their combination is
    /// determined. Those rows therefore use z 0, the split that ToEuler has to return.
    /// </summary>
    [Theory]
    [InlineData(20, -130, 75)]
    [InlineData(90, 40, 0)]
    [InlineData(-90, 40, 0)]
    public void Angles_survive_the_way_through_a_rotation(float x, float y, float z) =>
        Assert.InRange(Vector3.Distance(new(x, y, z), Rotations.ToEuler(Rotations.FromEuler(new(x, y, z)))), 0, 0.1f);
}
