/*
 * Opens an SDL audio stream whose callback, Feed, pulls samples from the runtime's mixer whenever
 * the device wants more. The runtime reaches Feed as a handle, since native code cannot hold a
 * managed reference. Without a device the stream stays null and the game plays on in silence.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using static TorvanX.Engine.AudioSystem;

namespace TorvanX.Desktop;

/// <summary>Feeds the sound device, if there is one, from a runtime's mixer, on the device's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// A multiple of the channel count, so no piece ends between the channels of one moment.
    /// </summary>
    private const int SamplesAtOnce = 1024 * Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Runtime> _runtime;

    public Speaker(Runtime runtime)
    {
        _runtime = new GCHandle<Runtime>(runtime);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SampleRate };
        AlsaChatter.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Runtime>.ToIntPtr(_runtime));
        }

        if (_stream is null)
            Log.Warning($"No sound device could be opened, so the game is silent: {SDL_GetError()}");
        // SDL opens the stream paused, so it has to be started here.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may use the handle for as long as the stream exists.
        SDL_DestroyAudioStream(_stream);
        _runtime.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint runtime, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // One buffer, allocated outside the loop, keeps the stack use fixed however much the
        // device asks for.
        var samples = stackalloc float[SamplesAtOnce];
        // Rounds down to whole floats, then to whole sets of channels: with two channels, 4100
        // bytes are 1025 floats, of which 1024 are mixed. A request for nothing skips the loop.
        for (var left = bytesWanted / sizeof(float) / Channels * Channels; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<Runtime>.FromIntPtr(runtime).Target.Audio.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
