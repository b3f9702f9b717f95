/*
 * Tests contacts between a standing runner and colliders that a moving track carries past it. Put
 * hangs a collider on the track, MoveTrack shifts the track and runs one frame, and the listener
 * on the runner notes "+name" when a contact begins and "-name" when it ends. The journal's order
 * is therefore the order in which contacts were reported. The last test asks physics directly
 * instead, without running a frame.
 */
namespace TorvanX.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly Headless _game = new();
    private readonly Journal _journal = new();
    /// <summary>
    /// Stands on the ground: it reaches from height 0 to 2 and 0.5 to the sides, figures that the
    /// distances below rely on.
    /// </summary>
    private readonly CapsuleCollider _capsule = new() { Height = 2, Radius = 0.5f, Center = Vector3.UnitY };
    private readonly Transform _track = Stage.Add(new SceneObject("Track")).Transform;
    /// <summary>
    /// Runs inside the contact callback, after the contact has been noted.
    /// </summary>
    private Action<Collider>? _onBegin;

    public ContactTests() => Stage.Add(new SceneObject("Runner").With(_capsule, new Listener(this)));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void Nothing_passes_through_and_contacts_come_in_the_order_of_their_times(int framesPerSecond)
    {
        // By the distance travelled, a begins at 6.1, b at about 6.4, a ends at 7.3, b at about
        // 7.4, and c begins at 7.8. At 10 frames a second a frame covers 3, so these fall between
        // 6 and 9, within one frame, and must still be sorted. They are put in reverse so that the
        // order of adding cannot help.
        Put("c", new SphereCollider { Radius = 0.1f }, new Vector3(0, 1, 8.4f));
        Put("b", new BoxCollider { Size = new Vector3(1, 1, 0.01f) }, new Vector3(0, 1, 6.9f));
        Put("a", new SphereCollider { Radius = 0.1f }, new Vector3(0, 1, 6.7f));
        // Its near side is at x = 1, half a unit clear of the capsule.
        Put("beside", new BoxCollider(), new Vector3(1.5f, 1, 7));
        _game.FrameSeconds = 1f / framesPerSecond;
        _game.Add(Scripted.On("frame", () => _track.Translate(new Vector3(0, 0, -30 * Time.Delta))));

        _game.Seconds(1);

        _journal.Expect("+a +b -a -b +c -c");
    }

    /// <summary>
    /// The pairs lie just inside and outside the outline. The sphere at (0.7, 2.2) is 0.99 from the
    /// center of the capsule's upper cap at height 1.5, under the two radii's sum of 1; at (0.72,
    /// 2.22) it is 1.02. Bounding boxes would touch in both cases.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0.99f, 1, true)]
    [InlineData("sphere", 1.01f, 1, false)]
    [InlineData("sphere", 0.7f, 2.2f, true)]
    [InlineData("sphere", 0.72f, 2.22f, false)]
    [InlineData("box", 0.85f, 2.35f, true)]
    [InlineData("box", 0.86f, 2.36f, false)]
    [InlineData("capsule", 0, -0.99f, true)]
    [InlineData("capsule", 0, -1.01f, false)]
    public void A_passing_shape_touches_by_its_true_outline(string shape, float x, float y, bool touches)
    {
        Collider collider = shape switch
        {
            "sphere" => new SphereCollider(),
            "box" => new BoxCollider(),
            _ => new CapsuleCollider(),
        };
        Put("it", collider, new Vector3(x, y, 20));
        // Gives the collider a frame at its starting place, from which the next move is swept.
        _game.Frames();

        // Carries it from 20 to -20 in a single frame, so it overlaps the runner at neither end.
        MoveTrack(-40);

        _journal.Expect(touches ? "+it -it" : "");
    }

    [Fact]
    public void Standing_up_from_under_a_banner_touches_it_only_while_it_is_overhead()
    {
        // The banner's lower edge is at 1.5: above the crouching height of 1, below the standing
        // 2.
        Put("banner", new BoxCollider { Size = new Vector3(5, 1, 0.2f) }, new Vector3(0, 2, 0));
        Crouch(true);
        _game.Frames();
        Crouch(false);
        _game.Frames(5);
        // Five frames of overlap give one beginning, not one for each frame.
        _journal.Expect("+banner");
        Crouch(true);
        _game.Frames();
        _journal.Expect("-banner");

        // The runner stands up in the same frame in which the banner moves away, so the two must
        // not count as touching.
        Crouch(false);
        MoveTrack(-3);
        _journal.Expect("");

        void Crouch(bool isLow) =>
            (_capsule.Height, _capsule.Center) = isLow ? (1, new(0, 0.5f, 0)) : (2, Vector3.UnitY);
    }

    [Fact]
    public void A_pooled_collider_is_not_swept_from_its_old_place_and_ends_its_contacts_silently()
    {
        var coin = Put("coin", new SphereCollider(), new Vector3(0, 1, -10));
        _game.Frames();

        // The way from -10 to 50 leads through the runner, but a collider that was switched off
        // and on starts anew at its new place.
        Reuse(z: 50);
        _journal.Expect("");
        Reuse(z: 0);
        Reuse(z: 0);
        // The second reuse ends the first contact without an end being noted, then begins another.
        _journal.Expect("+coin +coin");
        Reuse(z: 50);
        _journal.Expect("");

        void Reuse(float z)
        {
            coin.Owner.Inactive().SetActive(true);
            coin.Transform.LocalPosition = new Vector3(0, 1, z);
            _game.Frames(2);
        }
    }

    [Fact]
    public void A_listener_may_switch_colliders_off_or_fail_without_losing_the_other_contacts()
    {
        var coins = Enumerable.Range(1, 4).Select(i => Put($"{i}", new SphereCollider(), new(0, 1, 3 * i))).ToList();
        _game.AllowError("broken").Frames();
        // The first contact switches off its own coin and coin 2, which lies ahead in the same
        // sweep, then throws.
        _onBegin = other =>
        {
            other.Owner.SetActive(false);
            coins[1].Enabled = false;
            throw new InvalidOperationException("broken");
        };

        MoveTrack(-20);

        // Coin 2 is off before its turn, while 3 and 4 come through in spite of the exceptions.
        // There are no ends, as the touched coins were switched off.
        _journal.Expect("+1 +3 +4");
    }

    [Fact]
    public void Queries_see_what_was_just_placed_turned_and_scaled_on_their_layers()
    {
        var wall = Put("wall", new BoxCollider { Size = new Vector3(4, 1, 1) }, new Vector3(0, 0, 50));
        // Turned, the wall's length of 4 lies along z, from 48 to 52, and it is only 1 wide in x.
        wall.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var coin = Put("coin", new SphereCollider(), new Vector3(0, 0, 60));
        coin.Transform.LocalScale = new Vector3(4);
        coin.Owner.Layer = Physics.UnqueriedLayer;
        // Starts with a collider that is not in range, to show that old contents are removed.
        List<Collider> found = [_capsule];

        // The sphere reaches from 51.9 to 58.1. It finds the wall only if turned and the coin,
        // whose near side is at 58, only if scaled.
        Physics.OverlapSphere(new Vector3(0, 0, 55), 3.1f, found);

        Assert.Equal(["coin", "wall"], found.Select(collider => collider.Name).Order());
        Assert.True(Physics.IsOccupied(new Vector3(0, 0, 52.4f), 0.5f));
        Assert.False(Physics.IsOccupied(new Vector3(1.1f, 0, 50), 0.5f));
        // The coin is found by the overlap above, but its layer keeps it out of this query even at
        // its own center.
        Assert.False(Physics.IsOccupied(coin.Transform.Position, 0.5f));
    }

    /// <summary>
    /// The position is relative to the track, so it equals the world position only until the track
    /// moves.
    /// </summary>
    private Collider Put(string name, Collider collider, Vector3 position)
    {
        _track.Owner.With(new SceneObject(name).With(collider));
        collider.Transform.LocalPosition = position;
        return collider;
    }

    private void MoveTrack(float z)
    {
        _track.Translate(new Vector3(0, 0, z));
        _game.Frames();
    }

    private sealed class Listener(ContactTests test) : Component, IContactListener
    {
        public void OnContactBegin(Collider other)
        {
            test._journal.Note($"+{other.Name}");
            test._onBegin?.Invoke(other);
        }

        public void OnContactEnd(Collider other) => test._journal.Note($"-{other.Name}");
    }
}
