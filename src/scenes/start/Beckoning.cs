namespace TorvanX.Scenes;

/// <summary>Enlarges and pulses a prompt for as long as its own object is switched on.</summary>
internal sealed class Beckoning(Transform prompt) : Component
{
    private const float Scale = 1.4f;
    private const float Swing = 0.07f;
    private const float Period = 1.2f;  // seconds

    private float _seconds;

    protected override void OnFrame()
    {
        _seconds += Time.RealDelta;
        prompt.LocalScale = new Vector3(Scale + Swing * MathF.Sin(_seconds * MathF.Tau / Period));
    }

    protected override void OnDisable() => prompt.LocalScale = Vector3.One;
}
