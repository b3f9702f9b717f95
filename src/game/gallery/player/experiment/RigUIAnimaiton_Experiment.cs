/*
 * Plays a list of steps without the shared dialog manager: it types lines into its own label,
 * colours its own screen image and moves its object along curves. StartAnimation, NextAnimation
 * and SkipAnimation all lead to GoTo, which plays a step, loops or ends the script. PlayStep
 * applies the step and stores its curves and flags, and OnFrame follows them from then on.
 * Initialize comes before StartAnimation, since it readies the graphic the steps are put on.
 */
namespace TorvanX;

/// <summary>A scene player with its own dialog panel and screen, whose steps also move the object.</summary>
public sealed class RigUIAnimaiton_Experiment : RigScenePlayer
{
    public Action? OnEndAnimaitonCallback;

    internal Animator _screenAnimator = null!;  // an image on its object takes each step's colour
    internal SceneObject _dialogPanel = null!;
    internal Label _nameText = null!;
    internal Label _dialogText = null!;
    internal float _typewritingSpeed = 30;  // characters a second
    internal bool _loop;
    internal List<RigAnimationController> _animationIndexList = [];

    /// <summary>
    /// Null until the first step plays. It is kept when the script ends, so the object goes on
    /// following the last step's curves.
    /// </summary>
    private TransformSetting? _transformSetting;
    private bool _hasTranslateEffect;
    private bool _hasRotateEffect;
    private bool _hasScalingEffect;
    /// <summary>
    /// Seconds since the current step began; the curves are read at this time.
    /// </summary>
    private float timer;
    private Tween? _textTween;

    public RigAnimationController[] AnimationIndexArray => [.. _animationIndexList];

    private RigAnimationController Step => _animationIndexList[_currentStep];

    /// <param name="animationController">None keeps the steps.</param>
    public void Initialize(RigAnimationController[]? animationController)
    {
        // Copied into a new list, so later changes to the caller's array do not reach the script.
        if (animationController is not null)
            _animationIndexList = [.. animationController];
        Rewind();
    }

    public void StartAnimation(Action? callback)
    {
        // Stored before the first step, because an empty script ends inside GoTo and calls it at
        // once.
        OnEndAnimaitonCallback = callback;
        GoTo(0);
    }

    public void NextAnimation()
    {
        // While a line is typing, this call only completes it; the next call moves on.
        if (IsDialogMessageCompleted())
            GoTo(_currentStep + 1);
    }

    public void SkipAnimation() => GoTo(_animationIndexList.Count);

    public void ShowDialogMessage(string dialogMessage, string dialogName)
    {
        _dialogPanel.SetActive(true);
        _nameText.Text = dialogName;
        // The old typing is ended first, or two tweens would write to the same label.
        _textTween?.Kill();
        _textTween = _dialogText.Type(dialogMessage, _typewritingSpeed);
    }

    public void HideDialogPanel() => _dialogPanel.SetActive(false);

    /// <summary>Completes a line that is typing, and is false then.</summary>
    public bool IsDialogMessageCompleted()
    {
        // No tween yet, one that has finished and one that is paused all count as completed.
        if (_textTween is not { IsAlive: true, IsPlaying: true })
            return true;

        _textTween.Complete();
        return false;
    }

    public void UpdateBodyAnimation() => Apply(Step.BodyControl, BodyTrack);

    public void UpdateFaceAnimation() => Apply(Step.FaceControl, FaceTrack);

    public void UpdateOtherAnimation() => Apply(Step.OtherControl, OtherTrack);

    protected override void OnStart()
    {
        // A script may have been started before this component's first frame.
        if (_currentStep < 0)
            Initialize(null);
    }

    protected override void OnFrame()
    {
        if (_transformSetting is null)
            return;

        timer += Time.Delta;
        // Only the flagged parts move; the others keep the pose PlayStep gave them.
        Pose(_transformSetting, _hasTranslateEffect, _hasRotateEffect, _hasScalingEffect);
    }

    private void GoTo(int step)
    {
        // With 3 steps, step 3 becomes 0 if _loop is on and otherwise ends the script. An empty
        // list ends even with _loop on, as 0 is not below a count of 0.
        _currentStep = step >= _animationIndexList.Count && _loop ? 0 : step;
        if (_currentStep < _animationIndexList.Count)
        {
            PlayStep();
            return;
        }

        HideDialogPanel();
        OnEndAnimaitonCallback?.Invoke();
    }

    private void PlayStep()
    {
        UpdateBodyAnimation();
        UpdateFaceAnimation();
        UpdateOtherAnimation();
        _skeletonGraphic.TimeScale = Step.TimeScale;

        if (Step.HideDialogBox)
            HideDialogPanel();
        else
            ShowDialogMessage(Step.DialogText, Step.DialogName);

        // The colour is set before the effect starts, so the effect does not begin in the previous
        // step's colour.
        _screenAnimator.Owner.Require<Image>().Color = Step.ScreenColor;
        _screenAnimator.PlayEffect(Step.ScreenEffect, Step.EffectSpeed);

        _transformSetting = Step.Transforms;
        (_hasTranslateEffect, _hasRotateEffect, _hasScalingEffect) =
            (Step.HasTranslation, Step.HasRotation, Step.HasScaling);
        // Pose reads the timer, so it is reset first. Setting all three parts at time 0 puts a
        // part without a flag at its own curve's start, not where the last step left it.
        timer = 0;
        Pose(_transformSetting, position: true, rotation: true, scale: true);
        _transformSetting.ApplyWrapModes();
    }

    private void Apply(RigAnimationController.RigControl? control, int track)
    {
        // Null leaves the track playing, whereas a control with an empty name goes on to SetTrack
        // and clears it.
        if (control is null)
        {
            Log.Info(NullTrack);
            return;
        }

        SetTrack(track, control.AnimationName, control.Loop, control.UseCustomMixDuration ? control.MixDuration : null);
    }

    private void Pose(TransformSetting curves, bool position, bool rotation, bool scale)
    {
        // The curves' values are set as they are, relative to the parent and not added to the
        // current pose, so the result does not depend on earlier frames.
        if (position)
            Transform.LocalPosition = curves.PositionAt(timer);
        if (rotation)
            Transform.LocalEulerAngles = curves.AnglesAt(timer);
        if (scale)
            Transform.LocalScale = curves.ScaleAt(timer);
    }
}
