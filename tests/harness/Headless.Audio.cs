namespace TorvanX.Tests;

public partial class Headless
{
    private readonly List<AudioClip> _startedClips = [];

    /// <summary>The names of the clips that have been started, in order.</summary>
    public IReadOnlyList<string> Played => [.. _startedClips.Select(clip => clip.Name)];

    /// <summary>A clip that holds one level from beginning to end.</summary>
    public static AudioClip Tone(string name, float seconds = 1, float level = 0.5f) => new(name, seconds,
        () => [.. Enumerable.Repeat(level, (int)(seconds * AudioSystem.SampleRate) * AudioSystem.Channels)]);

    /// <summary>Plays frames with a sound device attached, and returns the interleaved samples that it got.</summary>
    public float[] Listen(float seconds)
    {
        Runtime.Audio.Mix([]);
        var perFrame = (int)MathF.Round(FrameSeconds * AudioSystem.SampleRate) * AudioSystem.Channels;
        var heard = new float[(int)MathF.Round(seconds / FrameSeconds) * perFrame];
        for (var start = 0; start < heard.Length; start += perFrame)
        {
            // These frames take no real time, in which the clips would have been rendered.
            SpinWait.SpinUntil(() => _startedClips.All(clip => clip.RequestSamples() is not null));
            Frames();
            Runtime.Audio.Mix(heard.AsSpan(start, perFrame));
        }

        return heard;
    }

    private void RecordPlayedClips() => Runtime.Audio.Started += _startedClips.Add;
}
