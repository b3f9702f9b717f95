/*
 * Shows one gallery character as an icon and handles its being picked. Initialize must come first,
 * as the other steps read the character's data; LoadImage then fetches the icon and background and
 * calls UpdateIconStatus. Selected starts the idle animation load, which ends in ApplyIdleBundle
 * with a bundle or with null. That method sets up the one animation object shared through
 * GalleryManager and then reports the selection.
 */
namespace TorvanX;

/// <summary>A character's icon; picking it loads their idle animation and then selects them.</summary>
public sealed class GalleryCharacterIconBehaviour : Component
{
    internal SceneObject _iconHighlight = null!;
    internal SceneObject _notificationIcon = null!;
    internal Image _characterIcon = null!;
    internal Sprite _lockedSprite = null!;

    private Sprite? _characterSprite;
    private Sprite? _backgroundSprite;
    private bool _isUnlocked;
    private GalleryCharacterData _galleryCharacterData = null!;
    private BundleObject? _idleAnimation;

    public SceneObject IconHighlight => _iconHighlight;
    public Sprite? BackgroundSprite => _backgroundSprite;
    public GalleryCharacterData GalleryCharacterData => _galleryCharacterData;
    public string CharacterId => _galleryCharacterData.CharacterId;

    public void Initialize(GalleryCharacterData data) => _galleryCharacterData = data;

    public Steps LoadImage()
    {
        var database = DatabaseManager.Instance;
        yield return Wait.For(database.GetImage(CharacterId, "icon", _galleryCharacterData.IconURL,
            sprite => _characterSprite = sprite, Log.Error));
        yield return Wait.For(database.GetImage(CharacterId, "background", _galleryCharacterData.BackgroundURL,
            sprite => _backgroundSprite = sprite, Log.Error));
        // Waits for both loads, because it puts the sprite from the first callback on the icon.
        UpdateIconStatus();
    }

    /// <summary>
    /// Reads the player's data afresh, so it must run again after an unlock or a viewing for the
    /// icon to follow. GameManager.UserData must be set by then.
    /// </summary>
    public void UpdateIconStatus()
    {
        var player = GameManager.UserData!;
        _isUnlocked = player.IsGalleryCharacterUnlocked(CharacterId);
        Owner.Require<Button>().Interactable = _isUnlocked;
        _characterIcon.Sprite = _isUnlocked ? _characterSprite : _lockedSprite;
        _notificationIcon.SetActive(!player.IsAllGalleryItemOfCharacterViewws(CharacterId));
    }

    public void Selected()
    {
        // Earlier picks go first: each load ends in SelectCharacter, so a slow one could otherwise
        // finish last and take the selection.
        GalleryManager.Instance.DropPendingPicks(except: this);
        StartRoutine(LoadIdleAnimation());
    }

    private Steps LoadIdleAnimation()
    {
        // Has to precede the fetch, or it would unload the new bundle as well.
        ContentBundle.UnloadAll();
        yield return Wait.For(DatabaseManager.Instance.GetAnimation(
            CharacterId, "idle", _galleryCharacterData.AnimationURL, ApplyIdleBundle, IdleBundleFailed));
    }

    // A friend whose idle animation cannot be had is still selected, without it, so that their photos can be opened.
    private void IdleBundleFailed(string error)
    {
        Log.Error(error);
        ApplyIdleBundle(null);
    }

    private void ApplyIdleBundle(ContentBundle? bundle)
    {
        // Takes the first asset whose name contains "prefab_", matching case. Without a bundle or
        // such an asset the result is null, which hides the shared animation below.
        var assetName = bundle?.AssetNames.FirstOrDefault(name => name.Contains("prefab_"));
        _idleAnimation = assetName is null ? null : bundle!.LoadObject(assetName);

        var shared = GalleryManager.Instance.CharacterIdleAnimation!;
        // Looks at the first child only, which must have a skeleton; a null object or an empty
        // list of children goes to the else branch.
        if (_idleAnimation?.Children is [{ Skeleton: { } skeleton } source, ..])
        {
            shared.SetActive(true);
            Copy(source.Rect, skeleton, shared.Transform.Child(0).Owner.Require<SkeletonGraphic>());
        }
        else
        {
            shared.SetActive(false);
        }

        GalleryManager.Instance.SelectCharacter(this);
    }

    private static void Copy(RectSettings rect, SkeletonSettings skeleton, SkeletonGraphic target)
    {
        target.Rect.LocalPosition = rect.LocalPosition;
        target.Rect.AnchorMin = rect.AnchorMin;
        target.Rect.AnchorMax = rect.AnchorMax;
        target.Rect.AnchoredPosition = rect.AnchoredPosition;
        target.Rect.Size = rect.Size;
        target.Rect.Pivot = rect.Pivot;

        target.Data = skeleton.Data;
        target.AllowMultipleRenderers = skeleton.AllowMultipleRenderers;
        target.StartingAnimation = skeleton.StartingAnimation;
        target.StartingLoop = skeleton.StartingLoop;
        // Comes last, so that the graphic is set up from the values assigned above.
        target.Reinitialize();
    }
}
