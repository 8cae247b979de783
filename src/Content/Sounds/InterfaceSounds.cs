/*
 * Builds the interface's clips in two ways: some are layered by hand from snaps, rings and debris,
 * while the rest are written as lists of note numbers. Jingle plays such a list on one instrument,
 * and Fanfare plays one on brass and then lands on a chord. Both work through Run, which adds the
 * notes to the wave it is given and returns that same wave, so further layers can be chained or
 * added to it directly.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>Buttons, shops, pickups and the jingles that mark progress; all in C, so that any two agree.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The pitch drops from 1500 to 1047 within a few milliseconds, so the ear gets a tick first
    /// and a note after it.
    /// </summary>
    public static AudioClip Click { get; } =
        Sound.Once(
            "Click",
            0.09f,
            0.35f,
            wave =>
                wave.Add(
                        Modulated(0.09f, Sweep.Settle(1500, 1047, 0.006f), 2, Sweep.Settle(1.5f, 0, 0.008f))
                            .Decay(0.014f)
                    )
                    .Add(Snap(3500, 0.003f), 0.35f)
        );

    public static AudioClip Pop { get; } =
        Sound.Once(
            "Pop",
            0.2f,
            0.4f,
            wave =>
                wave.Add(Modulated(0.16f, Sweep.Settle(260, 784, 0.03f), 1, 0.6f).Decay(0.035f, 0.004f))
                    .Reverb(0.2f, 0.25f)
        );

    public static AudioClip Slide { get; } =
        Sound.Once("Slide", 0.25f, 0.25f, wave => wave.Add(Whoosh(0.22f, 1, 700, 2400, 1600)));

    public static AudioClip Coin { get; } = Jingle("Coin", Instruments.Bell, step: 0.07f, 23, 28);
    public static AudioClip Denied { get; } = Jingle("Denied", Instruments.Reed, step: 0.13f, -8, -12);
    public static AudioClip Hacked { get; } = Jingle("Hacked", Instruments.Keys, step: 0.05f, 12, 19, 24, 31, 36);
    public static AudioClip Notice { get; } = Jingle("Notice", Instruments.Mallet, step: 0.1f, 19, 24);
    public static AudioClip Checkpoint { get; } = Jingle("Checkpoint", Instruments.Bell, step: 0.06f, 12, 19, 24);
    public static AudioClip HealthPickup { get; } =
        Jingle("Health pickup", Instruments.Keys, step: 0.055f, 12, 16, 19, 24);
    public static AudioClip ArmourPickup { get; } = Jingle("Armour pickup", Instruments.Pluck, step: 0.07f, 0, 7, 12);
    public static AudioClip MoneyPickup { get; } = Jingle("Money pickup", Instruments.Bell, step: 0.045f, 24, 28, 31);

    /// <summary>
    /// The last piece of debris can land at 0.14 s, so the ring and thump at 0.15 s close the
    /// rattle.
    /// </summary>
    public static AudioClip AmmoPickup { get; } =
        Sound.Once(
            "Ammo pickup",
            0.4f,
            0.45f,
            wave =>
                wave.Add(DestructionSounds.Debris(0.14f, pitch: 2000, pieces: 6, 5), 0.6f)
                    .Add(Ring(900, 0.02f), at: 0.15f)
                    .Add(Thump(170, 0.015f), 0.6f, at: 0.15f)
        );

    /// <summary>
    /// The drawer's snap and the falling coins come first, and both bells strike together at 0.1 s
    /// over them.
    /// </summary>
    public static AudioClip Purchase { get; } =
        Sound.Once(
            "Purchase",
            1,
            0.45f,
            wave =>
                wave.Add(Snap(1500, 0.015f), 0.6f)
                    .Add(DestructionSounds.Debris(0.25f, pitch: 4200, pieces: 9, 2), 0.4f, at: 0.04f)
                    .Add(Instruments.Bell(Note(28), 0.5f), at: 0.1f)
                    .Add(Instruments.Bell(Note(36), 0.5f), 0.6f, at: 0.1f)
        );

    public static AudioClip Success { get; } = Fanfare("Success", step: 0.12f, [0, 4, 7, 12, 7], [-12, 4, 7, 12, 16]);
    public static AudioClip Failure { get; } = Fanfare("Failure", step: 0.26f, [-2, -4, -5], [-24, -12, -9]);
    public static AudioClip Wanted { get; } = Fanfare("Wanted", step: 0.1f, [-12, -12], [-24, -12, -6]);

    /// <summary>
    /// The extra 0.55 s leaves room for the last note and the echo: two notes at 0.07 s make a clip
    /// of 0.69 s.
    /// </summary>
    private static AudioClip Jingle(string name, Instrument instrument, float step, params int[] notes) =>
        Sound.Once(
            name,
            step * notes.Length + 0.55f,
            0.4f,
            wave => Run(wave, instrument, step, notes).Reverb(0.3f, 0.6f)
        );

    /// <summary>
    /// The run leads up to the chord, which has 1.6 s to ring: five notes at 0.12 s make a clip of
    /// 2.2 s.
    /// </summary>
    private static AudioClip Fanfare(string name, float step, int[] run, int[] chord) =>
        Sound.Once(
            name,
            step * run.Length + 1.6f,
            0.55f,
            wave =>
            {
                // One step after the last note of the run begins, so the chord falls on the beat:
                // 5 × 0.12 = 0.6 s.
                var arrival = step * run.Length;
                // The result can be dropped because Add changes the wave itself.
                Run(wave, Instruments.Brass, step, run).Add(Thump(Note(-24), 0.15f), 0.8f, arrival);
                foreach (var note in chord)
                    wave.Add(Instruments.Brass(Note(note), 0.7f), 0.55f, arrival);
                // The bell doubles the chord's last note 12 numbers higher, so the chord must not
                // be empty and should be written from low to high. Reverb comes last to cover
                // every layer.
                return wave.Add(Instruments.Bell(Note(chord[^1] + 12), 0.7f), 0.35f, arrival).Reverb(0.5f, 1.3f);
            }
        );

    private static Wave Run(Wave wave, Instrument instrument, float step, int[] notes)
    {
        // Each note is held for 0.8 of its step, and the gap keeps repeated notes apart, as in
        // Wanted.
        for (var i = 0; i < notes.Length; i++)
            wave.Add(instrument(Note(notes[i]), step * 0.8f), at: i * step);
        return wave;
    }
}
