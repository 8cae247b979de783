/*
 * Builds the clips for vehicles out of synthesised waves, with no recordings to load. Each
 * property has an initialiser, so its clip is made once, when the class is initialised, and every
 * later read returns that same clip. One-shots go through Sound.Once, whose callback layers parts
 * onto the wave it is given, mostly placed in time with at. Loops go through Sound.Loop, whose
 * callback gets the length in seconds and returns a whole wave of that length. Siren, Beats, Plank
 * and Machinery at the end hold the recipes that several clips share, so a change there alters all
 * of their callers.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>What vehicles sound like, apart from piston engines and crashes.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// The latch rings first, the catch gives way 50 ms later as a thump and a snap together, and
    /// the swing follows as a rush of air. That rush starts at 0.1 and lasts 0.25, so it is over at
    /// 0.35, inside the clip's 0.4 seconds.
    /// </summary>
    public static AudioClip DoorOpen { get; } =
        Sound.Once(
            "Door open",
            0.4f,
            0.4f,
            wave =>
                wave.Add(Ring(1300, 0.012f), 0.7f)
                    .Add(Thump(140, 0.02f), 0.7f, at: 0.05f)
                    .Add(Snap(1900, 0.01f), 0.6f, at: 0.05f)
                    .Add(Whoosh(0.25f, 1, 300, 600), 0.15f, at: 0.1f)
        );

    /// <summary>
    /// Thump and snap start together and the ring of the metal trails them by 18 ms. Drive comes
    /// last so that it distorts the finished mix and fuses the three into one slam; applied to a
    /// single part it would leave the others standing apart.
    /// </summary>
    public static AudioClip DoorClose { get; } =
        Sound.Once(
            "Door close",
            0.4f,
            0.6f,
            wave =>
                wave.Add(Thump(72, 0.045f))
                    .Add(Snap(420, 0.03f), 0.7f)
                    .Add(Ring(1050, 0.014f), 0.5f, at: 0.018f)
                    .Drive(1.6f)
        );

    /// <summary>
    /// A band as narrow as 35 turns noise into a wavering squeal but leaves little of its energy,
    /// so Normalise must come before the other layers, or their 0.25 and 0.3 would drown it. The
    /// sweep rates fit the two seconds a whole number of times (4.5 gives 9, 7.5 gives 15, 31 gives
    /// 62), so the pitch meets itself at the seam. Keep that when changing a rate or the length.
    /// </summary>
    public static AudioClip SkidLoop { get; } =
        Sound.Loop(
            "Skid",
            2,
            0.4f,
            seconds =>
                Noise(seconds)
                    .BandPass(Sweep.Around(980, 0.04f, 4.5f), 35)
                    .Normalise()
                    .Add(Modulated(seconds, Sweep.Around(1250, 0.025f, 7.5f).Wobble(0.015f, 31), 1, 0.8f), 0.25f)
                    .Add(Noise(seconds, 2).BandPass(1900, 1.5f), 0.3f)
        );

    public static AudioClip PoliceSirenLoop { get; } = Siren("Police siren", 4, Sweep.Around(1000, 0.36f, 0.5f));

    /// <summary>
    /// The rate is written as 1f / 6f to match the length: one slow swing fills the six seconds
    /// exactly, and the wobble of 9 fits in 54 times.
    /// </summary>
    public static AudioClip FiretruckSirenLoop { get; } =
        Siren("Fire truck siren", 6, Sweep.Around(760, 0.42f, 1f / 6f).Wobble(0.02f, 9));

    /// <summary>The hiss and rush of the fire truck's water cannon.</summary>
    public static AudioClip WaterJetLoop { get; } =
        Sound.Loop(
            "Water jet",
            2,
            0.5f,
            seconds =>
                Noise(seconds, 5)
                    .BandPass(Sweep.Around(1500, 0.08f, 3f), 1.2f)
                    .Add(Noise(seconds, 6).LowPass(420), 0.6f)
                    .Normalise()
        );

    /// <summary>A turret's traverse motor: a low electric drone through clattering gears.</summary>
    public static AudioClip TurretTraverseLoop { get; } =
        Sound.Loop(
            "Turret traverse",
            1,
            0.3f,
            seconds =>
                Machinery(seconds, Sweep.Around(92, 0.02f, 3f))
                    .Add(Saw(seconds, 370).BandPass(850, 3), 0.25f)
                    .Add(Noise(seconds, 8).Gain(Beats(26, sharpness: 12)).BandPass(2100, 3), 0.2f)
                    .Normalise()
        );

    /// <summary>
    /// Tanh flattens the sine into two held notes, 840 + 120 = 960 for the first half of each
    /// second and 840 - 120 = 720 for the second. The factor 12 sets how fast it slides between
    /// them, here about a twentieth of a second; a smaller one would turn it back into a smooth
    /// wail. The cycle lasts one second, so two fit the clip.
    /// </summary>
    public static AudioClip AmbulanceSirenLoop { get; } =
        Siren("Ambulance siren", 2, new Sweep(time => 840 + 120 * MathF.Tanh(12 * MathF.Sin(MathF.Tau * time))));

    /// <summary>
    /// The saw at 91 is slightly off half of 180: its second harmonic, 182, beats twice a second
    /// against the main tone, which keeps the hum from sounding dead.
    /// </summary>
    public static AudioClip ElectricMotorLoop { get; } =
        Sound.Loop(
            "Electric motor",
            1,
            0.25f,
            seconds =>
                Modulated(seconds, 180, 3, 0.9f)
                    .Add(Saw(seconds, 91).LowPass(600), 0.5f)
                    .Add(Noise(seconds).BandPass(2400, 3), 0.2f)
        );

    /// <summary>The thud of the blades over the whine of the turbine.</summary>
    public static AudioClip RotorLoop { get; } =
        Sound.Loop(
            "Rotor",
            1,
            0.5f,
            seconds =>
                Rumble(seconds, 260)
                    .Gain(Beats(18, sharpness: 7))
                    .Add(Rumble(seconds, 70, seed: 3), 0.35f)
                    .Add(Sine(seconds, 1480), 0.05f)
        );

    /// <summary>
    /// The noise is chopped into 22 ticks a second before the band-pass, so the filter rings a
    /// little after each tick. With a sharpness of 25 a tick falls to about a third in 1/25 of a
    /// beat, under 2 ms, and only the faint rumble fills the gaps.
    /// </summary>
    public static AudioClip FreewheelLoop { get; } =
        Sound.Loop(
            "Freewheel",
            1,
            0.15f,
            seconds => Noise(seconds).Gain(Beats(22, sharpness: 25)).BandPass(3800, 3).Add(Rumble(seconds, 300), 0.04f)
        );

    /// <summary>
    /// The last layer is a knock twice a second, four in the loop, like joints in the pavement.
    /// Each burst is very short and then filtered, which leaves it weak, hence the gain of 5.
    /// </summary>
    public static AudioClip BoardRollLoop { get; } =
        Sound.Loop(
            "Board roll",
            2,
            0.35f,
            seconds =>
                Rumble(seconds, 330)
                    .Add(Crackle(seconds, 400).BandPass(1200), 0.45f)
                    .Add(Noise(seconds, 3).Gain(Beats(2, sharpness: 40)).BandPass(520, 3), 5)
        );

    public static AudioClip BoardJump { get; } = Sound.Once("Board jump", 0.25f, 0.5f, wave => wave.Add(Plank(420)));

    /// <summary>
    /// Two planks 45 ms apart at different pitches are heard as a double knock, both lower than the
    /// single one of the jump, with a thump for the weight.
    /// </summary>
    public static AudioClip BoardLand { get; } =
        Sound.Once(
            "Board land",
            0.35f,
            0.6f,
            wave => wave.Add(Plank(260)).Add(Plank(300), 0.8f, at: 0.045f).Add(Thump(80, 0.035f), 0.8f)
        );

    /// <summary>One stroke of a fork or a tipping body, ending against its stop.</summary>
    public static AudioClip HydraulicStroke { get; } =
        Sound.Once(
            "Hydraulic stroke",
            2.2f,
            0.45f,
            wave =>
                wave.Add(Machinery(1.7f, Sweep.Through(1.7f, 80, 125, 130, 128, 100)).Fade(0.15f, 0.1f), 0.6f)
                    .Add(Ring(190, 0.07f), at: 1.6f)
        );

    /// <summary>The steady whine of a garbage truck's rams, pitched for the fork or for the body.</summary>
    public static AudioClip HydraulicWhineLoop { get; } =
        Sound.Loop(
            "Hydraulic whine",
            2,
            0.35f,
            seconds =>
                Machinery(seconds, Sweep.Around(110, 0.03f, 2f))
                    .Add(Noise(seconds, 7).BandPass(2400, 3f), 0.15f)
                    .Normalise()
        );

    /// <summary>A dumpster emptied into a truck: lids banging open, bags and bottles tumbling.</summary>
    public static AudioClip TrashTumble { get; } =
        Sound.Once(
            "Trash tumble",
            3.2f,
            0.55f,
            wave =>
                wave.Add(Thump(90, 0.06f))
                    .Add(Ring(820, 0.02f), 0.5f, at: 0.05f)
                    .Add(Whoosh(2.6f, 1, 180, 520), 0.6f, at: 0.2f)
                    .Add(Snap(2600, 0.01f), 0.4f, at: 0.7f)
                    .Add(Ring(1500, 0.015f), 0.35f, at: 1.1f)
                    .Add(Thump(70, 0.05f), 0.7f, at: 1.6f)
                    .Add(Snap(2100, 0.012f), 0.4f, at: 2.2f)
                    .Add(Thump(110, 0.05f), 0.8f, at: 2.9f)
        );

    /// <summary>
    /// Sound.Loop hands the length back to the callback, but the pitch sweep knows nothing of it.
    /// The caller must choose seconds so that the sweep completes whole cycles, as the police siren
    /// does with 0.5 × 4 = 2; otherwise the pitch jumps at each repeat.
    /// </summary>
    private static AudioClip Siren(string name, float seconds, Sweep pitch) =>
        Sound.Loop(
            name,
            seconds,
            0.4f,
            length => Pulse(length, pitch, 0.42f).BandPass(1200).LowPass(3600).Reverb(0.3f, 0.25f)
        );

    /// <summary>
    /// A gain curve of repeated strokes. The phase, time * perSecond % 1, runs from 0 to 1 in each
    /// beat; Exp makes the stroke die away, and Min ramps it up from zero so that it does not start
    /// with a click. The ramp ends at a phase of 1 / (8 * sharpness): with 18 beats and a sharpness
    /// of 7 that is 1/56 of a beat, about 1 ms, where the gain peaks at exp(-1/8), about 0.88. In a
    /// loop, perSecond times the length must be whole, or the last beat is cut short.
    /// </summary>
    private static Sweep Beats(float perSecond, float sharpness) =>
        new(time =>
            MathF.Exp(-sharpness * (time * perSecond % 1)) * MathF.Min(1, time * perSecond % 1 * sharpness * 8)
        );

    private static Wave Plank(float pitch) => Ring(pitch, 0.02f).Add(Snap(pitch * 4, 0.012f), 0.7f);

    /// <summary>
    /// Saw and pulse follow the same pitch and so stay in tune, while the filter bands stand still,
    /// as the casing of a motor would. The final Normalise gives callers a known level, whatever
    /// the pitch, against which to set the gains of their own layers.
    /// </summary>
    private static Wave Machinery(float seconds, Sweep pitch) =>
        Saw(seconds, pitch)
            .BandPass(700, 2)
            .Add(Pulse(seconds, pitch, 0.2f).BandPass(1900, 5), 0.5f)
            .Add(Noise(seconds).BandPass(3200), 0.1f)
            .Normalise();
}
