/*
 * Prepares a human template for burning, acid, shock and death by hanging one switched-off object
 * for each on the spine. AddTo makes them, fills fire and acid with the same flames in different
 * colours, gives shock its electricity, and passes the parts to a HumanFireManager and a
 * DeathBloodManager on the root. AddFlames needs only a parent and two colours, so it also serves
 * things that are not human.
 */
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Game.Character;

namespace Talvane.Content.Humans;

/// <summary>How a human looks when burning, eaten by acid, electrified or killed.</summary>
internal static class BodyEffects
{
    /// <summary>
    /// A flame starts in the core colour and fades to the tip colour as it ages. Fire borrows both
    /// from LastingEffects, so a change there shows on burning humans too.
    /// </summary>
    public static readonly (Color Core, Color Tip) Fire = (LastingEffects.FlameCore, LastingEffects.FlameTip);
    public static readonly (Color Core, Color Tip) Acid = (Color.Hex(0xE4FF7A), Color.Hex(0x2FAE2B));

    public static HumanFireManager AddTo(HumanTemplate human)
    {
        // Hung on the spine's bone, the effects follow the body as it moves or falls.
        SceneObject trunk = human.Bone(HumanBone.Spine).Owner;
        SceneObject fire = AddEffect(trunk, "Burning", EffectMaterials.BurningOverlay);
        SceneObject acid = AddEffect(trunk, "Acid", EffectMaterials.AcidOverlay);
        SceneObject shock = AddEffect(trunk, "Shock", EffectMaterials.ElectricOverlay);
        AddFlames(fire, Fire);
        AddFlames(acid, Acid);
        shock.AddElectricity(radius: 0.7f);
        human.Root.Add(new DeathBloodManager { bloodObject = AddBlood(trunk) });

        // The Require calls count on AddEffect having put an updater and a particle group on each
        // effect. The voice comes from a child of the head, so it moves with it.
        return human.Root.Add(
            new HumanFireManager
            {
                yellClips = human.Voice.Screams,
                audioSource = human.Bone(HumanBone.Head).Owner.AddChild("Mouth").Add(HumanVoice.NewSource()),
                rendererUpdater = fire.Require<MeshEffectUpdater>(),
                acidRendererUpdater = acid.Require<MeshEffectUpdater>(),
                electricRendererUpdater = shock.Require<MeshEffectUpdater>(),
                particlesGroup = fire.Require<ParticlesGroup>(),
                acidParticlesGroup = acid.Require<ParticlesGroup>(),
                electricParticlesGroup = shock.Require<ParticlesGroup>(),
                mesh = human.Skin.Owner,
            }
        );
    }

    /// <summary>Flames along a trunk. They rise by their own lift, so it may stand or lie.</summary>
    public static void AddFlames(SceneObject parent, (Color Core, Color Tip) colours)
    {
        AddTongues(parent, colours);
        AddSmoke(parent);
    }

    /// <summary>
    /// At 70 a second and 0.55 seconds each, about 39 tongues burn at once. They start at rest, and
    /// only the negative gravity lifts them, so a positive value would make the flames drip.
    /// </summary>
    private static void AddTongues(SceneObject parent, (Color Core, Color Tip) colours) =>
        parent
            .AddChild("Flames")
            .Add(
                new ParticleEmitter
                {
                    material = EffectMaterials.Flame,
                    shape = EmitterShape.Box,
                    boxSize = new(0.55f, 1.2f, 0.55f),
                    rate = 70f,
                    startLifetime = 0.55f,
                    startSpeed = 0f,
                    startSize = 0.68f,
                    startColor = colours.Core,
                    gravity = -0.75f,
                    look =
                    {
                        growth = 0.4f,
                        endColor = colours.Tip,
                        colorVariation = 0.5f,
                        order = 2,
                        fadeIn = 0.12f,
                        fadeOut = 0.3f,
                    },
                }
            );

    /// <summary>
    /// Takes no colours, so acid smokes just as fire does. With 7 a second living 1.5 seconds,
    /// about 10 puffs hang in the air, a thin veil beside the tongues.
    /// </summary>
    private static void AddSmoke(SceneObject parent) =>
        parent
            .AddChild("Smoke")
            .Add(
                new ParticleEmitter
                {
                    material = EffectMaterials.Puff,
                    shape = EmitterShape.Sphere,
                    radius = 0.3f,
                    rate = 7f,
                    startLifetime = 1.5f,
                    startSpeed = 0.2f,
                    startSize = 0.4f,
                    startColor = Palette.Charcoal.WithAlpha(0.3f),
                    gravity = -0.35f,
                    look =
                    {
                        growth = 2.6f,
                        fadeIn = 0.5f,
                        spin = 50f,
                    },
                }
            );

    private static SceneObject AddEffect(SceneObject trunk, string name, Material overlay)
    {
        SceneObject effect = trunk.AddChild(name);
        // Switched off before it gets its components, so that nothing starts to play while the
        // template is being built.
        effect.SetActive(false);
        effect.Add(new MeshEffectUpdater { material = overlay });
        effect.Add<ParticlesGroup>();
        return effect;
    }

    /// <summary>
    /// One spurt, not a stream: 16 drops at once, then about 20 * 0.5 = 10 more before the emitter
    /// stops, since it does not loop. The last are gone after 0.5 + 0.6 = 1.1 seconds. Gravity is
    /// positive here, so they fall.
    /// </summary>
    private static SceneObject AddBlood(SceneObject trunk)
    {
        SceneObject blood = trunk.AddChild("Blood", Vector3.Up * 0.2f);
        blood.SetActive(false);
        blood.Add(
            new ParticleEmitter
            {
                material = EffectMaterials.Dot,
                shape = EmitterShape.Sphere,
                radius = 0.12f,
                loop = false,
                duration = 0.5f,
                burst = 16,
                rate = 20f,
                startLifetime = 0.6f,
                startSpeed = 2.2f,
                startSize = 0.08f,
                startColor = Palette.Crimson,
                gravity = 0.8f,
                look = { stretch = 0.03f },
            }
        );
        return blood;
    }
}
