namespace TorvanX.Scenes;

/// <summary>The sorting orders of canvases, bottom to top, with room between them.</summary>
public static class UiLayer
{
    public const int World = 0;
    public const int Scene = 100;
    public const int Panels = 200;
    public const int ScreenEffects = 300;
    public const int Dialog = 350;
    public const int LoadingView = 400;
    public const int LoadingCover = 500;
    public const int Payment = 600;
    public const int Confirmation = 700;
    public const int Notification = 750;
    public const int Exit = 800;
    public const int Error = 900;
}
