using System.Globalization;

namespace Spire.Content.Sounds.Music;

/// <summary>
/// Reads written music. In "C4 Eb4:.5 -:2 C4+G4:3" a note lasts one beat unless a colon gives its length,
/// a dash is a rest and a plus joins notes played together. Pitches are semitone numbers, with middle C at 60.
/// </summary>
public static class Notation
{
    public const int Octave = 12;
    const int ConcertA = 69;
    const double ConcertAHertz = 440;
    const string Letters = "C.D.EF.G.A.B";
    const string Rest = "-";

    /// <summary>Notes that start together, and how long until the next; none makes a rest.</summary>
    public readonly record struct Step(string[] Notes, double Beats);

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static Step[] Steps(string phrase) => [.. Words(phrase).Select(ReadStep)];

    /// <summary>The pitch of a note such as "F#4".</summary>
    public static int Pitch(string note) => Semitone(note[..^1]) + Octave * (note[^1] - '0' + 1);

    /// <summary>The pitch of a degree of a chord such as "Bb" or "Em", rooted in the octave from a given note.</summary>
    public static int ChordPitch(string chord, string degree, string lowest)
    {
        int floor = Pitch(lowest);
        int root = floor + (Semitone(chord.TrimEnd('m')) - floor % Octave + Octave) % Octave;
        int third = chord.EndsWith('m') ? 3 : 4;
        const int Fifth = 7;
        return root + degree switch
        {
            "1" => 0,
            "3" => third,
            "5" => Fifth,
            "8" => Octave,
            "10" => Octave + third,
            _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
        };
    }

    public static double Hertz(int pitch) => ConcertAHertz * Math.Pow(2, (pitch - ConcertA) / (double)Octave);

    /// <summary>Plays a short phrase, given the seconds in a beat.</summary>
    public static Signal Play(Instrument instrument, double beat, string phrase) =>
        Signal.Mix(Perform(instrument, beat, Steps(phrase), Pitch).Select(note => note.Sound.At(note.Start)));

    /// <summary>Each note's sound and its start in seconds. A chord is about as loud as a single note.</summary>
    public static IEnumerable<(Signal Sound, double Start)> Perform(
        Instrument instrument, double beat, Step[] steps, Func<string, int> pitch)
    {
        double start = 0;
        foreach (var (notes, beats) in steps)
        {
            foreach (string note in notes)
                yield return (instrument(Hertz(pitch(note)), beats * beat) * Math.Pow(notes.Length, -0.5), start);
            start += beats * beat;
        }
    }

    static Step ReadStep(string word)
    {
        string[] halves = word.Split(':');
        double beats = halves.Length > 1 ? double.Parse(halves[1], CultureInfo.InvariantCulture) : 1;
        return new Step(halves[0] == Rest ? [] : halves[0].Split('+'), beats);
    }

    static int Semitone(string name) => (Letters.IndexOf(name[0]), name[1..]) switch
    {
        ( >= 0 and var natural, "") => natural,
        ( >= 0 and var natural, "#") => natural + 1,
        ( >= 0 and var natural, "b") => natural - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
