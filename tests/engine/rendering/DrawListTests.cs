/*
 * Checks which objects a DrawList gathers for a camera, and how many particle vertices. Each test
 * places its objects in a headless game that already has a camera, sets the global curve strength
 * where bending matters, and then calls Collect, which builds a new list from the current state.
 */
namespace TorvanX.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Cube = Mesh.Build(m => m.Box(Color.Red, 1, 1, 1));

    private readonly Headless _game = new();
    private readonly Camera _camera;

    public DrawListTests() => _camera = _game.Add(new Camera());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 0, 20, 0, false, true)]
    [InlineData(0, 0, -5, 0, false, false)]
    [InlineData(9, 0, 20, 0, false, false)]
    [InlineData(0, 32, 50, 0, false, false)]
    [InlineData(0, 32, 50, 0.02f, false, true)]
    [InlineData(0, 0, 120, 0, false, false)]
    [InlineData(0, 0, 120, 0, true, true)]
    public void Only_what_shows_after_bend_and_fog_is_drawn(
        float x, float y, float z, float curve, bool isBackdrop, bool isDrawn)
    {
        // Set in each case, zero included, because the curve is global to the shaders. The cube at
        // height 32 and distance 50 is out of view on flat ground and comes into view at 0.02, so
        // culling has to use the bent position.
        Shaders.SetGlobal(Shaders.IdOf("_CurveStrength"), curve);
        _game.Add(new MeshRenderer(Cube) { IsBackdrop = isBackdrop }).Transform.Position = new Vector3(x, y, z);

        Assert.Equal(isDrawn, Collect().Renderers.Length == 1);
    }

    /// <summary>
    /// The camera stands at height 5. At distance 80 the cube at height 0.5 is hidden while the one
    /// at height 2 still shows, so height counts as well as distance.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 60, true)]
    [InlineData(0.5f, 80, false)]
    [InlineData(2, 80, true)]
    public void What_has_sunk_behind_the_crest_is_not_drawn(float y, float z, bool isDrawn)
    {
        Shaders.SetGlobal(Shaders.IdOf("_CurveStrength"), 0.02f);
        _camera.Transform.Position = new Vector3(0, 5, 0);
        _game.Add(new MeshRenderer(Cube)).Transform.Position = new Vector3(0, y, z);

        Assert.Equal(isDrawn, Collect().Renderers.Length == 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Particles_die_out_unless_they_loop_and_leave_chance_alone(bool loops)
    {
        var effect = _game.Add(new ParticleEffect { Burst = 10, Duration = 0.5f, Lifetime = 0.4f, Loops = loops });

        _game.Seconds(0.2f);
        // Each particle contributes six entries, so a burst of 10 gives 60.
        Assert.Equal(10 * 6, Collect().Particles.Length);
        _game.Seconds(1);
        // After 1.2 seconds a single burst is over, since 0.5 + 0.4 is 0.9. A looping effect has
        // burst again at 0.5 and 1.0, and only the last of these still lives, hence 60 once more.
        Assert.Equal(loops ? 10 * 6 : 0, Collect().Particles.Length);
        effect.Stop();
        _game.Seconds(0.5f);
        Assert.Equal(0, Collect().Particles.Length);
        // A new generator with the game's seed gives the same first number only if nothing has
        // drawn from Chance yet, so particles must take their randomness elsewhere.
        Assert.Equal(new Random(_game.Runtime.Options.Seed).Next(0, 1000), Chance.Range(0, 1000));
    }

    private DrawList Collect()
    {
        var list = new DrawList();
        list.Collect(new WorldView(_camera));
        return list;
    }
}
