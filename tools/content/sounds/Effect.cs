/*
 * Turns a row of the sound table into samples. The constructor reads the timbre, the volume and
 * the steps, and lists the notes with their start and pitches. Render then lets Play add each note
 * to one shared buffer, so chords and ringing notes overlap, and scales the sum to the volume.
 */
using System.Text.RegularExpressions;

namespace Encore.Content.Sounds;

/// <summary>Synthesises a row of the sound table: name, timbre, seconds per step, steps, and perhaps a volume.</summary>
internal sealed partial class Effect
{
    public const int Rate = 44100;

    private const float UsualVolume = 0.5f;
    /// <summary>
    /// Loudness falls to e^-3, about a twentieth, over the timbre's ring.
    /// </summary>
    private const float DecayPerRing = 3;
    /// <summary>
    /// A letter's index is its semitones above C, the spaces standing for the black keys: C is 0, A
    /// is 9.
    /// </summary>
    private const string NoteLetters = "C D EF G A B";

    private readonly Timbre _timbre;
    private readonly float _volume;
    private readonly List<Note> _notes = [];

    public Effect(Row row)
    {
        _timbre = Timbre.ByName.GetValueOrDefault(row[1]) ?? throw row.Fault($"there is no timbre '{row[1]}'");
        _volume = row[4] is "" ? UsualVolume : row.Number(4);
        // Steps are numbered before the rests are dropped, so a rest keeps its time: in "C4 - E4"
        // at 0.5 seconds, E4 starts at sample 44100.
        foreach (var (index, step) in row[3].Split(' ', StringSplitOptions.RemoveEmptyEntries).Index().Where(step => step.Item != "-"))
        {
            // '+' joins notes of a chord and '>' glides between two pitches; a plain note glides
            // to itself.
            foreach (var glide in step.Split('+').Select(note => note.Split('>')))
                _notes.Add(new Note((int)(index * row.Number(2) * Rate), Pitch(glide[0], row), Pitch(glide[^1], row)));
        }
        if (_notes.Count == 0)
            throw row.Fault("a sound needs a note");
    }

    private int NoteLength => (int)((_timbre.Attack + _timbre.Ring) * Rate);

    public float[] Render()
    {
        var samples = new float[_notes[^1].Start + NoteLength];
        // The fixed seed gives a row the same noise on each run.
        var noise = new Random(1);
        foreach (var note in _notes)
            Play(note, samples.AsSpan(note.Start, NoteLength), noise);
        var gain = _volume / samples.Max(MathF.Abs);
        return [.. samples.Select(sample => sample * gain)];
    }

    private void Play(Note note, Span<float> samples, Random noise)
    {
        double phase = 0;
        float low = 0;
        float band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            // The square root makes a glide quick at first: a quarter of the way through the note,
            // half the interval is covered.
            var turn = MathF.Tau * note.From * MathF.Pow(note.To / note.From, MathF.Sqrt(progress)) / Rate;
            phase += turn;

            // A state-variable filter; it is stable only up to about a sixth of the sample rate.
            var tuning = MathF.Min(turn, 0.9f);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - band);

            var sample = band * _timbre.Noise;
            foreach (var (multiple, level) in _timbre.Overtones)
                sample += level * (float)Math.Sin(phase * multiple) * MathF.Exp(-progress * multiple);
            // The last factor brings the note to silence at its end, where the decay alone would
            // cut off with a click.
            samples[i] += sample * Loudness((float)i / Rate) * (1 - progress);
        }
    }

    private float Loudness(float seconds) =>
        seconds < _timbre.Attack ? seconds / _timbre.Attack : MathF.Exp(-DecayPerRing * (seconds - _timbre.Attack) / _timbre.Ring);

    /// <summary>The frequency of a note such as "F#4".</summary>
    public static float Pitch(string note, Row row)
    {
        if (NoteName().Match(note) is not { Success: true, Groups: [_, var letter, var accidental, var octave] })
            throw row.Fault($"'{note}' is not a note");
        var shift = accidental.Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        // F#4 is 5 + 1 + 0 - 9 = -3 semitones from A4, about 370 Hz.
        var aboveA4 = NoteLetters.IndexOf(letter.Value[0]) + shift + 12 * (int.Parse(octave.Value) - 4) - NoteLetters.IndexOf('A');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }

    [GeneratedRegex("^([A-G])([#b]?)([0-8])$")]
    private static partial Regex NoteName();

    private readonly record struct Note(int Start, float From, float To);
}
