/*
 * Equips a hero template with one of two ways to fly. Both end in a FlyController on the root,
 * told apart by its style and type and tuned with its own forces. AddJets adds flames at both
 * shins, a looping sound and the glide sails, while AddWings adds wings at the chest with their
 * animator, sound and beat settings. Flap works out those settings, and Jet and Plume build the
 * flames.
 */
using Talvane.Content.Animation;
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Humans;

/// <summary>The two ways in which a hero can fly.</summary>
public static class FlightKit
{
    /// <summary>The wings' animator runs half as fast again while she moves.</summary>
    private const float MovingBeat = WingClips.BeatSeconds / 1.5f;

    /// <summary>Jets in the boots, and sails under the arms to glide on.</summary>
    public static void AddJets(HumanTemplate hero)
    {
        // Against the wings, the jets climb and turn harder, with 1150 to 1000 and 14 to 10, but
        // push less on the level against more drag.
        hero.Root.Add(
            new FlyController
            {
                flyStyle = FlyController.FlyStyle.Mechanic,
                flyType = 0f,
                upForce = 1150f,
                downForce = 1300f,
                horizontalForce = 2300f,
                drag = 1.7f,
                movingTurnSpeed = 14f,
                particleSystems = [Jet(hero.Bone(HumanBone.LeftLowerLeg)), Jet(hero.Bone(HumanBone.RightLowerLeg))],
                flyAudioSource = hero
                    .Root.AddChild("Jet sound")
                    .Add(
                        new AudioSource
                        {
                            Clip = WeaponSounds.RocketFlightLoop,
                            loop = true,
                            volume = 0.35f,
                        }
                    ),
            }
        );
        // The root must already have its Slipstream, which is handed the sails' renderer. They are
        // built switched off.
        hero.Root.Require<Slipstream>().sails = GlideSails.AddTo(hero);
    }

    public static void AddWings(HumanTemplate hero)
    {
        SceneObject wings = Wings.AddTo(hero.Bone(HumanBone.Chest));
        wings.Add(new AudioSource { Clip = BodySounds.WingBeat, volume = 0.7f });
        wings.Add<WingsAudio>();
        hero.Root.Add(
            new WingsAnimationHandler { wingsAnimator = wings.Add(new Animator { graph = WingClips.Graph }) }
        );
        // The push fills the end of each beat: with a share of 0.65 it starts at 0.35 of the beat
        // and lasts to its end. A moving beat takes two thirds of the idle one's time. Front,
        // left, right and back leave the move force at 0, so only idling and rising have one.
        hero.Root.Add(
            new WingsController
            {
                idleWingsAnimationSettings = Flap(WingClips.BeatSeconds, pushing: 0.5f, force: 150f),
                upWingsAnimationSettings = Flap(MovingBeat, pushing: 0.65f, force: 1400f),
                frontWingsAnimationSettings = Flap(MovingBeat, pushing: 0.7f),
                leftWingsAnimationSettings = Flap(MovingBeat, pushing: 0.55f),
                rightWingsAnimationSettings = Flap(MovingBeat, pushing: 0.55f),
                backWingsAnimationSettings = Flap(MovingBeat, pushing: 0.4f),
            }
        );
        hero.Root.Add(
            new FlyController
            {
                flyStyle = FlyController.FlyStyle.Wings,
                flyType = 1f,
                upForce = 1000f,
                downForce = 1100f,
                horizontalForce = 2600f,
                drag = 1.4f,
                movingTurnSpeed = 10f,
            }
        );
    }

    /// <param name="pushing">The share of the beat, at its end, for which the wings push.</param>
    private static WingsAnimationSettings Flap(float seconds, float pushing, float force = 0f) =>
        new()
        {
            animationDuration = seconds,
            animationStartForce = seconds * (1f - pushing),
            animationEndForce = seconds,
            moveForce = force,
            startGlideTimeMin = 3f,
            startGlideTimeMax = 5f,
            glideDelayMin = 1.2f,
            glideDelayMax = 2f,
        };

    private static ParticleEmitter Jet(Transform shin)
    {
        // The nozzle sits 0.47 down the shin and a little behind it, pitched by 90 degrees so that
        // the flame shoots down the leg.
        SceneObject nozzle = shin.Owner.AddChild("Jet", new Vector3(0f, -0.47f, -0.03f), Quaternion.Euler(90f, 0f, 0f));
        ParticleEmitter flame = Plume(EffectMaterials.Dot, size: 0.15f, speed: 5.5f, Palette.White, Palette.Cyan);
        ParticleEmitter glow = Plume(EffectMaterials.Glow, size: 0.55f, speed: 4f, Palette.Cyan, Palette.Blue);
        // The glow's particles are far larger than the flame's, so fewer will do: 30 * 0.16 is
        // about 5 alive at once, against about 18 at the flame's rate of 110.
        glow.rate = 30f;
        return nozzle.Add(flame).With("Glow", glow);
    }

    /// <summary>
    /// Does not play by itself, so the jets stay dark until they are started. Particles move with
    /// the nozzle instead of trailing in the world, and reach speed times 0.16: 0.88 for the flame
    /// and 0.64 for the glow.
    /// </summary>
    private static ParticleEmitter Plume(Material material, float size, float speed, Color core, Color tip) =>
        new()
        {
            material = material,
            playOnEnable = false,
            worldSpace = false,
            rate = 110f,
            angle = 3f,
            startLifetime = 0.16f,
            startSpeed = speed,
            startSize = size,
            startColor = core,
            look =
            {
                growth = 0.25f,
                endColor = tip,
                stretch = 0.025f,
                fadeIn = 0f,
            },
        };
}
