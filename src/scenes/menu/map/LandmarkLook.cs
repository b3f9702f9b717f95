namespace TorvanX.Scenes;

/// <summary>Greys a locked landmark under its padlock, squeezes a pressed one and bobs its pin.</summary>
internal sealed class LandmarkLook(Button button, CanvasGroup group, SceneObject padlock, Transform pin) : Component
{
    private const float BobHeight = 8;     // map units
    private const float BobPeriod = 1.4f;  // seconds
    private const float PressedScale = 0.95f;
    private const float ScaleSpeed = 0.8f; // per second

    private float _pinY;

    protected override void OnStart() => _pinY = pin.LocalPosition.Y;

    protected override void OnLateFrame()
    {
        group.Greyness = button.Interactable ? 0 : 1;
        padlock.SetActive(!button.Interactable);
        if (pin.Owner.IsActive)
            pin.SetLocalY(_pinY + BobHeight * MathF.Sin(Time.RealNow * MathF.Tau / BobPeriod));

        var scale = button.State == SelectableState.Pressed ? PressedScale : 1;
        button.Transform.LocalScale =
            new Vector3(Motion.MoveTowards(button.Transform.LocalScale.X, scale, ScaleSpeed * Time.RealDelta));
    }
}
