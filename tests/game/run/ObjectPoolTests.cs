/*
 * Checks how pooled copies are created, reused and discarded through the static calls of
 * ObjectPoolManager, counting the children of the manager's object to see which copies are still
 * waiting there.
 */
namespace TorvanX.Tests;

public sealed class ObjectPoolTests
{
    private readonly Template _crate = new("Crate", () => new SceneObject(""));

    [Fact]
    public void A_pool_grows_in_steps_and_hands_out_its_first_free_copy_that_still_exists()
    {
        using var game = new Headless();
        var pools = game.Add(new ObjectPoolManager());
        ObjectPoolManager.Populate(_crate, 0);
        Assert.Equal(5, pools.Transform.ChildCount);

        var taken = Enumerable.Range(0, 6).Select(_ => ObjectPoolManager.Spawn(_crate)).ToList();
        // Asking for 0 still made five copies. The sixth spawn adds five more, and since spawned
        // copies leave the manager's object, 10 - 6 = 4 remain.
        Assert.Equal((6, 4), (taken.Distinct().Count(), pools.Transform.ChildCount));

        foreach (var index in new[] { 3, 1, 0 })
            ObjectPoolManager.Deactivate(taken[index]);
        taken[0].Destroy();
        // Plays a frame so that the destruction takes effect before the next spawn.
        game.Frames();

        var copy = ObjectPoolManager.Spawn(_crate, Vector3.One, Quaternion.Identity);
        // Copy 0 is gone, so copy 1 comes next, although copy 3 was handed back earlier.
        Assert.Equal((taken[1], true, Vector3.One), (copy, copy.IsActive, copy.Transform.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_came_from_no_pool_is_destroyed_when_it_is_handed_back(bool hasPools)
    {
        using var game = new Headless();
        // Spawned before any manager exists, so it belongs to no pool even when one for the same
        // template is added later.
        var stranger = ObjectPoolManager.Spawn(_crate);
        if (hasPools)
        {
            game.Add(new ObjectPoolManager());
            ObjectPoolManager.Populate(_crate, 1);
        }

        ObjectPoolManager.Deactivate(stranger);
        game.Frames();

        Assert.False(stranger.Exists());
    }
}
