using System.Globalization;

namespace TorvanX.Bench;

/// <summary>The benchmark's output: one line for each figure, its name and then its value.</summary>
internal static class Figures
{
    public const double Megabyte = 1 << 20;

    public static void Print(string name, object value) => Console.WriteLine($"{name} {value}");

    public static void Print(string name, double value, int decimals) =>
        Print(name, value.ToString($"F{decimals}", CultureInfo.InvariantCulture));

    extension(IReadOnlyCollection<double> samples)
    {
        public double Median => samples.Percentile(50);

        /// <summary>The smallest sample that so many in a hundred do not exceed.</summary>
        public double Percentile(int percent) =>
            samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);
    }
}
