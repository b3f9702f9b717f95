/*
 * Holds the data of one step for RigUIAnimaiton_Experiment in four groups: animations, dialog,
 * screen effect and transform. The player mostly reads the flat properties, which forward to the
 * groups, and takes the transform group whole to follow its curves from frame to frame. A step
 * carries its track choices itself, where AnimationIndexData only holds indexes into shared lists.
 */
namespace TorvanX;

/// <summary>One step of the self-contained player's script; its author supplies all four settings.</summary>
public sealed class RigAnimationController
{
    /// <summary>
    /// The four groups start as null and the forwarding properties do not check them, so all must
    /// be set before the step plays or reading it throws.
    /// </summary>
    internal AnimationControlSetting _animationSetting = null!;
    internal DialogSetting _dialogSetting = null!;
    internal EffectSetting _effectSetting = null!;
    internal TransformSetting _transformSetting = null!;

    public AnimationControlSetting Animations => _animationSetting;
    public RigControl? BodyControl => Animations.BodyControl;
    public RigControl? FaceControl => Animations.FaceControl;
    public RigControl? OtherControl => Animations.OtherControl;
    public float TimeScale => Animations.TimeScale;

    public DialogSetting Dialogs => _dialogSetting;
    public bool HideDialogBox => Dialogs.HideDialogBox;
    public string DialogName => Dialogs.DialogName;
    public string DialogText => Dialogs.DialogText;

    public EffectSetting Effects => _effectSetting;
    public Transition ScreenEffect => Effects.ScreenEffect;
    public Color ScreenColor => Effects.ScreenColor;
    public float EffectSpeed => Effects.EffectSpeed;

    public TransformSetting Transforms => _transformSetting;
    /// <summary>
    /// These three flags decide which curves are followed on later frames; when the step begins,
    /// position, rotation and scale are all set whatever the flags say.
    /// </summary>
    public bool HasTranslation => Transforms.HasTranslation;
    public bool HasRotation => Transforms.HasRotation;
    public bool HasScaling => Transforms.HasScaling;

    /// <summary>The choice for one track; without a name it clears the track.</summary>
    public sealed class RigControl
    {
        internal string _animationName = "";
        internal bool _loop;
        /// <summary>
        /// While this is false _mixDuration is ignored, so a mix of 0 takes effect only with the
        /// flag on.
        /// </summary>
        internal bool _useCustomMixDuration;
        internal float _mixDuration;

        public string AnimationName => _animationName;
        public bool Loop => _loop;
        public bool UseCustomMixDuration => _useCustomMixDuration;
        public float MixDuration => _mixDuration;
    }

    public sealed class AnimationControlSetting
    {
        /// <summary>
        /// A control left at its default has an empty name and so clears its track. Setting the
        /// control to null is different: the player logs it and the track plays on.
        /// </summary>
        internal RigControl? _body = new();
        internal RigControl? _face = new();
        internal RigControl? _other = new();
        internal float _timeScale = 1;

        public RigControl? BodyControl => _body;
        public RigControl? FaceControl => _face;
        public RigControl? OtherControl => _other;
        public float TimeScale => _timeScale;
    }

    public sealed class DialogSetting
    {
        /// <summary>
        /// When true, the name and text below are not read for this step; when false, the panel
        /// appears even if both are empty.
        /// </summary>
        internal bool _hideDialogBox;
        internal string _dialogName = "";
        internal string _dialogText = "";

        public bool HideDialogBox => _hideDialogBox;
        public string DialogName => _dialogName;
        public string DialogText => _dialogText;
    }

    public sealed class EffectSetting
    {
        internal Transition _screenEffect;
        /// <summary>
        /// Put on the screen image at each step, also when the step has no colour of its own, so a
        /// colour never carries over from the step before.
        /// </summary>
        internal Color _screenColor = Color.White;
        internal float _effectSpeed = 1;

        public Transition ScreenEffect => _screenEffect;
        public Color ScreenColor => _screenColor;
        public float EffectSpeed => _effectSpeed;
    }
}
