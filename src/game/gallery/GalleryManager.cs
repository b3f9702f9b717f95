/*
 * Runs the top level of the gallery: the character icons, the selected character's background and
 * item count, and the opening and closing of the whole panel. Opening and refreshing both walk the
 * player's gallery and add icons for characters that have none yet. SelectCharacter stores the
 * picked id, which the item list and late downloads are checked against or built from, and
 * Deselect empties it on the way out. Initialize puts the panels in their closed state and creates
 * the idle animation object.
 */
namespace TorvanX;

/// <summary>The gallery: the choice of a character, their list of items, and the way to the item viewer.</summary>
public sealed partial class GalleryManager : Component
{
    internal Template _characterIconPrefab = null!;
    internal Template _idleAnimationPrefab = null!;  // its first child carries the skeleton graphic
    internal SceneObject _galleryPanel = null!;
    internal UIViewController _galleyPanelViewController = null!;
    internal Image _characterBackground = null!;
    internal Button _characterSceneButton = null!;
    internal Sprite _defaultBackgroundSprite = null!;
    internal SceneObject _characterSelectionPanel = null!;
    internal Transform _idleAnimationContent = null!;
    internal Transform _characterIconContent = null!;
    internal string _sceneUnlockedTextFormat = "";  // {0}: the number of items
    internal Label _sceneUnlockedText = null!;

    /// <summary>
    /// The record of which characters have an icon. OnRestart removes the icon objects and
    /// Initialize clears this list; an id left in it would keep its character from getting an icon.
    /// </summary>
    private readonly List<GalleryItemCreated> _createdItems = [];
    private readonly List<SceneObject> _characterIconList = [];
    private string _currentSelectedCharacter = "";
    /// <summary>
    /// Changed in Highlight alone, which switches the scene button along with it; null means that
    /// no character is selected.
    /// </summary>
    private GalleryCharacterIconBehaviour? _selectedIcon;

    public static GalleryManager Instance { get; private set; } = null!;
    public static Image CharacterBackground => Instance._characterBackground;
    public static Button CharacterSceneButton => Instance._characterSceneButton;
    public static string SceneUnlockedTextFormat => Instance._sceneUnlockedTextFormat;
    public static Label SceneUnlockedText => Instance._sceneUnlockedText;

    /// <summary>The one object that shows the selected character's idle animation.</summary>
    public SceneObject? CharacterIdleAnimation { get; private set; }

    public static void OnRestart()
    {
        // The icons' pictures load on this object's routines, so these stop before the icons they
        // would fill are removed.
        Instance.StopAllRoutines();
        TorvanXFunctions.RemoveListObject(Instance._characterIconList);
        TorvanXFunctions.RemoveListObject(Instance._createItemsList);
    }

    public void Initialize()
    {
        _galleryPanel.SetActive(false);
        SetItemListOpen(false);
        // A repeated call reuses the object made the first time and only hides it again.
        CharacterIdleAnimation ??= _idleAnimationPrefab.Instantiate(_idleAnimationContent);
        CharacterIdleAnimation.SetActive(false);
        _createdItems.Clear();
        _characterSceneButton.Interactable = false;
    }

    /// <summary>
    /// Brings what is already on show up to date first, then adds missing icons. The callback runs
    /// before this returns and does not wait for the new icons' pictures.
    /// </summary>
    public void RefreshGallery(Action? onCompletedCallback)
    {
        _createItemsList.ForEach(tile => tile.Require<GalleryItemBehaviour>().UpdateLockedCover());
        _galleryItemDisplayController.RedrawFromPlayerData();
        InitializeGalleryCharacterIcon(onCompletedCallback);
    }

    public void OpenGallery()
    {
        MapCover.Open(CloseGallery);
        InitializeGalleryCharacterIcon(null);
        _galleyPanelViewController.Show();
    }

    public void CloseGallery()
    {
        MapCover.Close(DialogManager.Instance.EndDialog);
        // Deselecting comes before the unloading: it stops the icons' pending loads and hides the
        // idle animation, whose bundle is about to go.
        Deselect();
        ContentBundle.UnloadAll();
        _galleyPanelViewController.Close();
        if (MenuSceneManager.Instance.Exists())
            MenuSceneManager.Instance.UpdateNotificationIcon();
    }

    /// <summary>Takes the gallery down at once from any depth, as its scene goes.</summary>
    public void Dismiss()
    {
        // No step here asks how deep the player is, since each one also works when its level is
        // closed. Unlike CloseGallery, this leaves the map cover and the bundles to others.
        ItemManager.Dismiss();
        CloseViewer();
        SetItemListOpen(false);
        Deselect();
        _galleyPanelViewController.Dismiss();
    }

    public void SelectCharacter(GalleryCharacterIconBehaviour iconBehaviour)
    {
        // The id is stored before any download starts, because the answer in LoadBackground is
        // compared with it.
        _currentSelectedCharacter = iconBehaviour.CharacterId;
        _characterBackground.Sprite = iconBehaviour.BackgroundSprite;
        // An icon without a background sprite leaves the image empty until the download arrives.
        if (_characterBackground.Sprite is null)
            LoadBackground(iconBehaviour);

        _sceneUnlockedText.Text = string.Format(
            _sceneUnlockedTextFormat, GameManager.UserData!.TotalGalleryItemUnlocked(_currentSelectedCharacter));
        Highlight(iconBehaviour);
    }

    public void UpdateCharacterIconUI() =>
        _characterIconList.ForEach(icon => icon.Require<GalleryCharacterIconBehaviour>().UpdateIconStatus());

    /// <summary>An idle bundle that is still on its way would select its character after all.</summary>
    internal void DropPendingPicks(GalleryCharacterIconBehaviour? except)
    {
        // With null every icon is stopped, as no icon equals null. With icons A, B and C and B as
        // the exception, A and C are stopped and B goes on loading.
        foreach (var icon in _characterIconList.Where(icon => icon != except?.Owner))
            icon.Require<GalleryCharacterIconBehaviour>().StopAllRoutines();
    }

    protected override void OnCreate() => Instance = PersistentManager.Register(Instance, this);

    private void InitializeGalleryCharacterIcon(Action? onCompletedCallback)
    {
        foreach (var entry in GameManager.UserData!.Gallery)
        {
            // A character in the player's data that the server's list lacks is passed over without
            // an error. Nothing is recorded for it, so the next opening or refresh tries again.
            if (ServerDataManager.GalleryCharactersResponseData?.GetGalleryCharacterData(entry.Key) is { } character
                && !IsCharacterIdleIconCreated(character.CharacterId))
                GenerateIdleGalleryCharacter(character);
        }

        onCompletedCallback?.Invoke();
    }

    private bool IsCharacterIdleIconCreated(string characterId) =>
        _createdItems.Exists(created => created.CharacterId == characterId);

    private void GenerateIdleGalleryCharacter(GalleryCharacterData character)
    {
        var created = new GalleryItemCreated();
        created.Init(character.CharacterId);
        _createdItems.Add(created);

        var icon = _characterIconPrefab.Instantiate(_characterIconContent).Require<GalleryCharacterIconBehaviour>();
        icon.Initialize(character);
        // Run by the manager and not by the icon, so that DropPendingPicks, which stops the icons'
        // own routines, does not cut off their pictures.
        StartRoutine(icon.LoadImage());
        _characterIconList.Add(icon.Owner);
    }

    // On the icon, so that the download goes when the friend is no longer the one picked.
    private void LoadBackground(GalleryCharacterIconBehaviour icon) => icon.StartRoutine(LoadImage(
        icon.CharacterId, "background", icon.GalleryCharacterData.BackgroundURL,
        background =>
        {
            // An answer for a character who is no longer selected is dropped, or it would replace
            // the background of the one picked since.
            if (_currentSelectedCharacter == icon.CharacterId)
                _characterBackground.Sprite = background;
        },
        _ => ErrorManager.ShowErrorMessage("Image Load Failed", "Unable to load image", GameManager.Restart)));

    private static Steps LoadImage(
        string characterId, string name, string url, Action<Sprite> onSuccess, Action<string> onError) =>
        DatabaseManager.Instance.GetImage(characterId, name, url, onSuccess, onError);

    private void Deselect()
    {
        DropPendingPicks(except: null);
        Highlight(null);
        // With the id empty, a background that still arrives fails the check in LoadBackground and
        // cannot replace the default one.
        _currentSelectedCharacter = "";
        _characterBackground.Sprite = _defaultBackgroundSprite;
        CharacterIdleAnimation?.SetActive(false);
    }

    private void Highlight(GalleryCharacterIconBehaviour? icon)
    {
        // The old highlight goes off before the new one comes on. Closing the item list selects
        // the same icon again, and in the reverse order that icon would end up dark.
        _selectedIcon?.IconHighlight.SetActive(false);
        _selectedIcon = icon;
        icon?.IconHighlight.SetActive(true);
        _characterSceneButton.Interactable = icon is not null;
    }
}
