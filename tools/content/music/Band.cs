namespace Encore.Content.Music;

/// <summary>How a tune is accompanied. Each pattern has a character for every half-beat of a bar.</summary>
/// <param name="Arpeggio">The chord's note to pluck, counted upwards from its root.</param>
/// <param name="Bass">Where the bass plays the root.</param>
/// <param name="Drums">"k" for the kick, "s" for the snare, "h" for the hi-hat.</param>
internal sealed record Band(Instrument Melody, string Arpeggio, string Bass, string Drums, float DrumLevel)
{
    public static readonly IReadOnlyDictionary<string, Band> ByName = new Dictionary<string, Band>
    {
        ["ballad"] = new(Instrument.Piano, "02343423", "x.......", "........", 0),
        ["easy"] = new(Instrument.Piano, "02324232", "x..xx...", "k.h.s.hh", 0.1f),
        ["live"] = new(Instrument.Synth, "03243542", "xxxxxxxx", "khshkksh", 0.34f),
    };
}
