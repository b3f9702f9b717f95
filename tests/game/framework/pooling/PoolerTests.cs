/*
 * Checks that a pool hands out its stock first, creates more on demand and takes objects back.
 */
namespace TorvanX.Tests;

public sealed class PoolerTests
{
    [Fact]
    public void A_pool_grows_when_it_is_empty_and_hands_out_what_was_freed()
    {
        using var app = new Headless();
        var store = Stage.Add(new SceneObject("Store")).Transform;
        var pool = new Pooler(new Template("Ball", () => new SceneObject("Ball")), 1, store);
        var stocked = store.Child(0).Owner;

        var (first, second) = (pool.Get(), pool.Get(Vector3.One, Quaternion.Identity));
        Assert.Same(stocked, first);
        Assert.Equal((true, null, Vector3.One), (second.IsActiveInHierarchy, second.Parent, second.Transform.Position));

        pool.Free(second);
        Assert.Equal((false, store), (second.IsActive, second.Transform.Parent));
        Assert.Same(second, pool.Get());
        // The object was last placed at One, so a plain Get must reset the position of a reused
        // object.
        Assert.Equal(Vector3.Zero, second.Transform.Position);
    }
}
