/*
 * Tests the way from score text to samples. ScoreReader turns text into timed notes, and
 * Synthesiser renders them into a loop of interleaved channels. The tests put their sections after
 * the shared instruments in Band.
 */
namespace TorvanX.Tests;

public sealed class ScoreTests
{
    private const string Band = """
        tune tempo=60  // a sixteenth is a quarter of a second
        instrument flute cell=2
          sine sustain=1 release=0.5
        instrument drum
          noise

        """;

    [Fact]
    public void Cells_become_notes_and_short_parts_repeat()
    {
        var score = ScoreReader.Read(Band + """
            section a
              flute A4 - | . A3+C#5
            section b with a
              drum x . . .
            play a b
            """, "test");

        Assert.Equal(4, score.Length);
        // Section a lasts four flute cells, 2 s: a held A4 of 1 s, a rest, then a chord at 1.5. In
        // b it plays again from 2, and the drum's part of 1 s is repeated to fill the section,
        // with hits at 2 and 3.
        Assert.Equal(
            [(0, 1, 440), (1.5, 0.5f, 220), (1.5, 0.5f, 554), (2, 1, 440), (3.5, 0.5f, 220), (3.5, 0.5f, 554),
                (2, 0.25f, 440), (3, 0.25f, 440)],
            score.Notes.Select(note => (note.Start, note.Length, (int)MathF.Round(note.Frequency))));
    }

    [Fact]
    public void A_note_sounds_at_its_pitch_and_rings_on_into_the_start_of_its_loop()
    {
        var samples = Synthesiser.Render(ScoreReader.Read(Band + "section a\nflute . . A4 -\nplay a", "test"));
        var left = samples.Chunk(AudioSystem.Channels).Select(frame => frame[0]).ToArray();
        // The note begins after two rests, at 1 s, so this is the second it is held for.
        var note = left[AudioSystem.SampleRate..];

        // Upward zero crossings in one second count the cycles; one more or less is allowed for
        // the ends.
        Assert.InRange(note.Zip(note.Skip(1)).Count(pair => pair is ( <= 0, > 0)), 439, 441);
        // The score has a rest here, so what sounds is the release of the note wrapping around
        // from the end.
        Assert.InRange(left[..200].Max(), 0.9f, 1);
    }

    [Theory]
    [InlineData("section a\nflute H4\nplay a", "line 8: \"H4\" is not a note")]
    [InlineData("section a\nflute A4 A4\ndrum x x x\nplay a", "does not fit")]
    [InlineData("section a\nharp A4", "line 7: \"harp\"")]
    [InlineData("sine decya=1", "no setting \"decya\"")]
    [InlineData("play b", "no section \"b\"")]
    [InlineData("", "plays no note")]
    public void A_mistake_is_named(string text, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => ScoreReader.Read(Band + text, "test")).Message);
}
