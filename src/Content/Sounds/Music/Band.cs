/*
 * Renders a tune into stereo samples. Record and RecordLoop wrap a fresh Band in a function that
 * yields the samples, and Perform walks the Form section by section, reading text patterns for
 * drums, bass, chords and melody. All parts end in Place, which adds a wave to the stereo mix and,
 * if asked, to a mono room. Only when all notes are in is the room turned into echoes, the tail
 * wrapped for a loop, and the whole levelled. A Band serves for one performance, since its buffers
 * only accumulate.
 */
namespace Talvane.Content.Sounds;

/// <summary>Plays a <see cref="Tune"/> from its opening to its last chord, in stereo.</summary>
public sealed class Band
{
    private const int BarsPerPhrase = 4;
    private const int StepsPerBar = 16;
    private const float RingOut = 2.5f;
    private const float Level = 0.55f;

    /// <summary>
    /// Played in order, four bars each; its length also sets the length of the clip.
    /// </summary>
    private static readonly Section[] Form =
    [
        new(IsChorus: false, Drums: false, Melody: false),
        new(IsChorus: false, Drums: true, Melody: true),
        new(IsChorus: false, Drums: true, Melody: true),
        new(IsChorus: true, Drums: true, Melody: true),
        new(IsChorus: false, Drums: false, Melody: true),
        new(IsChorus: false, Drums: true, Melody: false),
        new(IsChorus: true, Drums: true, Melody: true),
        new(IsChorus: true, Drums: true, Melody: true),
    ];

    private readonly Tune tune;
    private readonly float stepSeconds;
    private readonly bool loops;
    private readonly Vector2[] mix;
    private readonly Wave room;
    /// <summary>
    /// Waves already played, kept for reuse. They are shared, so nothing may filter or change one
    /// after it is stored.
    /// </summary>
    private readonly Dictionary<(Instrument, float Pitch, int Steps), Wave> notes = [];
    private readonly Wave kick = Instruments.KickDrum();
    private readonly Wave snare = Instruments.SnareDrum();
    private readonly Wave hat = Instruments.HiHat();
    private readonly Wave cymbal = Instruments.Cymbal();

    private Band(Tune tune, bool loops)
    {
        (this.tune, this.loops) = (tune, loops);
        stepSeconds = StepSeconds(tune);
        // The room and the mix both run 2.5 s past the last bar, so that late notes and echoes
        // have somewhere to ring.
        room = new Wave(PlayingSeconds(tune) + RingOut);
        mix = new Vector2[room.Samples.Length];
    }

    /// <summary>A clip that ends on a held chord.</summary>
    public static AudioClip Record(Tune tune) =>
        new(tune.Name, PlayingSeconds(tune) + RingOut, () => new Band(tune, loops: false).Perform());

    /// <summary>A clip whose end rings on into its own beginning.</summary>
    public static AudioClip RecordLoop(Tune tune) =>
        new(tune.Name, PlayingSeconds(tune), () => new Band(tune, loops: true).Perform());

    /// <summary>
    /// A step is a quarter of a beat: at 120 beats a minute, 60 / 120 / 4 = 0.125 s.
    /// </summary>
    private static float StepSeconds(Tune tune) => 60 / tune.Tempo / 4;

    /// <summary>
    /// Eight sections of four bars make 512 steps, or 64 s at 120 beats a minute.
    /// </summary>
    private static float PlayingSeconds(Tune tune) => Form.Length * BarsPerPhrase * StepsPerBar * StepSeconds(tune);

    /// <summary>
    /// A dot rests and a dash holds the sign before it; any other character starts a note. "x--.o"
    /// gives x at step 0 for 3 steps and o at step 4 for 1.
    /// </summary>
    private static IEnumerable<(int Step, char Sign, int Length)> Read(string pattern) =>
        from step in Enumerable.Range(0, pattern.Length)
        where pattern[step] is not ('.' or '-')
        select (step, pattern[step], 1 + pattern.Skip(step + 1).TakeWhile(sign => sign == '-').Count());

    /// <summary>
    /// Signs are hexadecimal digits counted from 1, so '1' is step 0 and 'a' is step 9. Any other
    /// character throws.
    /// </summary>
    private static int ScaleStep(char sign) => Convert.ToInt32(sign.ToString(), 16) - 1;

    private static float Force(char sign) => sign == 'o' ? 0.45f : 1;

    private Vector2[] Perform()
    {
        for (var i = 0; i < Form.Length; i++)
            PlaySection(Form[i], i * BarsPerPhrase * StepsPerBar);
        if (!loops)
            PlayEnding(Form.Length * BarsPerPhrase * StepsPerBar);

        // Filtered in place before either echo is made, so both lose the low end that would muddy
        // the bass.
        room.HighPass(250);
        // Each ear gets its own echo, and the different size of the second keeps them from
        // matching, which widens the sound.
        Place(room.Reflections(1.7f), 0, 1, pan: -1);
        Place(room.Reflections(1.7f, size: 1.13f), 0, 1, pan: 1);
        // Wrapping adds samples together, so it must come before the levelling that caps them.
        return Master(loops ? Wrapped() : mix);
    }

    private void PlaySection(Section section, int start)
    {
        var phrase = section.IsChorus ? tune.Chorus : tune.Verse;
        for (var bar = 0; bar < BarsPerPhrase; bar++)
        {
            var (root, step) = (ScaleStep(phrase.Chords[bar]), start + bar * StepsPerBar);
            PlayBacking(root, step);
            Strike(hat, tune.Groove.Hat, step, 0.11f, pan: 0.35f);
            if (section.Drums)
                PlayDrums(step, fill: bar == BarsPerPhrase - 1);
            // The arpeggio fills in wherever no melody plays, and thickens every chorus.
            if (section.IsChorus || !section.Melody)
                PlayArpeggio(root, step);
        }

        if (section.IsChorus)
            Place(cymbal, start, 0.13f, pan: -0.3f, wet: 0.4f);
        // The melody runs across all four bars. Its spaces go first, as Read would take each for a
        // note.
        if (section.Melody)
            PlayMelody(phrase.Melody.Replace(" ", ""), start);
    }

    private void PlayDrums(int start, bool fill)
    {
        Strike(kick, tune.Groove.Kick, start, 0.55f, pan: 0);
        // In a phrase's last bar the final four signs give way to a fill, so a snare pattern needs
        // at least four.
        Strike(snare, fill ? tune.Groove.Snare[..^4] + "xoox" : tune.Groove.Snare, start, 0.36f, pan: -0.1f, wet: 0.4f);
    }

    private void PlayBacking(int root, int start)
    {
        foreach (var (step, sign, length) in Read(tune.Groove.Bass))
            Place(Note(tune.Groove.BassVoice, BassPitch(root, ScaleStep(sign)), length), start + step, 0.34f, pan: 0);
        foreach (var (step, sign, length) in Read(tune.Groove.Chords))
            PlayChord(root, start + step, length, Force(sign));
    }

    // High roots drop an octave, so that the bass line stays in one register.
    private float BassPitch(int root, int above) => tune.Pitch(root + above, root > 3 ? -3 : -2);

    // Folding the notes into one octave makes each chord move to the next by small steps.
    private void PlayChord(int root, int step, int length, float force)
    {
        // Takes every other scale step: root 5 in a seven-note scale gives 5, 7 and 9, folded to
        // 5, 0 and 2, and spread from left to right.
        for (var voice = 0; voice < 3; voice++)
        {
            var pitch = tune.Pitch((root + voice * 2) % tune.Scale.Length, 0);
            Place(Note(tune.Groove.ChordVoice, pitch, length), step, 0.12f * force, pan: (voice - 1) * 0.6f, wet: 0.6f);
        }
    }

    private void PlayArpeggio(int root, int start)
    {
        // Eight scale steps above the root, one every two steps, fill the bar.
        ReadOnlySpan<int> shape = [0, 4, 7, 2, 4, 7, 9, 4];
        for (var i = 0; i < shape.Length; i++)
        {
            var note = Note(Instruments.Pluck, tune.Pitch(root + shape[i], 0), 1);
            Place(note, start + i * 2, 0.09f, pan: i % 2 == 0 ? -0.7f : 0.7f, wet: 0.8f);
        }
    }

    private void PlayMelody(string melody, int start)
    {
        // An odd number, so the echo lands on an odd step and takes the swing, while the melody
        // itself stays on even ones.
        const int EchoSteps = 3;
        foreach (var (eighth, sign, length) in Read(melody))
        {
            // Melody signs count eighths, hence the doubling. Tunes with a key of 0 or below play
            // an octave higher.
            var note = Note(tune.Lead, tune.Pitch(ScaleStep(sign), tune.Key > 0 ? 0 : 1), length * 2);
            Place(note, start + eighth * 2, 0.28f, pan: 0.1f, wet: 0.6f);
            Place(note, start + eighth * 2 + EchoSteps, 0.05f, pan: -0.8f, wet: 1);
        }
    }

    /// <summary>
    /// Lands on the home chord at the first step after the form; a loop goes without it, since its
    /// own beginning follows.
    /// </summary>
    private void PlayEnding(int step)
    {
        const int HeldSteps = 8;
        PlayChord(0, step, HeldSteps, 1.3f);
        Place(Note(tune.Groove.BassVoice, BassPitch(0, 0), HeldSteps), step, 0.34f, pan: 0);
        Place(kick, step, 0.55f, pan: 0);
        Place(cymbal, step, 0.13f, pan: 0.3f, wet: 0.4f);
    }

    private void Strike(Wave drum, string pattern, int start, float gain, float pan, float wet = 0)
    {
        foreach (var (step, sign, _) in Read(pattern))
            Place(drum, start + step, gain * Force(sign), pan, wet);
    }

    private Wave Note(Instrument instrument, float pitch, int steps)
    {
        // A note stops 0.3 of a step early to part it from the next: one step of 0.125 s sounds
        // for 0.0875 s.
        if (!notes.TryGetValue((instrument, pitch, steps), out var note))
            notes[(instrument, pitch, steps)] = note = instrument(pitch, (steps - 0.3f) * stepSeconds);
        return note;
    }

    private void Place(Wave wave, int step, float gain, float pan, float wet = 0)
    {
        // Swing delays odd steps only: at 0.2, step 3 falls at 3.2 while step 4 stays put.
        var time = (step + step % 2 * tune.Groove.Swing) * stepSeconds;
        // Square roots keep the power even across the pan, which must stay within -1 and 1: centre
        // gives 0.71 to each ear.
        var ears = new Vector2(MathF.Sqrt((1 - pan) / 2), MathF.Sqrt((1 + pan) / 2)) * gain;
        var target = mix.AsSpan(Wave.Count(time));
        // Whatever would run past the end of the mix is cut off.
        for (var i = 0; i < wave.Samples.Length && i < target.Length; i++)
            target[i] += ears * wave.Samples[i];
        if (wet > 0)
            room.Add(wave, gain * wet, time);
    }

    private Vector2[] Wrapped()
    {
        var length = Wave.Count(PlayingSeconds(tune));
        // The ring-out past the last bar is added to the start, so the first sample after the end
        // lands on sample 0.
        for (var i = length; i < mix.Length; i++)
            mix[i - length] += mix[i];
        return mix[..length];
    }

    // A gentle squeeze that can never pass the level, however many notes land together.
    private static Vector2[] Master(Vector2[] samples)
    {
        // Each ear is squeezed on its own towards 0.55: a sample of 1 becomes 0.55 × 1.3 / √2.69,
        // about 0.44.
        const float Push = 1.3f;
        foreach (ref var sample in samples.AsSpan())
            sample = Level * Push * sample / Vector2.SquareRoot(Vector2.One + Push * Push * sample * sample);
        return samples;
    }

    private sealed record Section(bool IsChorus, bool Drums, bool Melody);
}
