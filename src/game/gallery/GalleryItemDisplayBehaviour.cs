namespace TorvanX;

/// <summary>The item viewer: shows a photo, and unlocks it or its scene.</summary>
public sealed partial class GalleryItemDisplayBehaviour : Component
{
    internal SceneObject _viewSceneButton = null!;
    internal Label _viewSceneButtonText = null!;
    internal SceneObject _photoButton = null!;
    internal SceneObject _unlockPhotoButton = null!;
    internal SceneObject _unlockAnimationButton = null!;
    internal SceneObject _lockedPanel = null!;
    internal UiRect _displayContentRect = null!;
    internal SceneObject _photoPanel = null!;
    internal Image _photoController = null!;

    private string _characterId = "";
    private Sprite? _photo;
    private GalleryItem _galleryItem = null!;

    // The item on show as the player data has it now.
    private GalleryItem CurrentItem =>
        GameManager.UserData!.GetGalleryItem(_characterId, _galleryItem.Index) ?? _galleryItem;

    public void SetupGalleryItem(string characterId, GalleryItem data) =>
        (_characterId, _galleryItem) = (characterId, data);

    public Steps LoadPhoto()
    {
        var item = _galleryItem;
        yield return Wait.For(DatabaseManager.Instance.GetImage(_characterId, item.PhotoName, item.PhotoURL,
            photo =>
            {
                if (item != _galleryItem)
                    return;

                // A fetch that landed while the photo was on its way has not redrawn this viewer.
                _photo = photo;
                _galleryItem = CurrentItem;
                DisplayPhoto();
            },
            ShowLoadError));
    }

    public void DisplayPhoto()
    {
        // An answer may arrive after Escape has closed the viewer, and would bring the currency panel back.
        if (!Owner.IsActiveInHierarchy)
            return;

        _photoController.Sprite = _photo;
        ResetContentRect();
        SetupPhotoLockedPanel();
        _photoButton.SetActive(false);
        _viewSceneButton.SetActive(_galleryItem.AnimationState != GalleryState.None);
        _viewSceneButtonText.Text = _galleryItem.AnimationState == GalleryState.Unlocked ? "View Scene" : "Unlock";
        _photoPanel.SetActive(true);
        _animationPanel.SetActive(false);
    }

    public void ShowPhotoButton() => DisplayPhoto();

    public void UnlockPhotoButton() => WhileLocked(item => item.PhotoState,
        () => ItemManager.DisplayCostSelectionPanel(_galleryItem.PhotoCost, PurchasePhotoCallback));

    public void UnlockAnimationButton() => WhileLocked(item => item.AnimationState,
        () => ItemManager.DisplayCostSelectionPanel(_galleryItem.AnimationCost, PurchaseAnimationCallback));

    public void PurchasePhotoCallback(bool premiumPurchase) =>
        WhileLocked(item => item.PhotoState, () => Unlock("photo", premiumPurchase));

    public void PurchaseAnimationCallback(bool premiumPurchase) =>
        WhileLocked(item => item.AnimationState, () => Unlock("animation", premiumPurchase));

    /// <summary>For a fetch that has landed: the photo on show and its buttons, as the player data has them.</summary>
    internal void RedrawFromPlayerData()
    {
        // Not while the photo is still on its way, nor under a scene that plays.
        if (!Owner.IsActiveInHierarchy || _photo is null || !_photoPanel.IsActive)
            return;

        _galleryItem = CurrentItem;
        DisplayPhoto();
    }

    /// <summary>Frees the photo of a viewer that has closed; each opening loads its own.</summary>
    internal void ReleasePhoto()
    {
        _photo?.Texture?.Dispose();
        _photoController.Sprite = _photo = null;
    }

    // What the tap offers is looked at again in the data on show once it has caught up with any change sent.
    private void WhileLocked(Func<GalleryItem, GalleryState> state, Action tap) => GameManager.ThroughGate(Owner, () =>
    {
        if (state(CurrentItem) == GalleryState.Locked)
            tap();
    });

    private void Unlock(string itemType, bool premiumPurchase)
    {
        GameManager.Instance.ShowLoadingPanel();
        NetworkManager.UnlockGalleryItem(_characterId, _galleryItem.Index, itemType, premiumPurchase,
            _ => UpdateGalleryItemData(), GameManager.ShowErrorAndUncover);
    }

    // The fetch after the unlock, if it landed, has redrawn the viewer and the header behind the gallery already.
    private void UpdateGalleryItemData()
    {
        _galleryItem = CurrentItem;
        DisplayPhoto();
        GameManager.Instance.HideLoadingPanel();
    }

    private void SetupPhotoLockedPanel() =>
        SetupLockedPanel(_galleryItem.PhotoState, _unlockPhotoButton, _unlockAnimationButton);

    private void SetupAnimationLockedPanel() =>
        SetupLockedPanel(_galleryItem.AnimationState, _unlockAnimationButton, _unlockPhotoButton);

    private void SetupLockedPanel(GalleryState state, SceneObject unlockButton, SceneObject otherButton)
    {
        var locked = state != GalleryState.Unlocked;
        _lockedPanel.SetActive(locked);
        unlockButton.SetActive(locked);
        otherButton.SetActive(false);
        if (locked)
            ItemManager.ShowCurrencyPanel();
        else
            ItemManager.CloseCurrencyPanel();
    }

    private void ResetContentRect()
    {
        _displayContentRect.LocalPosition = Vector3.Zero;
        _displayContentRect.LocalScale = Vector3.One;
    }

    private void ShowLoadError(string error) => ErrorManager.ShowErrorMessage("Error", error, () =>
    {
        if (Owner.IsActiveInHierarchy)
            GalleryManager.Instance.CloseGalleryItem();
    });
}
