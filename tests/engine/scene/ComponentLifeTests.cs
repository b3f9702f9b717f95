/*
 * Checks the order in which components hear their hooks and how activation, destruction, failures
 * and templates affect it. Scripted components write each hook to a shared journal, and the tests
 * compare its entries after switching objects on or off and running frames. Creation and enabling
 * happen as soon as an object wakes; starting waits for a frame, and destruction for the end of
 * one.
 */
namespace TorvanX.Tests;

public sealed class ComponentLifeTests : IDisposable
{
    private readonly Headless _game = new();
    private readonly Journal _journal = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_component_lives_through_its_hooks_in_order()
    {
        var probe = new Scripted(_journal.Note);
        // The probe sits on the child while the parent is switched off, so an inactive ancestor
        // alone must keep it silent.
        var parent = new SceneObject("Parent").With(new SceneObject("Child").With(probe)).Inactive();
        Stage.Add(parent);
        _game.Frames();
        _journal.Expect("");

        parent.SetActive(true);
        _game.Frames(2);
        // Start is heard once, in the first of the two frames.
        _journal.Expect("create enable start step frame late step frame late");

        parent.SetActive(false);
        _game.Frames();
        parent.SetActive(true);
        probe.Enabled = false;
        probe.Enabled = true;
        _game.Frames();
        // Waking again repeats enable but neither create nor start. The frame run while the object
        // was off leaves no entry.
        _journal.Expect("disable enable disable enable step frame late");

        parent.Destroy();
        // Destroy only marks the object. It still gets one full frame of hooks and is then
        // disabled and destroyed, so the second frame adds nothing.
        Assert.True(probe.Exists());
        _game.Frames(2);
        _journal.Expect("step frame late disable destroy");
        Assert.False(probe.Exists());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void An_object_marked_for_destruction_never_starts_and_one_never_woken_hears_nothing()
    {
        _game.Add(new Scripted(_journal.Note)).Owner.Destroy();
        // This object never woke, so it hears no destroy either. Both probes share the journal,
        // and the single set of entries belongs to the first.
        Stage.Add(new SceneObject("Asleep").With(new Scripted(_journal.Note)).Inactive()).Destroy();

        _game.Frames(2);

        _journal.Expect("create enable disable destroy");
    }

    [Fact]
    public void A_child_added_to_a_doomed_object_never_starts()
    {
        var parent = Stage.Add(new SceneObject("Parent"));
        parent.Destroy();
        // The child joins after the mark was set. It still wakes, but shares its parent's end
        // before it can start.
        parent.With(new SceneObject("Child").With(new Scripted(_journal.Note)));

        _game.Frames(2);

        _journal.Expect("create enable disable destroy");
    }

    [Fact]
    public void A_child_taken_from_a_doomed_object_does_not_linger_unseen()
    {
        var child = new SceneObject("Child");
        Stage.Add(new SceneObject("Parent").With(child)).Destroy();
        // Leaving the parent after Destroy does not save the child: it must be gone once the frame
        // is over.
        child.Transform.SetParent(null);

        _game.Frames();

        Assert.False(child.Exists());
    }

    [Fact]
    public void A_creation_hook_may_switch_its_own_object_off()
    {
        var owner = new SceneObject("Shy");
        // The order matters: the first component switches the object off during creation, before
        // the turn of the second. The second must then stay untouched until the object wakes
        // again, and only then be created.
        Stage.Add(owner.With(Scripted.On("create", () => owner.SetActive(false)), new Scripted(_journal.Note)));
        _game.Frames();
        _journal.Expect("");

        owner.SetActive(true);
        _journal.Expect("create enable");
    }

    [Fact]
    public void An_exception_ends_its_own_hook_alone()
    {
        _game.AllowError("broken");
        _game.Add(Scripted.On("frame", () => throw new InvalidOperationException("broken")));
        // This hook must be heard in both frames although another object's hook throws.
        _game.Add(Scripted.On("frame", _journal.Noting("frame")));

        _game.Frames(2);

        _journal.Expect("frame frame");
        Assert.True(_game.HasLogged(LogLevel.Exception, "broken"));
    }

    [Fact]
    public void A_template_wakes_its_copies_in_place_and_never_its_prototype()
    {
        var template = new Template("Coin", () =>
        {
            var coin = new SceneObject("");
            // Noting name and position from the creation hook shows that a copy is named and
            // placed before it wakes.
            return coin.With(Scripted.On("create", () => _journal.Note($"{coin.Name}@{coin.Transform.Position.Z}")));
        });
        var parent = Stage.Add(new SceneObject("Piece")).Transform;
        parent.LocalPosition = new Vector3(0, 0, 5);

        // Looking into the prototype must not wake it, so this leaves no entry, and neither does
        // the inactive copy below.
        Assert.NotNull(template.Prototype.Get<Scripted>());
        template.Instantiate(parent, active: false);
        template.Instantiate(parent);
        // The position is a world position: the copy reports 7, not 12, under a parent at 5.
        template.Instantiate(new Vector3(0, 0, 7), Quaternion.Identity, parent);

        _journal.Expect("Coin@5 Coin@7");
    }
}
