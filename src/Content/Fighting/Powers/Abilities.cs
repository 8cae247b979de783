/*
 * Builds the templates of the magic abilities: under one root, an ability component, a sound
 * source and a visual effect. Each property passes a build method to Template.Of and requires the
 * ability from the result, so every build method must add that component to the root. PowerKit
 * hands the storm, the shield and the shock wave to the hero's MagicShield, while the mech's
 * shield comes from the same builder with a larger radius.
 */
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Fighting;

/// <summary>The templates of the hero's three magic abilities.</summary>
public static class Abilities
{
    /// <summary>
    /// Goes to both the ability and its effect, so that what is seen keeps to the area that the
    /// ability works on.
    /// </summary>
    private const float StormRadius = 8f;
    private const float WaveRadius = 6f;

    public static LightningStormAbility Storm => Template.Of("Storm", BuildStorm).Require<LightningStormAbility>();
    public static Ability Shield => Template.Of("Shield", root => BuildShield(root, radius: 1.25f)).Require<Ability>();

    /// <summary>The bubble that a mech raises about itself while it walks.</summary>
    public static Ability MechShield =>
        Template.Of("Mech shield", root => BuildShield(root, radius: 3.4f)).Require<Ability>();
    public static Ability ShockWave => Template.Of("Shock wave", BuildShockWave).Require<Ability>();

    private static void BuildStorm(SceneObject root)
    {
        root.AddSensor(new SphereCollider());
        root.Add<AudioSource>();
        SceneObject effect = root.AddChild("Effect");
        PowerEffects.AddStorm(effect, StormRadius);
        effect.Add(Humming(PowerSounds.ElectricityLoop, volume: 0.9f));
        root.Add(
            new LightningStormAbility
            {
                Radius = StormRadius,
                Duration = 4.8f,
                CanMove = false,
                MinEnergyRequired = 0.3f,
                EnergyDrain = 0.2f,
                m_AnimParam = FightStates.StormPose,
                ActivationSound = PowerSounds.MagicCast,
                effect = effect,
            }
        );
    }

    private static void BuildShield(SceneObject root, float radius)
    {
        root.Add<AudioSource>();
        // The centre sits below one radius, so the bubble dips into the ground instead of resting
        // on it. At a radius of 1.25 the centre is 0.95 up, and the unit ball, once scaled to that
        // radius, reaches from -0.3 to 2.2.
        SceneObject effect = root.AddChild("Effect", Vector3.Up * (0.76f * radius));
        PowerEffects.AddBubble(effect);
        effect.Add(Humming(PowerSounds.ShieldLoop, volume: 0.5f));
        root.Add(
            new AbilityAbsorbShield
            {
                Radius = radius,
                CastTime = PowerClips.ShieldCastSeconds,
                MinEnergyRequired = 0.2f,
                EnergyDrain = 0.17f,
                m_AnimParam = FightStates.ShieldPose,
                ActivationSound = PowerSounds.PowerUp,
            }
        );
    }

    private static void BuildShockWave(SceneObject root)
    {
        root.Add<AudioSource>();
        PowerEffects.AddBlast(root.AddChild("Effect"), WaveRadius, Palette.Cyan);
        // At a speed of 16 a second the explosion covers its 6 units in 0.375 s, close to the 0.42
        // s that the blast's front ring takes.
        root.AddChild("Explosion")
            .Add(
                new ProgressiveExplosion
                {
                    Radius = WaveRadius,
                    Speed = 16f,
                    Damage = 90f,
                    Force = 130f,
                }
            );
        root.Add(
            new AbilityShockWave
            {
                Radius = WaveRadius,
                Duration = 1.4f,
                MinEnergyRequired = 0.15f,
                ActivationSound = PowerSounds.MagicBlast,
            }
        );
    }

    private static AudioSource Humming(AudioClip loop, float volume) =>
        new()
        {
            Clip = loop,
            loop = true,
            playOnEnable = true,
            volume = volume,
        };
}
