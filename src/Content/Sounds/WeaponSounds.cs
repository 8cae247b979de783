/*
 * Synthesises gunfire, the handling of guns and the impact of shots, each clip built once when the
 * class is initialised. Every plain gun is one call to Shot with four numbers, so guns differ only
 * in those, and a change to Shot changes them all. Clack is the metal click behind the reload
 * sounds, and Flame is the roar shared by the flamethrower and the rocket loop. Impacts and shells
 * come in takes, whose number shifts a pitch, a seed or both so that repeats do not sound alike.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>Guns, their handling, and where their shots land.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// A lower body and crack with a longer blast make a heavier gun: compare this with TankCannon,
    /// at 42, 650 and 0.22. The tail is also the length of the clip, so it is short for the rapid
    /// Minigun.
    /// </summary>
    public static AudioClip Pistol { get; } = Shot("Pistol", body: 150, crack: 2600, blast: 0.035f, tail: 0.5f);
    public static AudioClip Revolver { get; } = Shot("Revolver", body: 105, crack: 1800, blast: 0.07f, tail: 0.9f);
    public static AudioClip Cq16 { get; } = Shot("CQ16", body: 170, crack: 3600, blast: 0.026f, tail: 0.4f);
    public static AudioClip Carbine { get; } = Shot("Carbine", body: 130, crack: 3000, blast: 0.04f, tail: 0.6f);
    public static AudioClip Qk47 { get; } = Shot("QK 47", body: 95, crack: 1500, blast: 0.045f, tail: 0.55f);
    public static AudioClip Minigun { get; } = Shot("Minigun", body: 115, crack: 2100, blast: 0.018f, tail: 0.25f);
    public static AudioClip TankCannon { get; } = Shot("Tank cannon", body: 42, crack: 650, blast: 0.22f, tail: 1.8f);
    public static AudioClip Shotgun { get; } = Shot("Shotgun", body: 68, crack: 1200, blast: 0.1f, tail: 1);

    /// <summary>
    /// The noise climbs from 700 to 2200 and sinks to 500, which is heard as the rocket leaving.
    /// Drive works on the whole mix, so the bang and the rush distort together.
    /// </summary>
    public static AudioClip Rpg { get; } =
        Sound.Once(
            "RPG",
            1.3f,
            0.8f,
            wave =>
                wave.Add(Thump(60, 0.09f))
                    .Add(Snap(900, 0.05f))
                    .Add(Noise(1.3f, 2).BandPass(Sweep.Through(1.3f, 700, 2200, 1100, 500)).Decay(0.35f, 0.06f), 2)
                    .Drive(2)
        );

    /// <summary>One gout of flame; gouts that overlap join into a roar.</summary>
    public static AudioClip Flamethrower { get; } =
        Sound.Once("Flamethrower", 0.7f, 0.5f, wave => wave.Add(Flame(0.7f)).Fade(0.08f, 0.4f));

    /// <summary>For rockets and jet packs.</summary>
    public static AudioClip RocketFlightLoop { get; } = Sound.Loop("Rocket flight", 2, 0.5f, Flame);

    /// <summary>
    /// Two clacks half a second apart, the second an octave lower and at full level, so that it
    /// sounds like the heavier part going home.
    /// </summary>
    public static AudioClip Reload { get; } =
        Sound.Once(
            "Reload",
            0.75f,
            0.45f,
            wave =>
                wave.Add(Clack(1900), 0.6f)
                    .Add(Whoosh(0.14f, 1, 1500, 2600), 0.25f, at: 0.05f)
                    .Add(Clack(950), at: 0.5f)
        );

    /// <summary>The slide or pump that ends a reload.</summary>
    public static AudioClip Cock { get; } =
        Sound.Once(
            "Cock",
            0.35f,
            0.5f,
            wave =>
                wave.Add(Whoosh(0.07f, 2, 1800, 3000), 0.4f)
                    .Add(Clack(1500), 0.7f, at: 0.05f)
                    .Add(Clack(1100), at: 0.18f)
        );

    public static AudioClip GrenadeBounce { get; } =
        Sound.Once("Grenade bounce", 0.25f, 0.4f, wave => wave.Add(Ring(720, 0.03f)).Add(Thump(160, 0.015f), 0.6f));

    /// <summary>
    /// A quieter ring, 100 higher, follows after 0.11 seconds as the second bounce. Both move up by
    /// 350 with each take, so that gap stays the same.
    /// </summary>
    public static AudioClip[] Shells { get; } =
        Sound.Takes(
            "Shell",
            3,
            0.35f,
            0.15f,
            (wave, take) =>
                wave.Add(Ring(3600 + take * 350, 0.03f)).Add(Ring(3700 + take * 350, 0.025f), 0.5f, at: 0.11f)
        );

    /// <summary>
    /// The take sets the seed of both snap and crackle as well as the pitch, so the debris differs
    /// too and not only the knock.
    /// </summary>
    public static AudioClip[] StoneHits { get; } =
        Sound.Takes(
            "Stone hit",
            3,
            0.25f,
            0.4f,
            (wave, take) =>
                wave.Add(Snap(1700 + take * 400, 0.012f, take))
                    .Add(Crackle(0.25f, 160, take).BandPass(3000).Decay(0.06f), 0.8f)
        );

    public static AudioClip[] MetalHits { get; } =
        Sound.Takes(
            "Metal hit",
            3,
            0.35f,
            0.45f,
            (wave, take) => wave.Add(Snap(3200, 0.006f, take), 0.8f).Add(Ring(900 + take * 230, 0.055f))
        );

    public static AudioClip[] FleshHits { get; } =
        Sound.Takes(
            "Flesh hit",
            3,
            0.18f,
            0.45f,
            (wave, take) => wave.Add(Thump(120 + take * 14, 0.022f)).Add(Snap(700, 0.02f, take), 0.7f)
        );

    /// <summary>
    /// Three layers: a snap, a burst of noise whose filter drops from crack * 3 to body * 4 within
    /// the blast, and a thump at body. For the pistol the filter goes from 7800 to 600 in 0.035
    /// seconds. The noise is seeded with body as a whole number, so guns with different bodies do
    /// not share the same noise. Drive must precede Reverb: the other way round the echo would be
    /// distorted and swell up under the shot.
    /// </summary>
    private static AudioClip Shot(string name, float body, float crack, float blast, float tail) =>
        Sound.Once(
            name,
            tail,
            0.8f,
            wave =>
                wave.Add(Snap(crack, blast / 3))
                    .Add(Rumble(tail, Sweep.Settle(crack * 3, body * 4, blast), (int)body).Decay(blast * 1.5f), 1.2f)
                    .Add(Thump(body, blast), 0.8f)
                    .Drive(3.5f)
                    .Reverb(0.4f, tail * 1.3f)
        );

    /// <summary>
    /// Snap and thump are set as ratios of the pitch, so the click keeps its character when moved:
    /// 1500 gives a snap at 2400 and a thump at 250.
    /// </summary>
    private static Wave Clack(float pitch) =>
        Ring(pitch, 0.014f).Add(Snap(pitch * 1.6f, 0.007f), 0.8f).Add(Thump(pitch / 6, 0.01f), 0.4f);

    /// <summary>
    /// Takes only a length, so that it can be handed straight to Sound.Loop as its callback and
    /// also be called for a single gout. Rumble and noise have different seeds, which keeps them
    /// independent layers.
    /// </summary>
    private static Wave Flame(float seconds) =>
        Rumble(seconds, 380, 5)
            .Add(Noise(seconds, 6).BandPass(1500, 0.6f), 0.45f)
            .Add(Crackle(seconds, 120).LowPass(3500), 0.5f)
            .Drive(1.6f);
}
