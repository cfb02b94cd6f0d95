namespace Spire.Content.Sounds.Music;

/// <summary>A loop being recorded, one section after another and one player at a time.</summary>
public sealed class Song(int beatsPerMinute, int beatsPerBar)
{
    const double GhostStroke = 0.45;

    readonly double beat = 60.0 / beatsPerMinute;
    readonly List<(Signal Sound, double Start, double Gain)> takes = [];
    readonly Dictionary<(Instrument, double, double), Signal> playedNotes = [];
    string[] chords = [];
    int firstBar;

    /// <summary>Begins the next section, with one chord a bar.</summary>
    public Song Section(string progression)
    {
        firstBar += chords.Length;
        chords = Notation.Words(progression);
        return this;
    }

    /// <summary>A tune through the whole section, with "|" between its bars.</summary>
    public Song Melody(Instrument instrument, double gain, string tune, int octaves = 0)
    {
        string[] bars = tune.Split('|');
        if (bars.Length != chords.Length) throw new FormatException($"A tune of {bars.Length} bars has {chords.Length} chords.");
        for (int bar = 0; bar < bars.Length; bar++)
            Record(instrument, gain, bar, bars[bar], note => Notation.Pitch(note) + octaves * Notation.Octave);
        return this;
    }

    /// <summary>A one-bar figure in degrees of the chord, played on every chord of the section.</summary>
    public Song Accompany(Instrument instrument, double gain, string lowest, string figure)
    {
        foreach (var (bar, chord) in chords.Index())
            Record(instrument, gain, bar, figure, degree => Notation.ChordPitch(chord, degree, lowest));
        return this;
    }

    /// <summary>A rhythm whose bars repeat through the section: "X" is a stroke, "x" a soft one and "." nothing.</summary>
    public Song Drum(Signal drum, double gain, string rhythm)
    {
        string[] bars = Notation.Words(rhythm);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            string strokes = bars[bar % bars.Length];
            foreach (var (i, stroke) in strokes.Index().Where(slot => slot.Item != '.'))
                takes.Add((drum, StartOf(bar + i / (double)strokes.Length), stroke == 'X' ? gain : gain * GhostStroke));
        }
        return this;
    }

    /// <summary>The finished loop; the last notes and their echoes ring on into its start.</summary>
    public Signal Mix(double roomSeconds, double wet)
    {
        var dry = Signal.Silence(StartOf(chords.Length));
        foreach (var (sound, start, gain) in takes) dry.Overdub(sound, start, gain);
        var loop = Signal.Silence(dry.Seconds);
        loop.Overdub(dry.InRoom(roomSeconds, wet), 0);
        return loop;
    }

    double StartOf(double bar) => (firstBar + bar) * beatsPerBar * beat;

    void Record(Instrument instrument, double gain, int bar, string phrase, Func<string, int> pitch)
    {
        var steps = Notation.Steps(phrase);
        if (steps.Sum(step => step.Beats) != beatsPerBar)
            throw new FormatException($"\"{phrase.Trim()}\" is not {beatsPerBar} beats.");
        foreach (var (sound, start) in Notation.Perform(Remembered(instrument), beat, steps, pitch))
            takes.Add((sound, StartOf(bar) + start, gain));
    }

    /// <summary>Most notes come round many times, and synthesising them is the slow part.</summary>
    Instrument Remembered(Instrument instrument) => (hertz, seconds) =>
    {
        var key = (instrument, hertz, seconds);
        return playedNotes.TryGetValue(key, out var sound) ? sound : playedNotes[key] = instrument(hertz, seconds);
    };
}
