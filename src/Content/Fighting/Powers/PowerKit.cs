/*
 * Gives a hero his magic, ground smash and laser by adding components to his root and effects to
 * his bones. AddMagic sets up the fight controller that FightKit added, so FightKit.AddTo must run
 * first; AddSmash likewise requires the modes handler and the shot controller. The hammer, its
 * head point and the sparkle all hang from one grip on the right hand.
 */
using Talvane.Content.Animation;
using Talvane.Content.Humans;
using Talvane.Content.Interface;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Fighting;

/// <summary>A hero's magic, ground smash and laser.</summary>
internal static class PowerKit
{
    private const float SmashRadius = 7f;

    /// <summary>The hero's modes handler must be there already.</summary>
    public static void AddTo(HumanTemplate hero, bool laserFiresFromHand)
    {
        AddMagic(hero);
        AddSmash(hero);
        Lasers.AddTo(hero, laserFiresFromHand);
    }

    private static void AddMagic(HumanTemplate hero)
    {
        SceneObject root = hero.Root;
        var fighter = root.Require<AdvancedFightController>();
        // The storm is first, because a run of ordinary blows now and then spills over into the last magic move.
        fighter.magicTids = [FightMoves.Storm, .. FightMoves.Magic.Select(attack => attack.Id)];
        // Storm is no entry in the Magic table and has no fight state of its own; naming it here
        // sets it apart from the two hammer moves.
        fighter.magicShieldNames = [FightMoves.Storm];

        SceneObject grip = HumanRig.AddGrip(hero.Bone(HumanBone.RightHand), "Hammer grip");
        // Only the first blow's state is listed, as in HammerRise1, because each magic move has
        // one blow. A second would need its state added here for the hammer to be out.
        root.Add(
            new ConjuredWeapon
            {
                weapon = Hammer.AddTo(grip),
                states =
                [
                    .. FightMoves.Magic.Select(attack =>
                        FightMovementHandler.AnimationStatesPrefix + attack.StateOf(0)
                    ),
                ],
            }
        );
        root.Add(
            new MagicShield
            {
                attackAbilityPrefab = Abilities.Storm,
                defenseAbilityPrefab = Abilities.Shield,
                shockWaveAbilityPrefab = Abilities.ShockWave,
                hammerHead = grip.AddPoint("Hammer head", Hammer.Head),
            }
        );
        root.Add<MagicController>();

        ParticleEmitter sparkle = PowerEffects.AddSparkle(grip);
        sparkle.Owner.Add(new magicEffectButton { button = KeyTable.Magic.Keys[0].ToString() });
    }

    private static void AddSmash(HumanTemplate hero)
    {
        ParticleEmitter quake = PowerEffects.AddBlast(hero.Root, SmashRadius, Palette.Orange);
        // The quake hangs on the hero himself, so a layer that played on enable would go off as he
        // appears. PlayerSkills holds the emitter instead.
        foreach (ParticleEmitter layer in quake.GetAllInChildren<ParticleEmitter>())
            layer.playOnEnable = false;
        // The radius is the one that the quake was drawn with, so the two stay in step.
        hero.Root.Add(
            new PlayerSkills
            {
                characterModes = hero.Root.Require<CharacterModesHandler>(),
                shotController = hero.Root.Require<ShotController>(),
                myAudio = hero.Root.AddChild("Smash sounds").Add<AudioSource>(),
                charging = PowerSounds.PowerUp,
                explode = DestructionSounds.Explosions[0],
                animPlayer = hero.Animator,
                layerMask = 1 << Layers.Enemy | 1 << Layers.Impact,
                radius = SmashRadius,
                listTag = [Tags.Enemy, Tags.Vehicle],
                particleSystem = quake,
                timeParticle = PowerClips.SmashImpact,
            }
        );
    }
}
