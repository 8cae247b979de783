namespace Talvane.Content.Sounds;

/// <summary>
/// Four bars: a chord for each, named by its step of the scale, and a melody of eight notes to the bar. Melody notes
/// are steps of the scale, going on "8", "9", "A", "B", "C" above the octave; a dot rests and a dash holds.
/// </summary>
public sealed record Phrase(string Chords, string Melody);

/// <summary>A piece of music as written; <see cref="Band"/> arranges and plays it.</summary>
/// <param name="Key">The home note, in semitones from middle C.</param>
/// <param name="Scale">The seven notes, in semitones from the home note.</param>
public sealed record Tune(
    string Name,
    float Tempo,
    int Key,
    int[] Scale,
    Groove Groove,
    Instrument Lead,
    Phrase Verse,
    Phrase Chorus
)
{
    /// <summary>The pitch of a step of the scale, counted from 0 at the home note.</summary>
    public float Pitch(int step, int octave) =>
        Synth.Note(Key + Scale[step % Scale.Length] + 12 * (octave + step / Scale.Length));
}
