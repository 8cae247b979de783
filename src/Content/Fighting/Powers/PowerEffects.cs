/*
 * Builds the particle, line and mesh effects of the powers and attaches them to a parent that the
 * caller supplies. Nearly all start from Steady, which emits at a rate, or Burst, which turns that
 * into a single puff; Ripple narrows Burst to one flat, growing ring. Each method then changes the
 * few settings that matter to it before attaching the emitter, and extra layers are joined on with
 * With.
 */
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Game.Character;

namespace Talvane.Content.Fighting;

/// <summary>What the hero's powers look like.</summary>
internal static class PowerEffects
{
    private const float CloudHeight = 5f;
    private const int BoltCount = 8;
    private const float AboveTheKerb = 0.2f;

    private static readonly Mesh Bubble = MeshBuilder.Build(
        "Shield",
        mesh => mesh.Sphere(Vector3.Zero, 1f, Color.White, sides: 20)
    );

    private static readonly Material BubbleSkin = new()
    {
        Name = "Shield",
        color = Palette.Cyan.WithAlpha(0.16f),
        blend = Blend.Transparent,
        emission = 0.8f,
        gloss = 1f,
    };

    /// <summary>Rings that race out along the ground to the radius, with dust and sparks. It plays once.</summary>
    public static ParticleEmitter AddBlast(SceneObject parent, float radius, Color color)
    {
        // The dust must slow down near the rim. If drag takes speed off in proportion, a particle
        // travels about 3.4 / 3.5 of the radius, or 0.97, so speed and drag have to be changed
        // together.
        ParticleEmitter dust = Burst(EffectMaterials.Puff, 40, 1.1f, size: 0.9f, Palette.Trim.WithAlpha(0.55f));
        dust.shape = EmitterShape.Ring;
        dust.radius = 0.5f;
        dust.drag = 3.5f;
        dust.startSpeed = 3.4f * radius;
        dust.gravity = -0.35f;
        dust.variation = 0.2f;
        dust.look.growth = 2.2f;
        dust.look.spin = 60f;
        dust.look.fadeOut = 0.8f;

        ParticleEmitter sparks = Burst(EffectMaterials.Dot, 40, 0.8f, size: 0.07f, color.LerpTo(Color.White, 0.4f));
        sparks.angle = 70f;
        sparks.startSpeed = 2f * radius;
        sparks.variation = 0.6f;
        sparks.gravity = 1.2f;
        sparks.look.stretch = 0.05f;
        sparks.look.endColor = color;

        ParticleEmitter blast = parent
            .AddEmitter("Blast", dust, upwards: true)
            .With("Sparks", sparks)
            .With("Front", Ripple(radius, seconds: 0.42f, Color.White))
            .With("Wake", Ripple(0.85f * radius, seconds: 0.65f, color))
            .With("Star", Burst(EffectMaterials.Star, 1, 0.16f, size: 0.5f * radius, Color.White))
            .With("Flash", Burst(EffectMaterials.Glow, 1, 0.45f, size: radius, color.WithAlpha(0.55f)));
        // Lifted so that the rings, which lie flat, are not swallowed by the ground or a low kerb.
        blast.Transform.LocalPosition = Vector3.Up * AboveTheKerb;
        return blast;
    }

    /// <summary>A dark cloud, bolts from it all over the radius, and a ring that marks how far they reach.</summary>
    public static void AddStorm(SceneObject parent, float radius)
    {
        // At 36 a second for 1.2 s, some 43 puffs hang in the air at once. The burst of 10 gives
        // the sky some cloud from the first moment instead of letting it fill from nothing.
        ParticleEmitter cloud = Steady(EffectMaterials.Puff, 36f, 1.2f, size: 5f, Palette.Navy.WithAlpha(0.75f));
        cloud.radius = 0.8f * radius;
        cloud.burst = 10;
        cloud.look.fadeIn = 0.2f;
        cloud.look.spin = 25f;
        parent.AddChild("Sky", Vector3.Up * (CloudHeight + 1f)).AddEmitter("Cloud", cloud, upwards: true);

        // Bolts are as high as the Sky object, 6 units, so that they come out of the cloud. Their
        // reach stops at 0.85 of the radius, inside the rings: 6.8 for a storm of 8.
        for (int i = 0; i < BoltCount; i++)
            AddBolt(parent.AddChild("Bolt"), 0.85f * radius);

        ParticleEmitter rings = Ripple(radius, seconds: 0.9f, Palette.Cyan);
        rings.loop = true;
        // Burst leaves a duration of 0, which will not do for a loop. Each ring lives 0.9 s and a
        // new one starts every 0.45 s, so two are spreading at a time.
        rings.duration = 0.45f;
        parent.AddChild("Ground", Vector3.Up * AboveTheKerb).AddEmitter("Rings", rings, upwards: true);
        parent.AddChild("Hands", Vector3.Up * 2.1f).AddElectricity(radius: 0.55f);
    }

    /// <summary>A shimmering ball of radius 1, to be scaled.</summary>
    public static void AddBubble(SceneObject parent)
    {
        parent.AddPart("Bubble", Bubble, BubbleSkin).castsShadow = false;
        ParticleEmitter rim = Steady(EffectMaterials.Ring, 5f, 0.6f, size: 2.3f, Palette.Cyan.WithAlpha(0.6f));
        // The ball is built at radius 1 and scaled from outside, so its particles have to follow
        // that scale or they would stay at unit size. The rim is 2.3 across, just wider than the
        // ball's 2.
        rim.scalesWithParents = true;
        rim.variation = 0.04f;
        rim.look.fadeIn = 0.4f;
        rim.look.growth = 1.04f;

        ParticleEmitter motes = Steady(EffectMaterials.Star, 14f, 0.6f, size: 0.16f, Color.White);
        motes.scalesWithParents = true;
        motes.shape = EmitterShape.Sphere;
        motes.radius = 1f;
        parent.AddEmitter("Rim", rim).With("Motes", motes);
    }

    /// <summary>A few stars, which play once.</summary>
    public static ParticleEmitter AddSparkle(SceneObject parent)
    {
        ParticleEmitter stars = Burst(EffectMaterials.Star, 14, 0.5f, size: 0.2f, Color.White);
        stars.shape = EmitterShape.Sphere;
        // In half a second a star drifts about 0.9 outwards.
        stars.startSpeed = 1.8f;
        stars.look.endColor = Palette.Cyan;
        return parent.AddEmitter("Sparkle", stars);
    }

    /// <summary>Sparks drawn in towards a glow for so many seconds. It plays once.</summary>
    public static void AddCharge(SceneObject parent, Color color, float seconds)
    {
        ParticleEmitter sparks = Steady(EffectMaterials.Dot, 70f, 0.3f, size: 0.06f, Palette.Yellow);
        sparks.shape = EmitterShape.Ring;
        sparks.radius = 1.5f;
        // Negative, so the sparks fly inwards from the ring. In 0.3 s they cover 1.35 of the 1.5
        // units and die just short of the centre; a longer life or a higher speed would carry them
        // out on the other side.
        sparks.startSpeed = -4.5f;
        sparks.look.stretch = 0.08f;
        ParticleEmitter glow = Steady(EffectMaterials.Glow, 12f, 0.25f, size: 2.6f, color.WithAlpha(0.5f));
        sparks.loop = glow.loop = false;
        sparks.duration = glow.duration = seconds;
        parent.AddEmitter("Sparks", sparks).With("Glow", glow);
    }

    /// <summary>A flickering glow.</summary>
    public static void AddFlare(SceneObject parent, Color color, float size) =>
        parent.AddEmitter("Flare", Steady(EffectMaterials.Glow, 30f, 0.1f, size, color.WithAlpha(0.7f)));

    /// <summary>Glare, smoke and a stream of sparks along the parent's forward axis.</summary>
    public static void AddScorching(SceneObject parent, Color color)
    {
        AddFlare(parent, color, size: 2.4f);
        parent.AddDustTrail(0.3f, Palette.Charcoal);
        ParticleEmitter sparks = Steady(EffectMaterials.Dot, 90f, 0.45f, size: 0.06f, Palette.Yellow);
        // Steady emits in the parent's space. These sparks are left behind in the world instead,
        // so they do not swing along when the burn point moves.
        sparks.worldSpace = true;
        sparks.angle = 70f;
        sparks.startSpeed = 7f;
        sparks.gravity = 1f;
        sparks.look.stretch = 0.04f;
        sparks.look.endColor = color;
        parent
            .AddEmitter("Sparks", sparks)
            .With("Heart", Steady(EffectMaterials.Star, 30f, 0.08f, 0.8f, Palette.Cream));
    }

    /// <summary>
    /// Line puts its renderer on the bolt as the initializer runs, so both lines are there before
    /// LightningBolt is added. No points are set on them here.
    /// </summary>
    private static void AddBolt(SceneObject bolt, float reach)
    {
        AddFlare(bolt, Palette.Cyan, size: 1.6f);
        bolt.Add(
            new LightningBolt
            {
                reach = reach,
                height = CloudHeight + 1f,
                lines = [Line(0.28f, Palette.Cyan.WithAlpha(0.35f)), Line(0.1f, Color.White)],
            }
        );

        LineRenderer Line(float width, Color color) =>
            bolt.Add(
                new LineRenderer
                {
                    material = EffectMaterials.Band,
                    worldSpace = false,
                    width = width,
                    endWidth = 1.8f * width,
                    color = color,
                }
            );
    }

    private static ParticleEmitter Ripple(float radius, float seconds, Color color)
    {
        const float startSize = 0.5f;
        ParticleEmitter ring = Burst(EffectMaterials.Ring, 1, seconds, startSize, color);
        ring.variation = 0f;
        ring.look.liesFlat = true;
        // Growth is a factor on the starting size, so dividing by that size makes the end size
        // depend on the radius alone. For a radius of 6 it is 26.4, and 0.5 grows to 13.2 across,
        // a tenth beyond the radius on each side.
        ring.look.growth = 2.2f * radius / startSize;
        return ring;
    }

    /// <summary>
    /// The whole count comes out at once, with no rate and no duration. World space keeps the
    /// particles where they were born, even if the parent moves on.
    /// </summary>
    private static ParticleEmitter Burst(Material material, int count, float seconds, float size, Color color)
    {
        ParticleEmitter burst = Steady(material, rate: 0f, seconds, size, color);
        burst.loop = false;
        burst.duration = 0f;
        burst.burst = count;
        burst.worldSpace = true;
        return burst;
    }

    /// <summary>
    /// About rate times seconds particles are alive at once. The nested initializer changes only
    /// fadeIn and keeps the rest of the emitter's own look.
    /// </summary>
    private static ParticleEmitter Steady(Material material, float rate, float seconds, float size, Color color) =>
        new()
        {
            material = material,
            rate = rate,
            startLifetime = seconds,
            startSize = size,
            startColor = color,
            startSpeed = 0f,
            worldSpace = false,
            look = { fadeIn = 0f },
        };
}
