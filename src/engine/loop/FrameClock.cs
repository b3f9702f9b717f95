namespace TorvanX.Engine;

/// <summary>Turns the host's frame durations into real time, scaled time and simulation steps.</summary>
internal sealed class FrameClock
{
    private const float LongestFrame = 0.1f;
    private const float LongestStep = 0.02f;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Step { get; private set; }
    public int StepCount { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;

        // The steps tile the frame exactly, so what moves in them is as smooth as what moves every frame,
        // at any refresh rate and without the lag of interpolation.
        StepCount = (int)MathF.Ceiling(Delta / LongestStep);
        Step = StepCount > 0 ? Delta / StepCount : 0;
    }
}
