/*
 * Walks through a script of steps, putting each on the skeleton's tracks, the shared dialog box
 * and the screen effects. Initialize stores the script and rewinds, and StartAnimation plays step
 * 0. After that NextAnimation, called by the dialog's click or by PointerUp, plays one step after
 * another and ends the dialog after the last. The position is _currentStep, which is -1 until a
 * script starts.
 */
namespace TorvanX;

/// <summary>Plays a gallery scene's script, a step for each click, through the dialog box.</summary>
public sealed partial class RigUIAnimation : RigScenePlayer, ISkeletonDataSource, ISkeletonGraphicSource
{
    /// <summary>
    /// Compared with a squared distance, which saves the root: 1e-10 stands for a distance of 1e-5,
    /// so practically only a touch that has not moved counts as a click.
    /// </summary>
    private const float SamePointSquared = 1e-10f;

    private TrackSet _trackSet = new();
    private Vector2 touchedPosition;

    public TrackSet CurrentTrackSet => _trackSet;
    public SkeletonData? SkeletonData => _skeletonGraphic.Data;
    public SkeletonGraphic SkeletonGraphic => _skeletonGraphic;

    private static DialogManager Dialog => DialogManager.Instance;
    /// <summary>
    /// Valid only while a script plays; at -1, or at the list's count after the last step, the
    /// lookup throws.
    /// </summary>
    private AnimationIndexData Step => _trackSet._animationIndexList[_currentStep];

    /// <param name="trackSet">None keeps the script.</param>
    public void Initialize(TrackSet? trackSet)
    {
        _trackSet = trackSet ?? _trackSet;
        Rewind();
    }

    /// <param name="callback">Runs when the script has ended or is skipped.</param>
    public void StartAnimation(Action? callback)
    {
        Dialog.SetOnDialogSetEndedCallback(callback);
        // Step 0 is read without a check, so the script must hold at least one step.
        _currentStep = 0;
        PlayAnimation();
    }

    /// <summary>Completes a line that is typing, or else goes on to the next step.</summary>
    public void NextAnimation()
    {
        // With two touches down the dialog is not even asked, so a line that is typing goes on
        // typing.
        if (Input.Touches.Length > 1 || !Dialog.IsDialogMessageCompleted(forceComplete: true))
            return;

        // PlayAnimation sets the callback again for the next step. After the last it stays
        // cleared, so no further click comes back here: with 2 steps, leaving step 1 makes the
        // index 2 and ends the dialog.
        Dialog.SetClickedCallback(null);
        if (++_currentStep < _trackSet._animationIndexList.Count)
            PlayAnimation();
        else
            Dialog.EndDialog();
    }

    public void PointerDown()
    {
        if (Input.Touches is [var touch, ..])
            touchedPosition = touch.Position;
    }

    public void PointerUp()
    {
        // Without a touch nothing advances here; such a click has to come through the dialog's
        // callback.
        if (Input.Touches is not [var touch, ..])
            touchedPosition = Vector2.Zero;
        else if (Vector2.DistanceSquared(touch.Position, touchedPosition) < SamePointSquared)
            NextAnimation();
    }

    public void UpdateBodyAnimation() => UpdateAnimationPart(_trackSet._bodyTracks, BodyTrack, Step.BodyControlIndex);

    public void UpdateFaceAnimation() => UpdateAnimationPart(_trackSet._faceTracks, FaceTrack, Step.FaceControlIndex);

    public void UpdateOtherAnimation() =>
        UpdateAnimationPart(_trackSet._otherTracks, OtherTrack, Step.OtherControlIndex);

    protected override void OnStart()
    {
        // The viewer starts a script before it switches this object on for the first time.
        if (_currentStep < 0)
            Initialize(null);
    }

    private void PlayAnimation()
    {
        UpdateBodyAnimation();
        UpdateFaceAnimation();
        UpdateOtherAnimation();
        _skeletonGraphic.TimeScale = Step.TimeScale;

        Dialog.SetClickedCallback(NextAnimation);
        if (Step.HideDialogBox)
            Dialog.HideDialogPanel();
        else
            Dialog.ShowDialogMessage(Step.DialogName, Step.DialogText);

        Dialog.BlackScreenEffect(Step.BlackScreenEffect, Step.EffectSpeed);
        Dialog.WhiteScreenEffect(Step.WhiteScreenEffect, Step.EffectSpeed);
    }

    private void UpdateAnimationPart(List<AnimationControl>? list, int trackIndex, int controlIndex)
    {
        // A missing list is logged, while an index out of range is passed over silently. A list of
        // 3 accepts 0 to 2; with -1 or 3 the track plays on.
        if (list is null)
        {
            Log.Info(NullTrack);
        }
        else if (controlIndex >= 0 && controlIndex < list.Count)
        {
            var choice = list[controlIndex];
            // A null mix tells SetTrack to leave the entry's mix duration alone.
            SetTrack(
                trackIndex, choice.animationName, choice.loop, choice.useCustomMixDuration ? choice.mixDuration : null);
        }
    }
}
