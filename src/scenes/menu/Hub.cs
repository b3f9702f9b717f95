using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The bar of buttons along the bottom of the menu, and the event's button.</summary>
internal static class Hub
{
    /// <summary>How much of the screen's bottom the bar and its buttons take.</summary>
    public const float Height = 116;

    private const float ButtonPitch = 104;

    public static SceneObject Build(LocationManager locations, ShopManager shop, SettingManager settings)
    {
        var hub = new MenuSceneManager();

        // Placed one by one, so that the others stay put while the list's button is away.
        SceneObject[] buttons =
        [
            Ui.MenuButton("missions", "Missions", Theme.Grass, hub.OpenMissionPanel),
            Ui.MenuButton("gallery", "Gallery", Theme.Grape, hub.OpenGalleryPanel)
                .WithDot(out hub._galleryButtonNotificationIcon),
            Ui.MenuButton("locations", "Locations", Theme.Coral, Clicking(locations.ShowAllLocationPanel))
                .Bind(out locations._showAllLocationPanelButton),
            Ui.MenuButton("shop", "Shop", Theme.Sun, shop.OpenShopPanel),
            Ui.MenuButton("settings", "Settings", Theme.Sky, settings.OpenSettingPanel),
        ];
        foreach (var (slot, button) in buttons.Index())
        {
            button.At(Anchor.Bottom, (slot - buttons.Length / 2) * ButtonPitch, 36).Bind(out Label caption);
            caption.Material = null;
            caption.Owner.Colored(Theme.Ink).Moved(0, -15);
        }

        var bar = Ui.Group("Bar").Wide(-Theme.Outline).Height(80).At(Anchor.Bottom, 0, -Theme.Outline)
            .With(Ui.Slab(Theme.Cream, 0));
        hub._eventButton = Ui.MenuButton("event", "Event", Theme.Grape, Clicking(hub.OpenEventPanel))
            .At(Anchor.TopLeft, 16, -Header.Height - 14);

        // The areas' cards may reach the event's corner: it lies under them, on the side without a close button.
        hub._eventButton.OnLayer(AreaPanels.Layer - 1);
        return Ui.Canvas("Hub", UiLayer.Scene, [bar, .. buttons, hub._eventButton]).With(hub);
    }
}
