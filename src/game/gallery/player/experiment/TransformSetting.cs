/*
 * Samples three curves per channel into one vector, after multiplying the time by the scale that
 * all channels share. The wrap modes take effect only through ApplyWrapModes, so call it after
 * changing a mode or replacing a curve. Reading a channel does not look at its Has flag: an unset
 * scale reads as (0, 0, 0), not (1, 1, 1), so a caller needs the flag to know whether to use the
 * vector.
 */
namespace TorvanX;

/// <summary>The curves that move, turn and scale the player's object during one step. All are 0 unless set.</summary>
public sealed class TransformSetting
{
    internal float _timeScale = 1;

    internal Curve _positionX = Zero(), _positionY = Zero(), _positionZ = Zero();
    internal bool _hasTranslation;
    internal AnimationWrapMode _positionWarpMode = AnimationWrapMode.Once;

    internal Curve _rotationX = Zero(), _rotationY = Zero(), _rotationZ = Zero();  // degrees
    internal bool _hasRotation;
    internal AnimationWrapMode _rotationWarpMode = AnimationWrapMode.Once;

    internal Curve _scaleX = Zero(), _scaleY = Zero(), _scaleZ = Zero();
    internal bool _hasScaling;
    internal AnimationWrapMode _scaleWarpMode = AnimationWrapMode.Once;

    public enum AnimationWrapMode { Once = 1, Loop = 2, PingPong = 4 }

    public bool HasTranslation => _hasTranslation;
    public bool HasRotation => _hasRotation;
    public bool HasScaling => _hasScaling;

    public Vector3 PositionAt(float time) => Read(time, _positionX, _positionY, _positionZ);

    public Vector3 AnglesAt(float time) => Read(time, _rotationX, _rotationY, _rotationZ);

    public Vector3 ScaleAt(float time) => Read(time, _scaleX, _scaleY, _scaleZ);

    public void ApplyWrapModes()
    {
        _positionX.PostWrap = _positionY.PostWrap = _positionZ.PostWrap = WrapOf(_positionWarpMode);
        _rotationX.PostWrap = _rotationY.PostWrap = _rotationZ.PostWrap = WrapOf(_rotationWarpMode);
        _scaleX.PostWrap = _scaleY.PostWrap = _scaleZ.PostWrap = WrapOf(_scaleWarpMode);
    }

    private static Curve Zero() => Curve.Constant(0, 1, 0);

    /// <summary>
    /// Converts by member name, not by number, so CurveWrap needs members called Once, Loop and
    /// PingPong; a name it lacks makes Enum.Parse throw.
    /// </summary>
    private static CurveWrap WrapOf(AnimationWrapMode mode) => Enum.Parse<CurveWrap>(mode.ToString());

    private Vector3 Read(float time, Curve x, Curve y, Curve z)
    {
        // With a scale of 2, time 0.25 samples the curves at 0.5. A time carried past a curve's
        // last key is left to PostWrap.
        time *= _timeScale;
        return new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }
}
