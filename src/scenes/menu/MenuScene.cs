/*
 * Creates what the parts of the menu share and returns its root objects. The header is built
 * before the shop, which takes the currencies controller made there, and the announcements before
 * the town map, which takes their manager.
 */
namespace TorvanX.Scenes;

/// <summary>The town map between the header and the hub's buttons, with the panels that open over it.</summary>
public static class MenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var locations = new LocationManager();
        var header = Header.Build(out var currencies);
        // Bind hands out the manager that sits on the built shop, so the hub's button opens this
        // same shop.
        var shop = ShopPanel.Build(currencies).Bind(out ShopManager shopManager);
        var settings = SettingsPanel.Build().Bind(out SettingManager settingManager);
        var announcements = AnnouncementPanel.Build().Bind(out AnnouncementManager announcementManager);
        return
        [
            TownMap.Build(locations, announcementManager),
            Hub.Build(locations, shopManager, settingManager),
            LocationPanels.Build(locations),
            header,
            shop,
            settings,
            announcements,
            SoundScene.Rehearsal("GameBGM"),
        ];
    }
}
