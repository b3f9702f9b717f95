namespace TorvanX.Scenes;

/// <summary>The game's scenes in build order: it starts with the first.</summary>
public static class GameScenes
{
    public static IReadOnlyList<Scene> All { get; } =
    [
        new Scene(SceneNames.START, StartScene.Build),
        new Scene(SceneNames.MENU, MenuScene.Build),
        new Scene(SceneNames.GAME, GameScene.Build),
    ];
}
