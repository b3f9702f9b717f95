/*
 * Tests two ways of keeping one instance of a component: PersistentManager.Register, which picks
 * between a registered copy and a new one, and the Singleton lookup through its static instance
 * property. The private components at the end are the subjects, and what sets Lost and Made apart
 * is their SingletonPrefab attribute. Each test runs its own Headless, with the scene or template
 * it needs passed in as options.
 */
namespace TorvanX.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void The_first_copy_of_a_persistent_manager_outlives_scenes_and_later_copies()
    {
        Manager? registered = null;
        void Register(Manager copy) => registered = PersistentManager.Register(registered, copy);
        var scene = new Scene("Start", () => [new SceneObject("Manager").With(new Manager(Register))]);
        using var game = new Headless(options => options with { Scenes = [scene] });
        // Starting the game has already created the scene's first copy, whose OnCreate went
        // through Register.
        var first = registered!;

        Stage.Load("Start");
        game.Frames();
        Assert.Equal([first], Stage.FindAll<Manager>());

        // Even a destroyed first copy stays registered, so the copy from the reloaded scene is
        // removed and no root remains.
        first.Owner.Destroy();
        Stage.Load("Start");
        game.Frames();
        Assert.Empty(Stage.Roots);
        Assert.Same(first, registered);
    }

    [Fact]
    public void The_lookup_finds_an_active_instance_and_searches_again_once_that_is_destroyed()
    {
        using var game = new Headless();
        Stage.Add(new SceneObject("Asleep").With(new Found()).Inactive());
        Assert.Null(Found.instance);

        var (first, second) = (game.Add(new Found()), game.Add(new Found()));
        Assert.Same(first, Found.instance);

        first.Owner.Destroy();
        game.Frames();
        Assert.Same(second, Found.instance);
    }

    [Fact]
    public void A_missing_instance_is_made_from_its_template_once_or_reported()
    {
        // The attribute on Made gives no name, so the template is listed under the type's full
        // name.
        var template = new Template(typeof(Made).FullName!, () => new SceneObject("").With(new Made()));
        using var game = new Headless(options => options with { Templates = [template] }).AllowError("Nowhere");

        Assert.True(Made.instance?.FoundItself);
        Assert.Single(Stage.Roots);
        Assert.Null(Lost.instance);
        Assert.True(game.HasLogged(LogLevel.Exception, "Nowhere"));
    }

    private sealed class Manager(Action<Manager> register) : Component
    {
        protected override void OnCreate() => register(this);
    }

    private sealed class Found : Singleton<Found>;

    [SingletonPrefab("Nowhere")]
    private sealed class Lost : Singleton<Lost>;

    [SingletonPrefab]
    private sealed class Made : Singleton<Made>
    {
        public bool FoundItself { get; private set; }

        /// <summary>
        /// Reading instance during creation must find this object. Otherwise a second one would be
        /// made, and the check for a single root would fail.
        /// </summary>
        protected override void OnCreate() => FoundItself = instance == this;
    }
}
