namespace TorvanX.Engine;

/// <summary>The frame's time, in seconds. A <see cref="Scale"/> of 0 stops scaled time, but never real time.</summary>
public static class Time
{
    /// <summary>Frame times are sums of floats: sixty sixtieths must count as a second.</summary>
    internal const double Tolerance = 1e-5;

    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }

    public static long Frame => Runtime.Current.Time.Frame;
    public static float Now => (float)Runtime.Current.Time.Now;
    public static float RealNow => (float)Runtime.Current.Time.RealNow;
    public static float Delta => Runtime.Current.Time.Delta;
    public static float RealDelta => Runtime.Current.Time.RealDelta;

    /// <summary>The length of this frame's simulation steps: equal shares of it, none above 0.02 s.</summary>
    public static float Step => Runtime.Current.Time.Step;
}
