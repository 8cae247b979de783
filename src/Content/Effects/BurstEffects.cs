using Talvane.Content.Modelling;

namespace Talvane.Content.Effects;

/// <summary>
/// Effects that play once, each time their object is activated. Each adds a child object and returns its main emitter,
/// with any further layers below that. Those with a direction spray along the parent's forward axis.
/// </summary>
public static class BurstEffects
{
    /// <summary>A fireball of the given radius with a flash, a shock ring, sparks and smoke. It is over in 3 s.</summary>
    public static ParticleEmitter AddExplosion(this SceneObject parent, float radius = 3f)
    {
        ParticleEmitter fireball = Dome(22, radius, seconds: 0.95f, LastingEffects.FlameCore);
        fireball.gravity = -0.25f * radius;
        fireball.look.colorVariation = 0.5f;
        fireball.look.fadeOut = 0.3f;
        fireball.look.endColor = LastingEffects.FlameTip;

        ParticleEmitter smoke = Dome(14, 1.15f * radius, seconds: 2.6f, Palette.Charcoal.WithAlpha(0.85f));
        smoke.look.order = -1;
        smoke.delay = 0.12f;
        smoke.gravity = -0.35f * radius;
        smoke.look.endColor = Palette.Ash.WithAlpha(0.6f);
        smoke.look.fadeIn = 0.15f;

        ParticleEmitter heart = Dome(7, 0.7f * radius, seconds: 0.6f, Palette.LampWarm);
        heart.look.endColor = LastingEffects.FlameCore;
        heart.look.order = 1;

        ParticleEmitter shock = Flash(EffectMaterials.Ring, 0.5f * radius, seconds: 0.4f, Palette.Cream);
        shock.look = new ParticleLook
        {
            growth = 8f,
            liesFlat = true,
            fadeOut = 0.8f,
        };
        shock.startSpeed = 0.5f;

        ParticleEmitter sparks = Sparks(30, speed: 6f * radius, size: 0.04f * radius, seconds: 1f);
        sparks.angle = 85f;

        ParticleEmitter glow = Flash(EffectMaterials.Glow, 3f * radius, seconds: 0.45f, Palette.Orange.WithAlpha(0.6f));
        parent
            .AddEmitter("Explosion", fireball, upwards: true)
            .With("Heart", heart)
            .With("Smoke", smoke)
            .With("Shock", shock)
            .With("Sparks", sparks)
            .With("Flash", glow);
        // Lifted, so that it has faded where the ground cuts it off.
        glow.Transform.LocalPosition = Vector3.Forward * (0.55f * radius);
        return fireball;
    }

    /// <summary>What a bullet or a scrape strikes off metal.</summary>
    public static ParticleEmitter AddSparks(this SceneObject parent) =>
        parent
            .AddEmitter("Sparks", Sparks(12, speed: 6f, size: 0.03f, seconds: 0.4f))
            .With("Flash", Flash(EffectMaterials.Star, 0.3f, seconds: 0.08f, LastingEffects.FlameCore));

    /// <summary>A cloud with flying chips, as from a bullet in a wall or a heavy landing.</summary>
    public static ParticleEmitter AddDustBurst(this SceneObject parent, float radius = 0.55f, Color? color = null)
    {
        Color dust = color ?? Palette.Stone;
        ParticleEmitter chips = Sparks(8, speed: 3f + 2f * radius, size: 0.04f + 0.04f * radius, seconds: 0.6f);
        chips.startColor = dust.Shaded(0.55f);
        chips.look = new ParticleLook { fadeOut = 0.2f };
        return parent.AddEmitter("Dust", Billows(8, radius, seconds: 0.8f, dust.WithAlpha(0.7f))).With("Chips", chips);
    }

    /// <summary>A comic-book star and puff where a blow or a bullet meets a body.</summary>
    public static ParticleEmitter AddHitPuff(this SceneObject parent)
    {
        ParticleEmitter lines = Sparks(8, speed: 4.5f, size: 0.035f, seconds: 0.2f);
        lines.shape = EmitterShape.Sphere;
        lines.gravity = 0f;
        return parent
            .AddEmitter("Hit", Billows(6, 0.38f, seconds: 0.4f, Palette.White.WithAlpha(0.7f)))
            .With("Lines", lines)
            .With("Star", Flash(EffectMaterials.Star, 0.7f, seconds: 0.14f, Palette.Yellow));
    }

    /// <summary>Flakes of paint, grit and a few sparks knocked off bodywork in a crash. It waits to be played.</summary>
    public static ParticleEmitter AddCrashDebris(this SceneObject parent, Color paint)
    {
        ParticleEmitter flakes = Sparks(14, speed: 4.5f, size: 0.06f, seconds: 0.9f);
        flakes.material = EffectMaterials.Puff;
        flakes.startColor = paint;
        flakes.gravity = 1.6f;
        flakes.angle = 75f;
        flakes.look = new ParticleLook { spin = 400f, fadeOut = 0.25f };
        ParticleEmitter grit = Billows(5, 0.5f, seconds: 0.7f, Palette.Stone.WithAlpha(0.55f));
        return Waiting(
            parent
                .AddEmitter("Crash debris", flakes)
                .With("Grit", grit)
                .With("Sparks", Sparks(10, speed: 7f, size: 0.025f, seconds: 0.35f))
        );
    }

    /// <summary>Glittering shards of a broken window. It waits to be played.</summary>
    public static ParticleEmitter AddGlassShards(this SceneObject parent)
    {
        ParticleEmitter shards = Sparks(26, speed: 3.2f, size: 0.045f, seconds: 1.1f);
        shards.startColor = Palette.Glass.WithAlpha(0.9f);
        shards.gravity = 1.8f;
        shards.angle = 70f;
        shards.look = new ParticleLook
        {
            endColor = Palette.White,
            spin = 600f,
            fadeOut = 0.2f,
        };
        return Waiting(
            parent
                .AddEmitter("Glass shards", shards)
                .With("Glint", Flash(EffectMaterials.Star, 0.35f, seconds: 0.1f, Palette.White))
        );
    }

    public static ParticleEmitter AddMuzzleFlash(this SceneObject parent, float size = 0.35f)
    {
        const float seconds = 0.07f;
        ParticleEmitter tongues = Sparks(4, speed: 14f * size, size: 0.3f * size, seconds);
        tongues.angle = 12f;
        tongues.worldSpace = false;
        tongues.look.stretch = 0.06f;
        return parent
            .AddEmitter("Muzzle flash", Flash(EffectMaterials.Star, size, seconds, LastingEffects.FlameCore))
            .With("Tongues", tongues)
            .With("Glow", Flash(EffectMaterials.Glow, 3f * size, seconds, Palette.Orange));
    }

    private static ParticleEmitter Once(Material material, int count, float seconds, Color color) =>
        new()
        {
            material = material,
            loop = false,
            duration = 0f,
            rate = 0f,
            burst = count,
            startLifetime = seconds,
            startColor = color,
        };

    /// <summary>Puffs that rush out and come to rest at about the radius.</summary>
    private static ParticleEmitter Billows(int count, float radius, float seconds, Color color)
    {
        const float drag = 5f;
        ParticleEmitter puffs = Once(EffectMaterials.Puff, count, seconds, color);
        puffs.shape = EmitterShape.Sphere;
        puffs.radius = 0.2f * radius;
        puffs.startSpeed = 0.65f * radius * drag;
        puffs.startSize = 0.6f * radius;
        puffs.drag = drag;
        puffs.look = new ParticleLook
        {
            growth = 2f,
            spin = 50f,
            fadeIn = 0f,
        };
        return puffs;
    }

    /// <summary>Billows that keep above the ground, which would slice them.</summary>
    private static ParticleEmitter Dome(int count, float radius, float seconds, Color color)
    {
        ParticleEmitter puffs = Billows(count, radius, seconds, color);
        puffs.shape = EmitterShape.Cone;
        puffs.angle = 80f;
        puffs.startSpeed *= 1.25f;
        puffs.variation = 0.45f;
        return puffs;
    }

    private static ParticleEmitter Sparks(int count, float speed, float size, float seconds)
    {
        ParticleEmitter sparks = Once(EffectMaterials.Dot, count, seconds, LastingEffects.FlameCore);
        sparks.angle = 55f;
        sparks.startSpeed = speed;
        sparks.startSize = size;
        sparks.variation = 0.6f;
        sparks.gravity = 1f;
        sparks.look = new ParticleLook
        {
            endColor = Palette.Orange,
            stretch = 0.045f,
            fadeIn = 0f,
        };
        return sparks;
    }

    private static ParticleEmitter Flash(Material material, float size, float seconds, Color color)
    {
        ParticleEmitter flash = Once(material, 1, seconds, color);
        flash.startSpeed = 0f;
        flash.startSize = size;
        flash.variation = 0.15f;
        flash.worldSpace = false;
        flash.look = new ParticleLook
        {
            growth = 1.3f,
            order = 2,
            spin = 1f,
            fadeIn = 0f,
        };
        return flash;
    }

    private static ParticleEmitter Waiting(ParticleEmitter main)
    {
        foreach (ParticleEmitter layer in main.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            layer.playOnEnable = false;
        return main;
    }
}
