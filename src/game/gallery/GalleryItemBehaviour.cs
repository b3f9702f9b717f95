/*
 * Drives one gallery tile from loading to opening. SetupGalleryItem must run first, then
 * UpdateStatus shows a loading label and asks for the photo, and ShowPhoto makes the tile usable
 * once it arrives. Lock and viewed states come from the player's data, so UpdateLockedCover can be
 * called again after an unlock.
 */
namespace TorvanX;

/// <summary>The tile of one gallery item in a character's list.</summary>
public sealed class GalleryItemBehaviour : Component
{
    internal SceneObject _textObject = null!;  // carries a label
    internal SceneObject _notificationIndicator = null!;
    internal SceneObject _lockedCover = null!;
    internal Image _image = null!;
    internal Button _button = null!;
    internal Sprite _defaultSprite = null!;

    private string _characterId = "";
    private GalleryItem _galleryItem = null!;

    public string CharacterId => _characterId;
    public int Index => _galleryItem.Index;

    // The tile's own record is from before any unlock made while its list was open.
    private GalleryItem CurrentItem => GameManager.UserData!.GetGalleryItem(_characterId, Index) ?? _galleryItem;

    public void SetupGalleryItem(string characterId, GalleryItem data) =>
        (_characterId, _galleryItem) = (characterId, data);

    public Steps UpdateStatus()
    {
        // Only ShowPhoto undoes this loading state, so a tile whose photo fails to load keeps its
        // label and stays disabled.
        _image.Sprite = _defaultSprite;
        _button.Interactable = false;
        _textObject.SetActive(true);
        _textObject.Require<Label>().Text = "Loading...";
        yield return Wait.For(DatabaseManager.Instance.GetImage(
            _characterId, _galleryItem.PhotoName, _galleryItem.PhotoURL, ShowPhoto, TorvanXFunctions.ErrorManagement));
    }

    public void OpenGalleryItem()
    {
        // The indicator doubles as the "not yet viewed" test, so later openings skip this. The
        // viewing is recorded before the character icons are updated, since they read it from the
        // player's data.
        if (_notificationIndicator.IsActive)
        {
            GameManager.UserData!.ViewGalleryItem(_characterId, Index);
            _notificationIndicator.SetActive(false);
            GalleryManager.Instance.UpdateCharacterIconUI();
        }

        GalleryManager.Instance.OpenGalleryItem(_characterId, CurrentItem);
    }

    /// <summary>
    /// An active label means the photo is not there yet and keeps the cover off: a locked item
    /// shows no cover while loading and gets one afterwards.
    /// </summary>
    public void UpdateLockedCover() =>
        _lockedCover.SetActive(!_textObject.IsActive && CurrentItem.PhotoState != GalleryState.Unlocked);

    /// <summary>Frees the photo of a tile that will not be shown again.</summary>
    internal void ReleasePhoto()
    {
        _image.Sprite?.Texture?.Dispose();
        _image.Sprite = _defaultSprite;
    }

    private void ShowPhoto(Sprite photo)
    {
        _image.Sprite = photo;
        _button.Interactable = true;
        _textObject.SetActive(false);
        // Has to follow the hiding of the label, which would otherwise keep the cover off.
        UpdateLockedCover();
        _notificationIndicator.SetActive(!GameManager.UserData!.IsGalleryItemViewed(_characterId, Index));
    }
}
