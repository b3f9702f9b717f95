/*
 * Builds tweens that take a transform's local scale, position or Euler angles to an end. Unless
 * From is called, the getter is first read when the tween first applies, so one queued in a
 * sequence starts from where earlier ones left the transform. Rotation builds its ValueTween
 * directly because Tween.Value would use Vector3.Lerp, which takes 350 to 10 degrees back through
 * 180.
 */
namespace TorvanX.Engine;

public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.Value(transform, () => transform.LocalScale, scale => transform.LocalScale = scale, end, seconds);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.Value(transform, () => transform.LocalPosition, at => transform.LocalPosition = at, end, seconds);

        public Tween TweenLocalY(float end, float seconds) =>
            Tween.Value(transform, () => transform.LocalPosition.Y, transform.SetLocalY, end, seconds);

        /// <summary>Turns to Euler angles, each the short way round.</summary>
        public Tween TweenLocalRotation(Vector3 end, float seconds) => new ValueTween<Vector3>(
            transform,
            () => transform.LocalEulerAngles,
            angles => transform.LocalEulerAngles = angles,
            end,
            seconds,
            Rotations.LerpAngles);
    }
}
