/*
 * Renders a whole score into one buffer. Sound synthesises each distinct note without its gain,
 * and Place adds it to the stereo frames and, unpanned, to a mono buffer for the room. Reverberate
 * runs last, since it needs that buffer complete, and adds the echo to the same frames. The frames
 * are a view of the samples, so writing to them fills what Render returns.
 */
using System.Runtime.InteropServices;

namespace TorvanX.Engine;

/// <summary>Turns a score into interleaved stereo samples.</summary>
internal static class Synthesiser
{
    private const float RoomMemory = 2;  // seconds after which nothing is left of a sound in the room

    public static float[] Render(Score score)
    {
        var samples = new float[FramesIn(score.Length) * AudioSystem.Channels];
        var frames = MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());
        var room = new float[frames.Length];

        // A tune repeats few notes many times: each is synthesised once.
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Frequency, note.Length)))
        {
            // Start and gain are not part of the key, since Place applies them to the shared
            // sound.
            var sound = Sound(alike.First());
            foreach (var note in alike)
                Place(note, sound, frames, room);
        }

        Reverberate(room, frames, score.Loops);
        return samples;
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * AudioSystem.SampleRate);

    private static float[] Sound(Note note)
    {
        var sound = new float[FramesIn(note.Length + note.Instrument.Release)];
        foreach (var layer in note.Instrument.Layers)
            Oscillator.AddTo(sound, layer, note.Frequency, note.Length);
        return sound;
    }

    private static void Place(Note note, float[] sound, Span<Vector2> frames, float[] room)
    {
        var gain = note.Gain * note.Instrument.Gain;
        var (left, right) = (Stereo.Pan(note.Instrument.Pan).X * gain, Stereo.Pan(note.Instrument.Pan).Y * gain);
        var (start, toRoom) = (FramesIn(note.Start), gain * note.Instrument.Room);
        for (var i = 0; i < sound.Length; i++)
        {
            // The remainder wraps a tail round to the start; an effect's length already covers the
            // release of its notes.
            var at = (start + i) % room.Length;
            ref var frame = ref frames[at];
            frame.X += sound[i] * left;
            frame.Y += sound[i] * right;
            room[at] += sound[i] * toRoom;
        }
    }

    private static void Reverberate(float[] room, Span<Vector2> frames, bool loops)
    {
        var reverb = new Reverb();
        if (loops)
        {
            // Runs the end of the tune through the room and drops the output, so that the first
            // frame already carries its echo.
            foreach (var sample in room.TakeLast(FramesIn(RoomMemory)))
                reverb.Next(sample);
        }

        // An effect's echo falls in a straight line to 0 at the last frame, so that it does not
        // break off.
        var fadeFrames = (float)FramesIn(Reverb.AudibleTail);
        for (var i = 0; i < room.Length; i++)
            frames[i] += reverb.Next(room[i]) * (loops ? 1 : MathF.Min((room.Length - 1 - i) / fadeFrames, 1));
    }
}
