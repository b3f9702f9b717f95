/*
 * Turns landscape autorotation off when the component starts; the static methods switch it
 * afterwards for the whole screen, without going through the instance.
 */
namespace TorvanX;

/// <summary>Keeps the game upright unless it asks to be turned.</summary>
public sealed class ScreenOrientationManager : Component
{
    public static ScreenOrientationManager instance { get; private set; } = null!;

    public static void AllowLandscapeMode() => SetLandscapeAutorotation(true);

    public static void DisableLandscapeMode()
    {
        SetLandscapeAutorotation(false);
        // The flags above only govern autorotation, so the upright orientation is set as well.
        Screen.Orientation = ScreenOrientation.Portrait;
    }

    protected override void OnCreate() => instance = PersistentManager.Register(instance, this);

    protected override void OnStart() => SetLandscapeAutorotation(false);

    private static void SetLandscapeAutorotation(bool allowed) =>
        Screen.TurnsToLandscapeLeft = Screen.TurnsToLandscapeRight = allowed;
}
