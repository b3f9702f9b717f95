namespace TorvanX.Engine;

/// <summary>A sound. Its samples are made off the main thread, and only once a device is there to play them.</summary>
/// <param name="name">For people and logs.</param>
/// <param name="length">In seconds.</param>
/// <param name="render">Makes the interleaved stereo samples.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render) : IResource<AudioClip>
{
    /// <summary>What a level of 1 is kept as: half the memory of floats, with room for peaks up to 2.</summary>
    internal const float SampleScale = 1 << 14;

    private Task<short[]>? _rendering;

    public static IReadOnlyList<string> Extensions { get; } = [".score"];

    public string Name => name;
    public float Length => length;

    public static AudioClip FromFile(string file)
    {
        var score = ScoreReader.Read(File.ReadAllText(file), Path.GetFileName(file));
        return new AudioClip(Path.GetFileNameWithoutExtension(file), score.Length, () => Synthesiser.Render(score));
    }

    /// <summary>Lets go of the samples; they are made again if the clip is played again.</summary>
    public void Unload() => _rendering = null;

    /// <summary>The samples, or none while they are still being made. The first call sets that going.</summary>
    internal short[]? RequestSamples()
    {
        _rendering ??= Task.Run(() => Array.ConvertAll(render(), Pack));
        return _rendering.IsCompleted ? _rendering.GetAwaiter().GetResult() : null;
    }

    private static short Pack(float sample) => short.CreateSaturating(MathF.Round(sample * SampleScale));
}
