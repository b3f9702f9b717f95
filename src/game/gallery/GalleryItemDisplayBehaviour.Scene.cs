/*
 * Loads the scene of the gallery item on show and swaps the viewer's photo for it.
 * DisplayAnimation leads to the unlock or starts LoadScene, which passes the bundle to PlayScene.
 * That finds the script and the skeleton, starts the script and switches the panels; DisplayPhoto
 * brings the photo back when the script ends. StopScene cuts this off at either stage.
 */
namespace TorvanX;

public sealed partial class GalleryItemDisplayBehaviour
{
    internal SceneObject _animationPanel = null!;
    internal UiRect _animationRect = null!;
    internal SkeletonGraphic _animationGraphic = null!;
    internal RigUIAnimation _animationController = null!;

    /// <summary>
    /// Stays set after the load has finished, while the scene plays, so null means that there is
    /// nothing for StopScene to end.
    /// </summary>
    private StepRoutine? _sceneLoad;

    public void ShowAnimationButton() => DisplayAnimation();

    public void DisplayAnimation()
    {
        if (_galleryItem.AnimationState == GalleryState.Locked)
        {
            UnlockAnimationButton();
        }
        else if (_galleryItem.AnimationState == GalleryState.Unlocked)
        {
            GameManager.Instance.ShowLoadingPanel();
            _sceneLoad = StartRoutine(LoadScene());
        }
    }

    /// <summary>Ends a scene that is loading or playing, so that nothing of it outlasts the viewer.</summary>
    public void StopScene()
    {
        if (_sceneLoad is null)
            return;

        // Once the routine has finished, its answer callbacks see to the loading panel; hiding it
        // here covers a load that is cut short.
        if (_sceneLoad.IsRunning)
            GameManager.Instance.HideLoadingPanel();
        _sceneLoad.Stop();
        _sceneLoad = null;
        _animationPanel.SetActive(false);
        DialogManager.Instance.AbandonDialog();
    }

    private Steps LoadScene()
    {
        // This drops the selected character's idle bundle too, which is why closing the item list
        // selects the icon again.
        ContentBundle.UnloadAll();
        yield return Wait.For(DatabaseManager.Instance.GetAnimation(
            _characterId, _galleryItem.AnimationName, _galleryItem.AnimationURL,
            bundle =>
            {
                // The loading panel goes after the swap and so covers it. If PlayScene finds
                // nothing to play it only logs, and the photo is uncovered again.
                PlayScene(bundle);
                GameManager.Instance.HideLoadingPanel();
            },
            error =>
            {
                ShowLoadError(error);
                GameManager.AfterErrorPopup(GameManager.Instance.HideLoadingPanel);
            }));
    }

    private void PlayScene(ContentBundle? bundle)
    {
        if (bundle is null)
        {
            Log.Error("Null animation bundle");
            return;
        }

        BundleObject? scene = null;
        SkeletonData? skeleton = null;
        foreach (var name in bundle.AssetNames)
        {
            // The last name that matches wins, and a name holding both parts counts as the scene.
            if (name.Contains("animationui_"))
                scene = bundle.LoadObject(name);
            else if (name.Contains("_skeletondata"))
                skeleton = bundle.LoadSkeleton(name);
        }

        // Nothing on show has changed up to here, so returning leaves the photo as it was. An
        // empty script is refused because StartAnimation reads step 0 without a check.
        if (scene is null || skeleton is null || ReadScript(scene) is not { AnimationIndexArray.Length: > 0 } script)
        {
            Log.Error($"The bundle {_characterId}/{_galleryItem.AnimationName} holds no scene that can be played");
            return;
        }

        _animationRect.LocalPosition = scene.Rect.LocalPosition;
        _animationRect.Size = scene.Rect.Size;
        _animationGraphic.Data = skeleton;
        _animationGraphic.AllowMultipleRenderers = true;
        _animationGraphic.Reinitialize();
        // The graphic has its skeleton by now, because StartAnimation puts the first step on its
        // tracks at once. Initialize comes first, as it stores the script that step is read from.
        _animationController.Initialize(script);
        _animationController.StartAnimation(DisplayPhoto);

        ResetContentRect();
        SetupAnimationLockedPanel();
        _viewSceneButton.SetActive(false);
        _photoPanel.SetActive(false);
        _animationPanel.SetActive(true);
    }

    private static RigUIAnimation.TrackSet? ReadScript(BundleObject scene) =>
        scene.ComponentJson(nameof(RigUIAnimation)) is { } json ? FieldJson.Read<RigUIAnimation.TrackSet>(json) : null;
}
