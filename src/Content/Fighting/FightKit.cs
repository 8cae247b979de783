using Talvane.Content.Animation;
using Talvane.Content.Effects;
using Talvane.Content.Humans;
using Talvane.Game.Character;

namespace Talvane.Content.Fighting;

/// <summary>What lets humans fight hand to hand: the kit that each carries, and the services that it needs.</summary>
public static class FightKit
{
    /// <summary>Any scene in which blows are struck needs these.</summary>
    public static void AddServices()
    {
        var services = new SceneObject("Fight services");
        services.Add(new HitResolver { definitions = FightData.Moves });
        services.Add(
            new AnimationSimulator
            {
                animator = AddDouble(services, "Attacker"),
                victimAnimator = AddDouble(services, "Victim"),
                cameraAnchor = services.AddChild("Camera anchor").Transform,
                definitions = FightData.Moves,
            }
        );
    }

    internal static void AddTo(HumanTemplate human)
    {
        SceneObject root = human.Root;
        bool isHero = root.Tag == Tags.Player;
        AddAttackZone(root, isHero ? [Tags.Enemy, Tags.Vehicle, Tags.VehicleCollider] : [Tags.Player]);
        root.Add<HitHandler>();
        root.Add(
            new AdvancedFightController
            {
                isPlayer = isHero,
                castRadius = 2f,
                lostTargetDistance = 2.8f,
                rotateTowardsTargetSpeed = 1800f,
                movementDefinitions = FightData.Moves,
                movementTids = [.. (isHero ? FightMoves.Hero : FightMoves.Brawler).Select(attack => attack.Id)],
                shouts = human.Voice.Shouts,
                audioSource = root.AddChild("Fight sounds").Add(HumanVoice.NewSource()),
                fightSounds = FightData.Sounds,
            }
        );

        SceneObject flash = root.AddHitPuff().Owner;
        flash.SetActive(false);
        root.Add(new PunchFlash { effect = flash, bone = human.Bone(HumanBone.Neck) });
    }

    /// <summary>
    /// Makes an object a trigger with a body of its own. On its carrier's body, the carrier would hear of all that it
    /// touches, and pick up things from afar.
    /// </summary>
    internal static T AddSensor<T>(this SceneObject sensor, T volume)
        where T : Collider
    {
        sensor.Layer = Layers.IgnoreRaycast;
        volume.IsTrigger = true;
        sensor.Add(new Body { IsKinematic = true });
        return sensor.Add(volume);
    }

    private static void AddAttackZone(SceneObject root, string[] targetTags)
    {
        SceneObject zone = root.AddChild("Attack zone");
        zone.AddSensor(new BoxCollider { Center = new(0f, 1.1f, 0.7f), Size = new(0.9f, 1f, 1f) });
        zone.Add(new AttackZone { targetTags = targetTags });
    }

    private static Animator AddDouble(SceneObject services, string name)
    {
        SceneObject rig = services.AddChild(name);
        HumanRig.AddBones(rig);
        rig.Add<SimulatedCharacter>();
        return rig.Add(HumanGraph.NewAnimator());
    }
}
