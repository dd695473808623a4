/*
 * Renders a tune row into a loop of samples: Render builds a Tune, plays all its bars twice into
 * one buffer and returns a mixed copy with echoes. Cell 1 of the row holds the tempo, cell 2 the
 * band, and each cell from 3 on a bar. Instruments and drums only add to the buffer and wrap at
 * its end, so the last bar's tail sounds under the first.
 */
using Encore.Content.Sounds;

namespace Encore.Content.Music;

/// <summary>Plays a row of "tunes.txt" into a seamless loop.</summary>
internal sealed class Tune
{
    public const int Rate = 22050;

    private const int StepsPerBar = 8;
    private const int FirstBarCell = 3;
    private const float Loudness = 0.42f;

    private readonly Row _row;
    private readonly Band _band;
    private readonly float _step;
    private readonly int _bars;
    private readonly float[] _loop;
    /// <summary>
    /// The seed is fixed, so rendering a row again draws the same hiss.
    /// </summary>
    private readonly Random _noise = new(1);

    private Tune(Row row)
    {
        _row = row;
        _band = Band.ByName.GetValueOrDefault(row[2]) ?? throw row.Fault($"there is no band '{row[2]}'");
        // Half a beat in seconds: at 120 beats a minute a step is 30 / 120 = 0.25 s and a bar 2 s.
        _step = 30 / row.Number(1);
        _bars = row.Count - FirstBarCell;
        _loop = new float[(int)(2 * _bars * StepsPerBar * _step * Rate)];
    }

    public static float[] Render(Row row)
    {
        var tune = new Tune(row);
        for (var bar = 0; bar < 2 * tune._bars; bar++)
            tune.PlayBar(bar);
        return tune.WithEchoes();
    }

    private void PlayBar(int bar)
    {
        var cell = _row[FirstBarCell + bar % _bars];
        if (cell.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries) is not [var chord, .. { Length: StepsPerBar } melody])
            throw _row.Fault($"'{cell}' is not a chord and {StepsPerBar} steps");
        var start = bar * StepsPerBar * _step;
        Accompany(start, Chord(chord));
        for (var i = 0; i < StepsPerBar; i++)
        {
            Drum(start + i * _step, _band.Drums[i]);
            if (melody[i] is "-" or ".")
                continue;
            // A note lasts through the dashes right after it, so one followed by "- - ." sounds
            // for three steps. Only this bar is searched: a dash that opens a bar is skipped like
            // a rest.
            var seconds = _step * (1 + melody.Skip(i + 1).TakeWhile(step => step == "-").Count());
            var pitch = Effect.Pitch(melody[i], _row);
            _band.Melody.Play(_loop, start + i * _step, seconds, pitch, 0.34f);
            // The second time round, a quiet bell doubles the melody an octave higher.
            if (bar >= _bars)
                Instrument.Bell.Play(_loop, start + i * _step, seconds, 2 * pitch, 0.09f);
        }
    }

    private float[] Chord(string name)
    {
        var root = Effect.Pitch($"{name.TrimEnd('m')}3", _row);
        var third = name.EndsWith('m') ? 3 : 4;
        // The arpeggio's digits 0 to 5 index these six tones, and the strings take entries 1 to 3:
        // third, fifth and octave.
        int[] semitones = [0, third, 7, 12, 12 + third, 19];
        return [.. semitones.Select(above => root * MathF.Pow(2, above / 12f))];
    }

    private void Accompany(float start, float[] chord)
    {
        foreach (var pitch in chord[1..4])
        {
            // Two players slightly out of tune sound like a section.
            Instrument.Strings.Play(_loop, start, StepsPerBar * _step, pitch * 0.998f, 0.026f);
            Instrument.Strings.Play(_loop, start, StepsPerBar * _step, pitch * 1.002f, 0.02f);
        }
        for (var i = 0; i < StepsPerBar; i++)
        {
            Instrument.Pluck.Play(_loop, start + i * _step, 1.5f * _step, chord[_band.Arpeggio[i] - '0'], 0.12f);
            // A bass note fills the dots after it and stops just short of the next: in "x..xx..."
            // the first lasts 0.8 + 2 = 2.8 steps, and the second starts at step 3.
            var steps = 0.8f + _band.Bass.Skip(i + 1).TakeWhile(step => step == '.').Count();
            if (_band.Bass[i] == 'x')
                Instrument.Bass.Play(_loop, start + i * _step, steps * _step, chord[0] / 2, 0.24f);
        }
    }

    private void Drum(float start, char drum)
    {
        const float ring = 0.25f;
        for (var i = 0; drum != '.' && i < ring * Rate; i++)
        {
            var time = (float)i / Rate;
            var hiss = _noise.NextSingle() - _noise.NextSingle();
            // The kick's frequency is the slope of its phase, 48 + 90 * exp(-30 * time), so it
            // drops from 138 Hz towards 48 Hz.
            _loop[((int)(start * Rate) + i) % _loop.Length] += _band.DrumLevel * drum switch
            {
                'k' => 1.6f * MathF.Sin(MathF.Tau * (48 * time + 3 * (1 - MathF.Exp(-30 * time)))) * MathF.Exp(-20 * time),
                's' => (0.8f * hiss + 0.4f * MathF.Sin(MathF.Tau * 190 * time)) * MathF.Exp(-26 * time),
                _ => 0.35f * hiss * MathF.Exp(-80 * time),
            };
        }
    }

    private float[] WithEchoes()
    {
        (float Seconds, float Level)[] echoes = [(0.043f, 0.2f), (0.097f, 0.15f), (1.5f * _step, 0.16f), (3 * _step, 0.07f)];
        // Echoes read the dry loop and add to a copy, so no echo is echoed again.
        var mixed = _loop.ToArray();
        foreach (var (seconds, level) in echoes)
            for (var i = 0; i < _loop.Length; i++)
                mixed[(i + (int)(seconds * Rate)) % mixed.Length] += level * _loop[i];
        var gain = Loudness / mixed.Max(MathF.Abs);
        return Array.ConvertAll(mixed, sample => sample * gain);
    }
}
