using ZoltNetworking.Internal;

namespace TorvanX.Scenes;

/// <summary>The first scene: every manager that lasts for the whole game, each on a root with its panels.</summary>
public static class StartScene
{
    public static SceneObject[] Build() =>
    [
        Manager<ZoltManager>(),
        Manager<NetworkManager>(),
        Manager<ServerDataManager>(),
        Manager<ScreenOrientationManager>(),
        .. SoundScene.Build(),
        SoundScene.Rehearsal("MenuBGM"),
        LoadingScreens.Build(out var retryHint),
        GlobalPanels.Session(retryHint),
        GlobalPanels.Errors(),
        PaymentPanel.Build(),
        DialogBox.Build(),
        RunContent.Database(),
        ItemPanels.Build(),
        GalleryPanel.Build(),
        EventPanel.Build(),
        MissionPanels.Build(),
    ];

    private static SceneObject Manager<T>() where T : Component, new() => new SceneObject(typeof(T).Name).With(new T());
}
