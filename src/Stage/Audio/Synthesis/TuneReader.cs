/*
 * Parses a tune's text line by line into voices, then lays their notes out in time. Read makes a
 * new reader for each text, ReadLine changes its settings or adds a voice, and ReadBar appends
 * notes to the latest voice. Finish repeats the shorter voices until they fill the longest and
 * builds the Tune. Order matters in the text: the tempo comes before the first voice, and bars
 * come after the voice they belong to.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Stage;

/// <summary>Reads the text of a tune. content/audio/README.md describes the notation.</summary>
sealed partial class TuneReader
{
    const int BeatsPerBar = 4;

    readonly List<Voice> voices = [];
    /// <summary>
    /// Equals a tempo of 120: 4 beats * 60 / 120 = 2 seconds.
    /// </summary>
    double barSeconds = 2;
    float reverb;
    bool loops;

    [GeneratedRegex(@"^([A-G])([#b]?)(\d)$")]
    private static partial Regex NoteName { get; }

    public static Tune Read(string name, string text)
    {
        var reader = new TuneReader();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Trim also removes the carriage return that splitting on line feeds leaves
                // behind.
                reader.ReadLine(line.Split("//")[0].Trim());
            }
            catch (FormatException error)
            {
                throw new FormatException($"{name}, line {index + 1}: {error.Message}", error);
            }
        }
        return reader.Finish(name);
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static int Pitch(string name)
    {
        if (NoteName.Match(name) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{name}\" is not a note");
        // The position in the string is the semitone above C, with spaces standing for the black
        // keys. C#5 gives 0 + 1 - 9 + 12 = 4, four semitones above A4, which is 0.
        var aboveC = "C D EF G A B".IndexOf(name[0]) + parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return aboveC - 9 + 12 * (name[^1] - '4');
    }

    void ReadLine(string line)
    {
        switch (Words(line))
        {
            case []:
                break;
            // Refused once a voice exists, because note times are worked out from barSeconds as
            // bars are read.
            case ["tempo", var beatsPerMinute] when voices.Count == 0:
                barSeconds = BeatsPerBar * 60.0 / Number(beatsPerMinute);
                break;
            case ["reverb", var amount]:
                reverb = Number(amount);
                break;
            case ["loop"]:
                loops = true;
                break;
            case ["voice", var instrument, "volume", var volume, "pan", var pan]:
                voices.Add(new(Instruments.Named(instrument), Number(volume), Number(pan)));
                break;
            case ["|", ..] when voices.Count > 0:
                foreach (var bar in line.Split('|', StringSplitOptions.RemoveEmptyEntries))
                    ReadBar(voices[^1], Words(bar));
                break;
            default:
                throw new FormatException($"cannot read \"{line}\"");
        }
    }

    void ReadBar(Voice voice, string[] steps)
    {
        // The steps share the bar evenly: eight steps in a 2 second bar last 0.25 seconds each. A
        // bar of blanks has no steps and passes as silence.
        var length = barSeconds / steps.Length;
        foreach (var (index, step) in steps.Index())
        {
            if (step == "-")
            {
                // Lengthens the whole chord. FirstHeld outlives the bar, so a tie can cross a bar
                // line.
                for (var held = voice.FirstHeld; held < voice.Notes.Count; held++)
                    voice.Notes[held] = voice.Notes[held] with { Length = voice.Notes[held].Length + length };
                continue;
            }
            // Set before the rest is handled, so that a tie after a rest finds nothing to
            // lengthen.
            voice.FirstHeld = voice.Notes.Count;
            if (step == ".")
                continue;
            var start = voice.Bars * barSeconds + index * length;
            var volume = step.EndsWith('\'') ? voice.Volume / 2 : voice.Volume;
            // Plus signs join the notes of a chord, and "x" stands for pitch 0, which suits drums.
            foreach (var name in step.TrimEnd('\'').Split('+'))
                voice.Notes.Add(new(voice.Instrument, name == "x" ? 0 : Pitch(name), start, length, volume, voice.Pan));
        }
        voice.Bars++;
    }

    Tune Finish(string name)
    {
        var bars = voices.Select(voice => voice.Bars).DefaultIfEmpty().Max();
        // With voices of 8 and 2 bars, the second plays four times, starting at bars 0, 2, 4 and
        // 6. A voice of 3 bars would be refused.
        if (bars == 0 || voices.Any(voice => voice.Bars == 0 || bars % voice.Bars != 0))
            throw new FormatException($"{name}: every voice must fit a whole number of times into the longest");
        List<Note> notes =
        [
            .. from voice in voices
               from round in Enumerable.Range(0, bars / voice.Bars)
               from note in voice.Notes
               select note with { Start = note.Start + round * voice.Bars * barSeconds },
        ];
        // A tune that ends gets room for the longest release, while a loop keeps its exact length
        // and lets MixIn wrap the tails.
        var ringing = loops ? 0 : notes.Select(note => note.Instrument.Release).DefaultIfEmpty().Max();
        return new(notes, bars * barSeconds + ringing, loops, reverb);
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    sealed record Voice(Instrument Instrument, float Volume, float Pan)
    {
        public List<Note> Notes { get; } = [];
        public int Bars { get; set; }

        /// <summary>The notes from this index on are still sounding, so a tie lengthens them.</summary>
        public int FirstHeld { get; set; }
    }
}
