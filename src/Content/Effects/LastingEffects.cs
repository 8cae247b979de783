/*
 * Builds particle effects that keep emitting, scaled by the size, radius, length or speed asked
 * for. A public method fills in its main emitter and passes it to AddEmitter, which puts it on a
 * new child of the parent; further layers go below that child, so the emitter returned controls
 * the whole effect. Where an effect rises, only the main child is turned, so that its forward axis
 * points up, and the layers inherit the turn. Halo and Smoke make a new emitter on each call,
 * which the caller may still adjust before adding it.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.Effects;

/// <summary>
/// Effects that play until they are stopped. Each adds a child object and returns its main emitter, with any further
/// layers below that. Sizes are in metres.
/// </summary>
public static class LastingEffects
{
    /// <summary>
    /// BurstEffects uses these two colours as well, so a change here also recolours explosions, and
    /// this one sparks and muzzle flashes too. A Color cannot be a compile-time constant, which is
    /// why the colour parameters default to null and are replaced by these inside the methods.
    /// </summary>
    internal static readonly Color FlameCore = Color.Hex(0xFFE873);
    internal static readonly Color FlameTip = Color.Hex(0xF0400F);

    /// <summary>A rising column.</summary>
    public static ParticleEmitter AddSmoke(this SceneObject parent, float size = 1f, Color? color = null) =>
        parent.AddEmitter("Smoke", Smoke(size, color ?? Palette.Ash), upwards: true);

    /// <summary>Flames with embers and smoke. Other colours make acid or magic fire.</summary>
    public static ParticleEmitter AddFire(
        this SceneObject parent,
        float size = 1f,
        Color? core = null,
        Color? tip = null
    )
    {
        // The braces after look, without new, set members on the look that the emitter already
        // has, so those not named keep their defaults. Spread, speed and flame size grow with the
        // size, while rate and lifetime stay fixed: about 30 * 0.75, or 22 flames, are alive at
        // any size. Negative gravity makes them speed up as they rise.
        ParticleEmitter flames = new()
        {
            material = EffectMaterials.Flame,
            rate = 30f,
            radius = 0.42f * size,
            angle = 8f,
            startLifetime = 0.75f,
            startSpeed = 1.3f * size,
            startSize = 1.25f * size,
            startColor = core ?? FlameCore,
            gravity = -0.1f * size,
            look =
            {
                growth = 0.4f,
                endColor = tip ?? FlameTip,
                colorVariation = 0.45f,
                order = 2,
                fadeIn = 0.12f,
                fadeOut = 0.3f,
            },
        };
        // Embers keep a size of 0.07 m however large the fire is; only their spread and speed
        // scale. They leave faster and at a wider angle than the flames and live longer, so they
        // fly out beyond them.
        ParticleEmitter embers = new()
        {
            material = EffectMaterials.Dot,
            rate = 9f,
            radius = 0.4f * size,
            angle = 30f,
            startLifetime = 1.3f,
            startSpeed = 2.2f * size,
            startSize = 0.07f,
            startColor = core ?? FlameCore,
            look = { endColor = tip ?? FlameTip },
        };
        ParticleEmitter fire = parent.AddEmitter("Fire", flames, upwards: true).With("Embers", embers);
        // Without a given tip the heat is plain orange and not FlameTip; a given tip tints it too,
        // so that acid or magic fire glows in its own colour.
        ParticleEmitter heat = Halo(2.4f * size, tip ?? Palette.Orange);
        // One above the flames' order of 2, so that the glow is laid over them.
        heat.look.order = 3;
        // With cannot place a layer, so these two children are added directly. The fire's object
        // is turned upwards, which makes its forward axis point up: at size 2 the heat sits 0.5 m
        // above the base and the smoke starts at 2 m.
        fire.Owner.AddChild("Heat", Vector3.Forward * (0.25f * size)).Add(heat);
        // The smoke is charcoal whatever colours the fire is given.
        fire.Owner.AddChild("Smoke", Vector3.Forward * size).Add(Smoke(0.8f * size, Palette.Charcoal));
        return fire;
    }

    /// <summary>A stream of fire along the parent's forward axis, as from a flamethrower or an exhaust.</summary>
    public static ParticleEmitter AddFlameJet(this SceneObject parent, float length, float width) =>
        parent.AddEmitter(
            "Flame jet",
            new ParticleEmitter
            {
                material = EffectMaterials.Puff,
                rate = 110f,
                angle = 4f,
                startLifetime = 0.45f,
                startSpeed = length / 0.4f,
                startSize = width / 6f,
                startColor = FlameCore,
                variation = 0.2f,
                look =
                {
                    growth = 6f,
                    endColor = FlameTip,
                    colorVariation = 0.35f,
                    spin = 200f,
                    fadeOut = 0.4f,
                },
            }
        );

    /// <summary>A stream of liquid along the parent's forward axis, which falls in an arc.</summary>
    public static ParticleEmitter AddSpray(this SceneObject parent, float speed, Color? color = null) =>
        parent.AddEmitter(
            "Spray",
            new ParticleEmitter
            {
                material = EffectMaterials.Dot,
                rate = 110f,
                angle = 4f,
                startLifetime = 1.2f,
                startSpeed = speed,
                startSize = 0.14f,
                startColor = (color ?? Palette.Cyan).WithAlpha(0.9f),
                variation = 0.15f,
                gravity = 0.8f,
                look =
                {
                    growth = 1.3f,
                    endColor = Color.White,
                    colorVariation = 0.8f,
                    fadeOut = 0.15f,
                    stretch = 0.06f,
                },
            }
        );

    /// <summary>Low, slow clouds left behind by something that moves: tyre smoke, rotor wash, a rocket's trail.</summary>
    public static ParticleEmitter AddDustTrail(this SceneObject parent, float size = 0.5f, Color? color = null) =>
        parent.AddEmitter(
            "Dust",
            new ParticleEmitter
            {
                material = EffectMaterials.Puff,
                rate = 30f,
                angle = 60f,
                startLifetime = 0.9f,
                startSize = size,
                startColor = (color ?? Palette.Trim).WithAlpha(0.45f),
                drag = 1.5f,
                look =
                {
                    growth = 2.8f,
                    spin = 40f,
                    fadeOut = 0.8f,
                },
            },
            upwards: true
        );

    /// <summary>Crackling arcs within a ball.</summary>
    public static ParticleEmitter AddElectricity(this SceneObject parent, float radius = 0.6f)
    {
        // Arcs do not travel: with no speed, each stays where it appeared in the ball for 0.14 s.
        // At 45 a second about six show at a time, and the quick change makes them crackle. Being
        // in local space, they move along with the object that carries them.
        ParticleEmitter arcs = new()
        {
            material = EffectMaterials.Bolt,
            shape = EmitterShape.Sphere,
            radius = radius,
            rate = 45f,
            startLifetime = 0.14f,
            startSpeed = 0f,
            startSize = 1.7f * radius,
            worldSpace = false,
            look =
            {
                endColor = Palette.Cyan,
                spin = 1f,
                fadeIn = 0f,
                fadeOut = 0.2f,
            },
        };
        return parent.AddEmitter("Electricity", arcs).With("Halo", Halo(4f * radius, Palette.Blue));
    }

    /// <summary>A halo with rings and rising motes, which marks a pickup or a place to go.</summary>
    public static ParticleEmitter AddGlow(this SceneObject parent, Color color, float radius = 0.6f)
    {
        // With an angle of 0 the motes go straight up, about 1.3 * 1.4 = 1.8 m whatever the
        // radius, which only sets how widely they are spread. They start halfway to white and take
        // on the full colour as they age.
        ParticleEmitter motes = new()
        {
            material = EffectMaterials.Dot,
            rate = 16f,
            radius = radius,
            angle = 0f,
            startLifetime = 1.4f,
            startSpeed = 1.3f,
            startSize = 0.07f,
            startColor = color.LerpTo(Color.White, 0.5f),
            worldSpace = false,
            look =
            {
                endColor = color,
                stretch = 0.18f,
                fadeIn = 0.2f,
            },
        };
        // A rate of 0 leaves only the burst, one ring for each 0.6 s cycle. A ring lives for 1.5
        // s, so two or three are spreading at once, and with no variation they follow each other
        // evenly.
        ParticleEmitter rings = new()
        {
            material = EffectMaterials.Ring,
            rate = 0f,
            burst = 1,
            duration = 0.6f,
            angle = 0f,
            startLifetime = 1.5f,
            startSpeed = 0.15f,
            startSize = radius,
            startColor = color,
            variation = 0f,
            worldSpace = false,
            look =
            {
                growth = 2.6f,
                liesFlat = true,
                fadeIn = 0.2f,
            },
        };
        // Only the motes ask for upwards. Rings and halo hang below them and are turned already; a
        // second turn would tip them over.
        return parent
            .AddEmitter("Glow", motes, upwards: true)
            .With("Rings", rings)
            .With("Halo", Halo(3f * radius, color));
    }

    /// <summary>
    /// A steady glow made of overlapping particles: one is released every 0.25 s and lives for
    /// about 0.6 s, so that two or three are alive and cover each other's fading. A cycle longer
    /// than the lifetime would make the glow blink. The alpha of the colour passed in is replaced.
    /// </summary>
    private static ParticleEmitter Halo(float size, Color color) =>
        new()
        {
            material = EffectMaterials.Glow,
            rate = 0f,
            burst = 1,
            duration = 0.25f,
            startLifetime = 0.6f,
            startSpeed = 0f,
            startSize = size,
            startColor = color.WithAlpha(0.45f),
            variation = 0.1f,
            worldSpace = false,
            look = { fadeIn = 0.5f },
        };

    /// <summary>
    /// A column for AddSmoke and the top of a fire. It does not turn itself, so it rises only below
    /// an object whose forward axis points up. Speed times lifetime gives its height, about 1.6 *
    /// 2.6 = 4.2 m at size 1, with some 18 puffs alive.
    /// </summary>
    private static ParticleEmitter Smoke(float size, Color color) =>
        new()
        {
            material = EffectMaterials.Puff,
            rate = 7f,
            radius = 0.2f * size,
            angle = 14f,
            startLifetime = 2.6f,
            startSpeed = 1.6f * size,
            startSize = 0.7f * size,
            startColor = color.WithAlpha(0.7f),
            look =
            {
                growth = 2.8f,
                endColor = color.LerpTo(Palette.Concrete, 0.5f).WithAlpha(0.5f),
                spin = 30f,
                fadeIn = 0.15f,
                fadeOut = 0.6f,
            },
        };
}
