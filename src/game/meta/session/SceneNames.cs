/*
 * Scene names that callers compare with CurrentScene, as before retrying fetches.
 */
namespace TorvanX;

public static class SceneNames
{
    public const string START = "StartScene";
    public const string MENU = "MenuScene";
    public const string GAME = "GameScene";
}
