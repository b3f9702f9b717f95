/*
 * Builds the gallery's viewer, which shows either a photo or an animated scene. Viewer creates the
 * controller first, because the helper methods store their parts in its fields and bind their
 * clicks to its methods. Photo and Scene each return one panel, and both panels share the display
 * area. The finished tree and its controller are stored in the GalleryManager, which keeps them
 * for later use.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

public static partial class GalleryPanel
{
    private static SceneObject Viewer(GalleryManager gallery)
    {
        var viewer = gallery._galleryItemDisplayController = new GalleryItemDisplayBehaviour();
        // Both switch buttons start inactive, as does the viewer itself, so building the tree
        // shows nothing yet.
        viewer._viewSceneButton = Ui.Button(
                Theme.Go, Clicking(viewer.ShowAnimationButton),
                Ui.Icon("play", 36), Ui.Hud(out viewer._viewSceneButtonText).OneLine())
            .Named("Scene").Width(280).At(Anchor.Bottom, 0, 44).Inactive();
        viewer._photoButton = Ui.IconButton("photo", Theme.Quiet, Clicking(viewer.ShowPhotoButton))
            .At(Anchor.BottomLeft, 16, 44).Inactive();

        return gallery._galleryItemDisplayPanel = Ui.Group("Viewer",
                Haze(1),
                Ui.Group("Display", Photo(viewer), Scene(viewer, gallery)).Bind(out viewer._displayContentRect),
                viewer._viewSceneButton,
                viewer._photoButton,
                BackButton(Dismissing(gallery.CloseGalleryItem)))
            .With(viewer).Inactive();
    }

    private static SceneObject Photo(GalleryItemDisplayBehaviour viewer)
    {
        // Makes a hidden button for the locked cover. The two made here share one position, so
        // only one should be active at a time.
        SceneObject Unlock(string text, Action onClick) =>
            Ui.Button(text, Theme.Sun, Clicking(onClick)).Moved(0, -130).Inactive();

        viewer._lockedPanel = LockedCover(12,
            Ui.Icon("lock", 120),
            viewer._unlockPhotoButton = Unlock("Unlock Photo", viewer.UnlockPhotoButton),
            viewer._unlockAnimationButton = Unlock("Unlock Scene", viewer.UnlockAnimationButton));
        // The lower inset is 40 against 16 on the other sides, which leaves a wider strip of the
        // frame below the picture.
        var photo = Ui.Cover(out viewer._photoController).Fill(new Insets(16, 16, 16, 40)).Rounded(12);
        // Unlike the scene's panel, this one is left active, so the viewer opens on the photo
        // unless the controller switches it.
        return viewer._photoPanel = Ui.Group("Photo", photo.With(viewer._lockedPanel), Tape(130))
            .Sized(500, 680).Moved(0, -6).With(Ui.Slab(Theme.Cream, 24, lip: 8, shadow: 14));
    }

    private static SceneObject Scene(GalleryItemDisplayBehaviour viewer, GalleryManager gallery)
    {
        // The figures let the pointer through, because presses are received by the scene area
        // around them.
        viewer._animationGraphic = new SkeletonGraphic { BlocksPointer = false };
        var player = viewer._animationController = new RigUIAnimation { _skeletonGraphic = viewer._animationGraphic };
        var taps = new PointerEvents();
        // Press and release are passed on separately, so the player learns of both the start and
        // the end of a touch.
        taps.Down += player.PointerDown;
        taps.Up += player.PointerUp;

        var figures = Ui.Group("Figures").Sized(540, 960).With(viewer._animationGraphic, player);
        // The area clips the figures, whose fixed size of 540 by 960 may be larger than the space
        // available.
        return viewer._animationPanel = Ui.Group("Animation",
            Ui.Group("SceneArea", figures.Bind(out viewer._animationRect)).Clipped().With(new Graphic(), taps),

            // The screen effects hide the viewer's own way back, so a scene has one above them.
            Ui.Group("Exit", BackButton(Dismissing(gallery.CloseGalleryItem))).OnLayer(UiLayer.Dialog + 10)).Inactive();
    }
}
