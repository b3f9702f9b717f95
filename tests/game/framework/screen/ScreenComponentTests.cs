/*
 * Checks components that fit objects, a mesh, the resolution and the orientation to the screen.
 * Each test sets up the screen or camera its component depends on, lets frames pass so that the
 * component can act, and then reads the transform or the device.
 */
using H = TorvanX.HorizontalAlignment;
using V = TorvanX.VerticalAlignment;

namespace TorvanX.Tests;

public sealed class ScreenComponentTests : IDisposable
{
    private readonly Headless _app = new();

    public void Dispose() => _app.Dispose();

    // The view is 10 by 20 about the origin, and the object starts at (3, 3) with a scale of 2 by 1.
    [Theory]
    [InlineData(H.None, V.None, true, 3, 3, 2, 1)]
    [InlineData(H.Left, V.Top, true, -4, 8, 2, 1)]
    [InlineData(H.Right, V.Bottom, true, 2, -6, 2, 1)]
    [InlineData(H.Stretch, V.Center, true, -1, 0, 6, 3)]
    [InlineData(H.Stretch, V.None, false, -1, 3, 6, 1)]
    [InlineData(H.Center, V.Stretch, true, 0, 0, 40, 20)]
    [InlineData(H.Stretch, V.Stretch, true, -1, 0, 6, 20)]
    public void An_object_is_placed_against_the_views_edges(
        H horizontal, V vertical, bool proportional, float x, float y, float width, float height)
    {
        // An orthographic size of 10 is half the height, so the view is 20 high and, at this 1:2
        // aspect, 10 wide.
        _app.Runtime.Resize(500, 1000);
        _app.Add(new Camera { IsOrthographic = true, OrthographicSize = 10 }).Owner.Tag = "MainCamera";
        var placed = new Transform { LocalPosition = new Vector3(3, 3, 5), LocalScale = new Vector3(2, 7, 1) };

        Stage.Add(new SceneObject("Placed", placed).With(new ObjectPlacementController
        {
            horizontalAlignment = horizontal,
            verticalAlignment = vertical,
            constrainProportions = proportional,
            margin = new Margin(1, 2, 3, 4),
            objectPlane = ObjectPlane.XZ,
            setPlacementInUpdate = true,
        }));
        _app.Frames(2);

        // The margins run left, top, right, bottom and apply to the object's position: left is -5
        // + 1 = -4, top is 10 - 2 = 8. Stretching across gives 10 - 1 - 3 = 6, and keeping
        // proportions makes the height 3. In the XZ plane height is the z scale, so the y scale of
        // 7 must survive.
        Assert.Equal((new Vector3(x, y, 5), new Vector3(width, 7, height)), (placed.Position, placed.LocalScale));
    }

    [Fact]
    public void A_mesh_is_fitted_once_when_all_it_needs_is_set()
    {
        var mesh = _app.Add(new MeshRenderer(Mesh.Build(model => model.Box(Color.White, 2, 2, 2))));
        var helper = _app.AllowError("No camera assigned!").Add(new ScreenFitMeshHelper { targetMesh = mesh });
        // Without a camera the call logs one error and leaves the fitting for later.
        helper.FitMeshToScreenWidth();
        Assert.Single(_app.Logged);

        helper.usedCamera = _app.Add(new Camera());
        helper.screenReferenceTransform = Stage.Add(new SceneObject("Reference")).Transform;
        helper.screenReferenceTransform.Position = new Vector3(1, 2, 3);
        (helper.padding, helper.test) = (new Vector2(0.25f, 0), true);
        _app.Frames(3);

        Assert.Equal(new Vector3(135), mesh.Transform.LocalScale);
        // 135 and 270 are the reference's x and y times the scale of 135; its z of 3 plays no
        // part.
        Assert.Equal(new Vector3(135, 270, 0), mesh.Transform.LocalPosition);
    }

    /// <summary>
    /// At a width of 720, a height of 1440 is exactly 2:1 and stays. 1500 is cut back to 1440, but
    /// 1600 is beyond the range that is cut.
    /// </summary>
    [Theory]
    [InlineData(1440, false)]
    [InlineData(1500, true)]
    [InlineData(1600, false)]
    public void Only_a_screen_that_is_a_little_too_tall_is_cut(int height, bool isCut)
    {
        _app.Runtime.Resize(720, height);

        _app.Add(new ScreenResolutionDefiner());
        _app.Frames();

        Assert.Equal(isCut ? (720, 1440, false) : null, _app.Device.Resolution);
    }

    [Fact]
    public void The_game_is_kept_upright_unless_it_asks()
    {
        _app.Add(new ScreenOrientationManager());
        _app.Frames();
        Assert.False(Screen.TurnsToLandscapeLeft || Screen.TurnsToLandscapeRight);

        ScreenOrientationManager.AllowLandscapeMode();
        Assert.True(Screen.TurnsToLandscapeLeft && Screen.TurnsToLandscapeRight);

        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        // Clearing the permissions is not enough when the screen is already in landscape, so the
        // call must also turn it back to portrait.
        ScreenOrientationManager.DisableLandscapeMode();
        Assert.Equal((ScreenOrientation.Portrait, false), (Screen.Orientation, Screen.TurnsToLandscapeLeft));
    }
}
