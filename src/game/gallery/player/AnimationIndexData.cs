/*
 * Holds the data of one script step: an index into each of the three track lists of a TrackSet, a
 * line of dialog and two screen effects. RigUIAnimation reads it when it plays the step.
 */
namespace TorvanX;

/// <summary>One step of a scene's script. An index out of range leaves its track as it is.</summary>
public sealed class AnimationIndexData
{
    /// <summary>
    /// A field that is not set is 0, which picks the first choice of its list; leaving a track
    /// alone takes a value such as -1.
    /// </summary>
    [Serialized] internal int _bodyControlIndex;
    [Serialized] internal int _faceControlIndex;
    [Serialized] internal int _otherControlIndex;
    [Serialized] internal float _timeScale = 1;
    [Serialized] internal bool _hideDialogBox;
    [Serialized] internal string _dialogName = "";
    [Serialized] internal string _dialogText = "";
    [Serialized] internal Transition _whiteScreenEffect;
    [Serialized] internal Transition _blackScreenEffect;
    [Serialized] internal float _effectSpeed = 1;

    public int BodyControlIndex => _bodyControlIndex;
    public int FaceControlIndex => _faceControlIndex;
    public int OtherControlIndex => _otherControlIndex;
    public float TimeScale => _timeScale;
    public bool HideDialogBox => _hideDialogBox;
    public string DialogName => _dialogName;
    public string DialogText => _dialogText;
    public Transition WhiteScreenEffect => _whiteScreenEffect;
    public Transition BlackScreenEffect => _blackScreenEffect;
    public float EffectSpeed => _effectSpeed;
}
