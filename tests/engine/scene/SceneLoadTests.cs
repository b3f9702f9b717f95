/*
 * Checks how loading a scene replaces the objects on the stage. The game gets three scenes built
 * by Noted, whose single object writes a plus when created and a minus when destroyed, so the
 * journal shows which scenes came and went, and in what order. Loads only take effect as frames
 * run.
 */
namespace TorvanX.Tests;

public sealed class SceneLoadTests : IDisposable
{
    private readonly Journal _journal = new();
    private readonly Headless _game;

    /// <summary>
    /// The first scene is loaded along with the game, so the journal holds "+Menu" before any
    /// frame. Its entries need the journal, which exists by then because field initializers run
    /// before the constructor body.
    /// </summary>
    public SceneLoadTests() =>
        _game = new Headless(options => options with { Scenes = [Noted("Menu"), Noted("Run"), Noted("Shop")] });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_held_scene_sleeps_until_it_may_replace_all_but_the_persistent_objects()
    {
        var keeper = Stage.Add(new SceneObject("Keeper"));
        keeper.Persist();
        Stage.SceneLoaded += _journal.Noting("loaded");
        _journal.Expect("+Menu");

        var load = Stage.Load("Run");
        load.AllowActivation = false;
        _game.Frames(5);
        // While held back, the load stops at 0.9 however many frames pass, and the old scene stays
        // active.
        Assert.Equal((0.9f, false, "Menu"), (load.Progress, load.IsDone, Stage.ActiveScene));
        _journal.Expect("");

        load.AllowActivation = true;
        _game.Frames();
        Assert.Equal((1f, true, "Run"), (load.Progress, load.IsDone, Stage.ActiveScene));
        // The old scene is destroyed before the new one is created, and the event comes last.
        _journal.Expect("-Menu +Run loaded");
        Assert.Equal(["Keeper", "Run"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_new_load_abandons_the_one_before_it()
    {
        var first = Stage.Load(1);
        first.AllowActivation = false;
        _game.Frames();

        Stage.Load(2);
        // Releasing the abandoned load must have no effect, so "+Run" never appears.
        first.AllowActivation = true;
        _game.Frames(3);

        _journal.Expect("+Menu -Menu +Shop");
        Assert.Throws<ArgumentException>(() => Stage.Load("Nowhere"));
    }

    [Fact]
    public void An_object_put_on_the_stage_twice_leaves_it_with_its_scene()
    {
        // Add returns its object, so the same one is added twice. A second entry among the roots
        // could outlast the scene change.
        Stage.Add(Stage.Add(new SceneObject("Twice")));

        Stage.Load("Run");
        _game.Frames();

        Assert.Equal(["Run"], Stage.Roots.Select(root => root.Name));
    }

    private Scene Noted(string name) => new(name, () =>
    [
        new SceneObject(name).With(
            Scripted.On("create", _journal.Noting($"+{name}")), Scripted.On("destroy", _journal.Noting($"-{name}"))),
    ]);
}
