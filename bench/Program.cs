/*
 * Runs the three benchmarks in turn on the game given as the only argument; any other number of
 * arguments exits with 2.
 */
using TorvanX.Bench;

if (args is not [var game])
{
    Console.Error.WriteLine("Start the benchmark with ./bench.sh.");
    return 2;
}

LaunchBench.Measure(game);
FrameBench.Measure();
GrowthBench.Measure();
return 0;
