using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>
/// The four loops of a piston engine, pulling and coasting. At pitch 1 the low pair idles, and the high pair runs
/// four times as fast.
/// </summary>
public sealed class EngineSound
{
    private const float LoopSeconds = 2;
    private const int HighRevs = 4;

    private readonly int cylinders;
    private readonly float roughness;
    private readonly float exhaust;

    /// <param name="idleFirings">Firings a second at idle; a multiple of half the cylinders, so that it loops.</param>
    /// <param name="roughness">How unevenly the cylinders fire, from 0 to 1.</param>
    /// <param name="exhaust">The pitch at which the pipe booms.</param>
    private EngineSound(string name, int cylinders, int idleFirings, float roughness, float exhaust)
    {
        (this.cylinders, this.roughness, this.exhaust) = (cylinders, roughness, exhaust);
        LowPulling = Running($"{name} low pulling", idleFirings, revs: 1, load: 1);
        LowCoasting = Running($"{name} low coasting", idleFirings, revs: 1, load: 0);
        HighPulling = Running($"{name} high pulling", idleFirings, HighRevs, load: 1);
        HighCoasting = Running($"{name} high coasting", idleFirings, HighRevs, load: 0);
    }

    public static EngineSound Saloon { get; } =
        new("Saloon", cylinders: 4, idleFirings: 30, roughness: 0.25f, exhaust: 95);
    public static EngineSound Sports { get; } =
        new("Sports car", cylinders: 8, idleFirings: 44, roughness: 0.55f, exhaust: 130);
    public static EngineSound Truck { get; } =
        new("Truck", cylinders: 6, idleFirings: 21, roughness: 0.4f, exhaust: 70);
    public static EngineSound Tank { get; } = new("Tank", cylinders: 12, idleFirings: 18, roughness: 0.5f, exhaust: 55);
    public static EngineSound Motorbike { get; } =
        new("Motorbike", cylinders: 2, idleFirings: 26, roughness: 0.6f, exhaust: 160);

    public AudioClip LowPulling { get; }
    public AudioClip LowCoasting { get; }
    public AudioClip HighPulling { get; }
    public AudioClip HighCoasting { get; }

    private AudioClip Running(string name, int idleFirings, int revs, float load) =>
        Sound.Loop(
            name,
            LoopSeconds,
            0.26f + 0.14f * load,
            seconds =>
            {
                var firings = Firings(idleFirings * revs);
                var pipe = exhaust * MathF.Sqrt(revs);
                return new Wave(seconds)
                    .Add(Sine(seconds, idleFirings * revs), 0.25f)
                    .Add(Saw(seconds, idleFirings * revs).Gain(firings).LowPass(pipe, 3))
                    .Add(Noise(seconds, cylinders).Gain(firings).BandPass(pipe * 6), 0.5f + load)
                    .Drive(1.5f + 2.5f * load)
                    .LowPass(pipe * (7 + 9 * load));
            }
        );

    // Each cylinder has its own strength, which gives the engine its beat.
    private Sweep Firings(float perSecond)
    {
        var rng = new Rng(cylinders);
        float[] strengths = [.. Enumerable.Range(0, cylinders).Select(i => 1 - roughness * (i % 2 + rng.Value) / 2)];
        return new Sweep(time =>
            strengths[(int)(time * perSecond) % cylinders] * MathF.Exp(-3 * (time * perSecond % 1))
        );
    }
}
