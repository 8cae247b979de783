/*
 * Defines the clips for powers as layered recipes that Sound runs when a clip is first heard.
 * One-shots add layers to the silent wave they are given, while loops build a wave of the seconds
 * asked for, which is longer than the clip. Sound scales the result to the clip's level, so gains
 * inside a recipe only balance its layers.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>Magic, lasers and shields.</summary>
public static class PowerSounds
{
    /// <summary>
    /// The layers written here by length end by 0.7 seconds; the rest of the clip leaves room for
    /// the wash.
    /// </summary>
    public static AudioClip MagicCast { get; } =
        Sound.Once(
            "Magic cast",
            1.3f,
            0.55f,
            wave =>
                wave.Add(Whoosh(0.6f, 1, 300, 1400, 4200), 0.7f)
                    .Add(Modulated(0.7f, Sweep.Through(0.7f, 180, 330, 880), 1.5f, 2).Fade(0.3f, 0.3f), 0.4f)
                    .Add(DestructionSounds.Debris(0.5f, pitch: 2600, pieces: 12, 4), 0.35f, at: 0.35f)
                    .Reverb(0.7f, 1.2f)
        );

    /// <summary>
    /// Drive levels and rounds the summed layers as one, and comes before the reverb so that the
    /// wash is not distorted too.
    /// </summary>
    public static AudioClip MagicBlast { get; } =
        Sound.Once(
            "Magic blast",
            1.5f,
            0.8f,
            wave =>
                wave.Add(Thump(48, 0.18f))
                    .Add(
                        Modulated(1.2f, Sweep.Settle(900, 90, 0.15f), 2.41f, Sweep.Settle(5, 1, 0.3f)).Decay(0.25f),
                        0.6f
                    )
                    .Add(Rumble(1.2f, Sweep.Settle(5000, 300, 0.15f)).Decay(0.25f))
                    .Drive(2)
                    .Reverb(0.5f, 1.4f)
        );

    public static AudioClip ElectricityLoop { get; } = Sound.Loop("Electricity", 2, 0.4f, Arc);

    /// <summary>For laser eyes and beam weapons.</summary>
    public static AudioClip LaserLoop { get; } =
        Sound.Loop(
            "Laser",
            2,
            0.4f,
            seconds =>
                Saw(seconds, 110)
                    .Add(Saw(seconds, 111))
                    .LowPass(Sweep.Around(1500, 0.35f, 7), 4)
                    .Add(Modulated(seconds, Sweep.Around(880, 0.02f, 14), 2, 1.2f), 0.5f)
                    .Add(Crackle(seconds, 90).HighPass(3000), 0.6f)
        );

    /// <summary>
    /// The pitches fall at 0, 0.325 and 0.65 seconds, with the cutoff at 420, 1200 and 2640 hertz.
    /// </summary>
    public static AudioClip PowerUp { get; } = Surge("Power up", 70, 200, 440);
    public static AudioClip PowerDown { get; } = Surge("Power down", 440, 150, 50);

    /// <summary>
    /// Each rate fits the 2 second loop a whole number of times: 82 hertz makes 164 cycles and the
    /// 1.5 hertz swing makes 3.
    /// </summary>
    public static AudioClip ShieldLoop { get; } =
        Sound.Loop(
            "Shield",
            2,
            0.3f,
            seconds =>
                Modulated(seconds, 82, 2, Sweep.Around(1.6f, 0.5f, 1.5f))
                    .Add(Sine(seconds, 492).Gain(Sweep.Around(0.1f, 1, 5)))
        );

    /// <summary>
    /// Needs at least two pitches, since Sweep.Through divides by their count less one. The cutoff
    /// follows at six times the pitch, so the tone brightens as it climbs.
    /// </summary>
    private static AudioClip Surge(string name, params float[] pitches) =>
        Sound.Once(
            name,
            0.9f,
            0.45f,
            wave =>
                wave.Add(Saw(0.65f, Sweep.Through(0.65f, pitches).Wobble(0.03f, 22)).Fade(0.05f, 0.2f))
                    .LowPass(Sweep.Through(0.65f, [.. pitches.Select(pitch => pitch * 6)]), 3)
                    .Reverb(0.4f, 0.7f)
        );

    /// <summary>
    /// The two swings multiply to a gain between 0.024 and 0.864, so the buzz never quite stops.
    /// The crackle joins after them and keeps its own level.
    /// </summary>
    private static Wave Arc(float seconds) =>
        Pulse(seconds, Sweep.Around(100, 0.1f, 11), 0.12f)
            .Gain(Sweep.Around(0.3f, 0.8f, 6.5f).Wobble(0.6f, 17))
            .Add(Crackle(seconds, 260), 1.4f)
            .HighPass(500)
            .Drive(2.5f)
            .LowPass(8000);
}
