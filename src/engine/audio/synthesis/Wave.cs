/*
 * Lists the waveforms; ScoreReader matches these names, so renaming one breaks scores.
 */
namespace TorvanX.Engine;

internal enum Wave { Sine, Triangle, Square, Saw, Noise }
