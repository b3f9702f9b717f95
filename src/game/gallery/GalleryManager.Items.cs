/*
 * Lists the selected character's items and opens one of them in the viewer.
 * OpenCharacterSceneSelectionPanel builds a tile for each item, and OpenGalleryItem hands an item
 * to the viewer, which then loads its photo. Closing goes the same way back, from the viewer to
 * the list and from the list to the characters. The tiles in _createItemsList outlast a closed
 * list, which gives up only their photos.
 */
namespace TorvanX;

// The two levels below the choice of a character; each stores its way back as the back action.
public sealed partial class GalleryManager
{
    internal Template _galleryItemPrefab = null!;
    internal Image _characterSelectionPanelImage = null!;
    internal SceneObject _characterSceneSelectionPanel = null!;
    internal SceneObject _noUnlockedFoundText = null!;
    internal UiRect _characterSceneItemContent = null!;
    internal string _characterNameTextFormat = "";  // {0}: the character's id
    internal Label _characterNameText = null!;
    internal SceneObject _galleryItemDisplayPanel = null!;
    internal GalleryItemDisplayBehaviour _galleryItemDisplayController = null!;

    /// <summary>
    /// Holds the tiles of the last list built, until the next list or a restart removes them;
    /// RefreshGallery updates their covers through it.
    /// </summary>
    private readonly List<SceneObject> _createItemsList = [];

    public void OpenCharacterSceneSelectionPanel()
    {
        GameManager.Instance.SetOnBackPressedCallback(CloseCharacterSceneSelectionPanel);
        SetItemListOpen(true);
        _characterSelectionPanelImage.Sprite = _characterBackground.Sprite;
        SetupCharacterSceneSelection();
    }

    public void CloseCharacterSceneSelectionPanel()
    {
        GameManager.Instance.SetOnBackPressedCallback(CloseGallery);
        SetItemListOpen(false);

        // A scene will have unloaded the idle bundle.
        _selectedIcon?.Selected();
    }

    public void OpenGalleryItem(string characterId, GalleryItem data)
    {
        GameManager.Instance.SetOnBackPressedCallback(CloseGalleryItem);
        // The panel goes on before the load starts, because DisplayPhoto draws nothing while the
        // viewer is inactive.
        _galleryItemDisplayPanel.SetActive(true);
        // The item must be set before LoadPhoto runs: the routine remembers it and drops a photo
        // that arrives when another item is on show.
        _galleryItemDisplayController.SetupGalleryItem(characterId, data);
        // Each load is the viewer's or the tile's own, so that a download goes with what asked for it.
        _galleryItemDisplayController.StartRoutine(_galleryItemDisplayController.LoadPhoto());
    }

    public void CloseGalleryItem()
    {
        GameManager.Instance.SetOnBackPressedCallback(CloseCharacterSceneSelectionPanel);
        ItemManager.Dismiss();
        CloseDialog();
        CloseViewer();
    }

    public void CloseDialog() => DialogManager.Instance.SkipTextEffect();

    private void CloseViewer()
    {
        // StopScene returns at once if no scene was started, so this also serves a viewer that
        // shows only a photo. The photo is freed last, when the panel that draws it is already
        // off.
        _galleryItemDisplayController.StopScene();
        _galleryItemDisplayPanel.SetActive(false);
        _galleryItemDisplayController.ReleasePhoto();
    }

    private void SetItemListOpen(bool isOpen)
    {
        _characterSelectionPanel.SetActive(!isOpen);
        _characterSceneSelectionPanel.SetActive(isOpen);
        if (!isOpen)
            _createItemsList.ForEach(tile => tile.Require<GalleryItemBehaviour>().ReleasePhoto());
    }

    private void SetupCharacterSceneSelection()
    {
        // The tiles of the previous list go first, or they would stand among those of the
        // character now selected.
        TorvanXFunctions.RemoveListObject(_createItemsList);
        // A character without gallery data gives null, which becomes an empty array: no tiles are
        // made, and the length of 0 turns the "none found" text on.
        var items = GameManager.UserData!.GetAllGalleryItems(_currentSelectedCharacter) ?? [];
        foreach (var item in items)
        {
            var tile = _galleryItemPrefab.Instantiate(_characterSceneItemContent).Require<GalleryItemBehaviour>();
            tile.SetupGalleryItem(_currentSelectedCharacter, item);
            tile.StartRoutine(tile.UpdateStatus());
            _createItemsList.Add(tile.Owner);
        }

        _noUnlockedFoundText.SetActive(items.Length == 0);
        _characterNameText.Text = string.Format(_characterNameTextFormat, _currentSelectedCharacter);
        // The content is shared by all lists, so without this a new one would open where the last
        // was scrolled to.
        _characterSceneItemContent.AnchoredPosition = Vector2.Zero;
    }
}
