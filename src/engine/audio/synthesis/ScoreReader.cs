/*
 * Turns the text of a score into notes timed in seconds. Read feeds the lines in order to
 * ReadLine, which keeps the heading, the current instrument and the current section in fields. A
 * play line hands sections to Play, and PlayPart turns their cells into notes at once. Order
 * therefore matters: the heading and the sections must stand above the play lines they serve, and
 * an instrument above the section lines that name it. The next section starts where _end stands,
 * which Play moves on.
 */
using System.Text.RegularExpressions;

namespace TorvanX.Engine;

/// <summary>Reads the text of a score; assets/audio/README.md describes the notation.</summary>
internal sealed partial class ScoreReader
{
    private const float ConcertPitch = 440;
    private const float SoftGain = 0.5f;

    private static readonly char[] Separators = [' ', '\t', '\r', '|'];

    private readonly Dictionary<string, Instrument> _instruments = [];
    private readonly Dictionary<string, Dictionary<Instrument, List<string>>> _sections = [];
    private readonly List<Note> _notes = [];
    private Instrument? _instrument;
    private Dictionary<Instrument, List<string>>? _section;
    private float _tempo = 120;
    private float _swing;
    private float _gain = 1;
    private bool _loops;
    private int _end;  // in sixteenth notes

    /// <exception cref="FormatException">Names the line that is wrong.</exception>
    public static Score Read(string text, string fileName)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Anything after two slashes is a comment, and bar lines count as blanks, so they
                // are for the eye only.
                reader.ReadLine(line.Split("//")[0].Split(Separators, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{fileName}, line {index + 1}: {fault.Message}", fault);
            }
        }

        if (reader._notes.Count == 0)
            throw new FormatException($"{fileName} plays no note");

        // A tune ends on the grid of sixteenths, so that it repeats in time; an effect lasts until
        // its last note and the reverberation have died away.
        var length = reader._loops ? reader.TimeOf(reader._end) : reader._notes.Max(EndOfRinging);
        return new Score(reader._notes, (float)length, reader._loops);
    }

    private static double EndOfRinging(Note note) =>
        note.Start + note.Length + note.Instrument.Release + (note.Instrument.Room > 0 ? Reverb.AudibleTail : 0);

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tune" or "effect", .. var settings]:
                _loops = words[0] == "tune";
                ReadHeading(new ScoreSettings(settings));
                break;
            case ["instrument", var name, .. var settings]:
                // A repeated name replaces the instrument for later lines; sections already
                // written keep the old one, since they hold the object and not its name.
                _instruments[name] = _instrument = ReadInstrument(new ScoreSettings(settings));
                break;
            case ["section", var name]:
                _sections[name] = _section = [];
                break;
            case ["section", var name, "with", var other]:
                _sections[name] = _section = new Dictionary<Instrument, List<string>>(SectionNamed(other));
                break;
            case ["play", .. var names]:
                foreach (var name in names)
                    Play(SectionNamed(name));
                break;
            case [var name, .. var cells] when _section is not null && _instruments.TryGetValue(name, out var player):
                // Makes a new list instead of adding to the old one, which a section made by
                // "with" shares with its model. A second line for an instrument continues its
                // part, and so does a line for a part taken over through "with".
                _section[player] = [.. _section.GetValueOrDefault(player, []), .. cells];
                break;
            case [var name, .. var settings] when _instrument is not null && Enum.TryParse(name, true, out Wave wave):
                _instrument.Layers.Add(ReadLayer(wave, new ScoreSettings(settings)));
                break;
            default:
                throw new FormatException($"\"{words[0]}\" means nothing here");
        }
    }

    private Dictionary<Instrument, List<string>> SectionNamed(string name) =>
        _sections.GetValueOrDefault(name) ?? throw new FormatException($"there is no section \"{name}\"");

    private void ReadHeading(ScoreSettings settings)
    {
        (_tempo, _swing, _gain) = (settings.Take("tempo", _tempo), settings.Take("swing"), settings.Take("gain", 1));
        // Take removes what it reads, so Finish must come after the last Take: what is left by
        // then is a name that no setting has.
        settings.Finish();
    }

    private static Instrument ReadInstrument(ScoreSettings settings)
    {
        var instrument = new Instrument
        {
            Gain = settings.Take("gain", 1),
            Pan = settings.Take("pan"),
            Room = settings.Take("room"),
            Cell = (int)settings.Take("cell", 1),
        };
        settings.Finish();
        return instrument;
    }

    private static Layer ReadLayer(Wave wave, ScoreSettings settings)
    {
        var layer = new Layer(wave)
        {
            Gain = settings.Take("gain", 1),
            Ratio = settings.Take("ratio", 1),
            Attack = settings.Take("attack", 0.003f),
            Decay = settings.Take("decay", 0.2f),
            Sustain = settings.Take("sustain"),
            Release = settings.Take("release", 0.05f),
            Bend = settings.Take("bend"),
            Sweep = settings.Take("sweep"),
            Settle = settings.Take("settle", 0.05f),
            Vibrato = settings.Take("vibrato"),
            LowPass = settings.Take("lowpass"),
            HighPass = settings.Take("highpass"),
        };
        settings.Finish();
        return layer;
    }

    /// <summary>Appends a section, which is as long as its longest part; shorter parts repeat.</summary>
    private void Play(Dictionary<Instrument, List<string>> section)
    {
        // Lengths are in sixteenths: 4 cells of an instrument with cell 2 make 8, which play twice
        // against a part of 16, while a part of 12 would be refused. A section without parts has
        // length 0.
        var length = section.Select(part => part.Value.Count * part.Key.Cell).DefaultIfEmpty().Max();
        foreach (var (instrument, cells) in section)
        {
            var partLength = cells.Count * instrument.Cell;
            if (partLength == 0 || length % partLength != 0)
                throw new FormatException($"a part of {partLength} sixteenths does not fit a section of {length}");

            for (var start = 0; start < length; start += partLength)
                PlayPart(instrument, cells, _end + start);
        }

        _end += length;
    }

    private void PlayPart(Instrument instrument, List<string> cells, int partStart)
    {
        foreach (var (index, cell) in cells.Index().Where(each => each.Item is not ("." or "-")))
        {
            // In "C4 - - ." the note holds 3 cells; a hold ends with the part and does not reach
            // into its repeat.
            var heldCells = 1 + cells.Skip(index + 1).TakeWhile(next => next == "-").Count();
            // At tempo 120 a sixteenth lasts 0.125 s; with a swing of 0.5 the third sixteenth of a
            // beat starts at 3 * 0.125 = 0.375 s instead of 0.25 s.
            var start = TimeOf(partStart + index * instrument.Cell);
            var length = (float)(TimeOf(partStart + (index + heldCells) * instrument.Cell) - start);
            var gain = _gain * (cell == "o" ? SoftGain : 1);
            foreach (var name in cell.Split('+'))
                _notes.Add(new Note(instrument, start, length, FrequencyOf(name), gain));
        }
    }

    /// <summary>Swing delays the second eighth of every beat, and the sixteenths beside it half as much.</summary>
    private double TimeOf(int sixteenth) => (sixteenth + _swing * (2 - Math.Abs(sixteenth % 4 - 2))) * 15.0 / _tempo;

    private static float FrequencyOf(string name)
    {
        // A bare hit has the same base frequency everywhere, so the Ratio of each layer sets its
        // pitch.
        if (name is "x" or "o")
            return ConcertPitch;
        if (!NoteName().IsMatch(name))
            throw new FormatException($"\"{name}\" is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The place in the string is the number of semitones above C. A is 9, so A4 gives 440 Hz;
        // Bb3 gives 440 * 2^(-1 + 1/12), about 233 Hz.
        var aboveC = "C D EF G A B".IndexOf(name[0]) + accidental;
        return ConcertPitch * MathF.Pow(2, name[^1] - '4' + (aboveC - 9) / 12f);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
