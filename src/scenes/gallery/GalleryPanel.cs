/*
 * Builds the gallery's object tree and fills in one GalleryManager on the way. Build makes the
 * manager first and passes it to the builder of each screen, which stores labels, containers and
 * templates in its fields and points buttons at its methods. The screens share one group that
 * starts closed and fades as a whole. Fields are filled as the calls run, so a value must be
 * assigned before a later line reads it.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The gallery: three full screens, from the choice of a friend over their photos to the viewer.</summary>
public static partial class GalleryPanel
{
    /// <summary>Over the other persistent panels.</summary>
    internal const int Layer = UiLayer.Panels + 30;

    public static SceneObject Build()
    {
        var gallery = new GalleryManager();
        gallery._galleryPanel =
            Ui.Group("GalleryScreens", Selection(gallery), ItemList(gallery), Viewer(gallery)).With(new Graphic());
        // FadingView switches the panel off, so the manager goes on the canvas outside it and
        // stays active while the gallery is closed.
        var view = Ui.FadingView(out gallery._galleyPanelViewController, gallery._galleryPanel);
        return Ui.Canvas("GalleryManager", Layer, view).With(gallery);
    }

    private static SceneObject Selection(GalleryManager gallery)
    {
        gallery._defaultBackgroundSprite = Theme.Art("gallery-default");
        gallery._characterIconPrefab = new Template("CharacterIcon", CharacterIcon);
        gallery._idleAnimationPrefab = new Template("IdleAnimation", () =>
            Ui.Group("Idle", Ui.Group("Figure").With(new SkeletonGraphic { BlocksPointer = false })));
        gallery._sceneUnlockedTextFormat = "{0}";

        var hint = Ui.Card(
                Ui.Title("Pick a friend"),
                Ui.Body("Clear levels to meet more friends and collect their photos."))
            .Named("Hint").Width(400).At(Anchor.Bottom, 0, 262);
        var count = Ui.Pill("photo", out gallery._sceneUnlockedText, 84).At(Anchor.TopRight, -12, -32);
        // 490 is the tray's 508 less its side padding of 9 and 9, so even a few icons take up its
        // whole width.
        var icons = Ui.Row().Gap(14).Pad(12, 0).AtLeast(490, 0).Bind(out gallery._characterIconContent);
        var tray = Ui.Card(
                Ui.ScrollAcross(icons).Height(128),
                Ui.Button("Photos", Theme.Go, Clicking(gallery.OpenCharacterSceneSelectionPanel), "photo")
                    .Width(280).Bind(out gallery._characterSceneButton))
            .Width(508).Gap(2).Pad(new Insets(9, 8, 9, 22)).At(Anchor.Bottom, 0, 16);

        // The prompt takes the button as a value, so the tray that binds it has to be built
        // beforehand. The prompt then switches hint and count every late frame, by whether the
        // button is interactable, and overrides what other code sets on them.
        return gallery._characterSelectionPanel = Ui.Group("CharacterSelection",
                Ui.Cover(out gallery._characterBackground, gallery._defaultBackgroundSprite),
                Ui.Group("Stage").Bind(out gallery._idleAnimationContent),
                Heading(Ui.Hud("Gallery", Theme.TitleSize)),
                BackButton(gallery.CloseGallery),
                count, hint, tray)
            .Clipped()
            .With(new SelectionPrompt(gallery._characterSceneButton, hint, count));
    }

    private static SceneObject CharacterIcon()
    {
        var icon = new GalleryCharacterIconBehaviour { _lockedSprite = Theme.Art("gallery-locked") };
        // A margin of -8 adds 16 to the icon's 104, so the highlight is 120 across and shows as a
        // rim.
        icon._iconHighlight = Ui.Group("Highlight").Fill(-8).With(Ui.Slab(Theme.Sun, 32)).Inactive();
        // Tappable makes a blank graphic the button's target, so Set has to follow it to move the
        // tint to the picture. The picture's radius of 22 plus its margin of 3 gives the frame's
        // 25, which keeps the border even round the corners.
        return Ui.Group("Icon",
                icon._iconHighlight,
                Ui.Group("Frame").With(Ui.Slab(Theme.Sand, 25)),
                Ui.Cover(out icon._characterIcon).Fill(Theme.Outline).Rounded(22))
            .Sized(104, 104)
            .WithDot(out icon._notificationIcon)
            .Tappable(Clicking(icon.Selected))
            .Set<Button>(button => button.TargetGraphic = icon._characterIcon)
            .With(icon);
    }

    private static SceneObject ItemList(GalleryManager gallery)
    {
        gallery._galleryItemPrefab = new Template("Tile", Tile);
        gallery._characterNameTextFormat = "{0}";
        gallery._noUnlockedFoundText = Ui.Card(Ui.Icon("photo", 72), Ui.Body("No photos yet.")).Width(320).Inactive();

        // Two tiles of 232, the gap of 24 and the padding of 6 a side come to 500, within the 508
        // that the scroll's margins leave of 540.
        var tiles = Ui.Grid(2, 232, 324).Gap(24).Pad(6, 50).Align(Anchor.Top)
            .Bind(out gallery._characterSceneItemContent);
        return gallery._characterSceneSelectionPanel = Ui.Group("ItemList",
            Ui.Cover(out gallery._characterSelectionPanelImage),
            Haze(0.7f),
            Ui.Scroll(tiles).Fill(new Insets(16, 126, 16, 16)),
            gallery._noUnlockedFoundText,
            Heading(Ui.Hud(out gallery._characterNameText, Theme.TitleSize)),
            BackButton(Dismissing(gallery.CloseCharacterSceneSelectionPanel))).Inactive();
    }

    private static SceneObject Tile()
    {
        var tile = new GalleryItemBehaviour { _defaultSprite = Theme.Art("photo-loading") };
        // The deeper bottom margin moves the photo up by (36 - 13) / 2 = 11.5 and leaves a broad
        // lower border, as on an instant print.
        var photo = Ui.Cover(out tile._image).Fill(new Insets(13, 13, 13, 36)).Rounded(10).With(
            tile._lockedCover = LockedCover(10, Ui.Icon("lock", 84)),
            tile._textObject = Ui.Hud(out _, Theme.BodySize).OneLine().Sized(190, 36).At(Anchor.Bottom, 0, 20));
        // The slab goes on before Tappable, which adds a blank graphic only where it finds none
        // that blocks the pointer.
        return Ui.Group("Tile", photo, Tape(84))
            .With(Ui.Slab(Theme.Cream, 18, lip: 6, shadow: 10))
            .WithDot(out tile._notificationIndicator)
            .Tappable(Clicking(tile.OpenGalleryItem))
            .Bind(out tile._button)
            .With(tile);
    }

    /// <summary>Leaves only a ghost of the photo under it.</summary>
    private static SceneObject LockedCover(float radius, params ReadOnlySpan<SceneObject> content) =>
        Ui.Gradient(Theme.Grape.WithAlpha(0.96f), Theme.Grape.Shaded(0.6f).WithAlpha(0.96f))
            .Named("Locked").Rounded(radius).With(Ui.Picture("glow", 200, 200).Named("Glow")).With(content).Inactive();

    /// <summary>The wash of colour that photos stand out against.</summary>
    private static SceneObject Haze(float alpha) =>
        Ui.Gradient(Theme.Sky.WithAlpha(alpha), Theme.Grape.WithAlpha(alpha));

    /// <summary>
    /// Over centres the strip on the parent's top edge: at a width of 84 it is 25.2 high, and about
    /// half of that sticks out.
    /// </summary>
    private static SceneObject Tape(float width) =>
        Ui.Plate(Theme.Sun.WithAlpha(0.9f), 3).Named("Tape").Sized(width, width * 0.3f).Over(Anchor.Top).Turned(3);

    private static SceneObject Heading(SceneObject label) => Ui.Ribbon(label, Theme.Grape, 216).At(Anchor.Top, 0, -22);

    private static SceneObject BackButton(Action onClick) =>
        Ui.IconButton("back", Theme.Quiet, onClick).Named("Back").At(Anchor.TopLeft, 16, -22);
}
