/*
 * Assembles the mech prefabs along one shared path. Each prefab property names a style and hands
 * Template.Of a call to Build, then requires from the result the component its caller works with.
 * Build draws the model first, wraps it as a vehicle with MachineTemplate.Begin, and adds the
 * body, sounds and walking parts that both sides share. Only then does it split: a player's mech
 * gets input and guns on keys, a police one gets an agent, an AI controller and weaker copies of
 * the same gun sheets.
 */
using Talvane.Content.Fighting;
using Talvane.Content.Interface;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>
/// The mechs: the player's two, one that flies with a jetpack and one that rolls on a drum, and the police's, which
/// walk at him or drop on him from the sky.
/// </summary>
public static class MechTemplate
{
    private const float Mass = 1000f;
    private const float Health = 4500f;
    /// <summary>
    /// Replaces the sheets' own ranges of 120 and 140 in the police's copies, so both its guns
    /// reach equally far.
    /// </summary>
    private const float EnemyRange = 26f;
    private static readonly Vector3 Engine = new(0f, 4.2f, -0.6f);

    /// <summary>
    /// If each shot hits, 30 damage every 0.07 s comes to about 429 a second; the police's copy, at
    /// 10 damage, makes about 143.
    /// </summary>
    public static GunSheet Minigun { get; } =
        MachineGuns.Minigun("Mech minigun", damage: 30, secondsPerShot: 0.07f, range: 120f);

    /// <summary>
    /// 1200 damage every 0.9 s is about 1333 a second, against about 108 for the police's 260 every
    /// 2.4 s.
    /// </summary>
    public static GunSheet Rockets { get; } =
        MachineGuns.Launcher("Mech rockets", damage: 1200, secondsPerShot: 0.9f, range: 140f, WeaponSounds.Rpg);

    public static VehiclePrefabId Jetpack => Player(MechStyle.Jetpack);
    public static VehiclePrefabId Roller => Player(MechStyle.Roller);

    /// <summary>The police's mech that walks at him.</summary>
    public static MechAIController Enemy => EnemyOf(MechStyle.Police);

    /// <summary>The police's mech that is dropped from the sky.</summary>
    public static MechAIController EnemyJetpack => EnemyOf(MechStyle.PoliceJetpack);

    /// <summary>
    /// Nothing in this class adds a VehiclePrefabId, so Require depends on the shared set-up having
    /// put one on the prefab.
    /// </summary>
    private static VehiclePrefabId Player(MechStyle style) =>
        Template.Of(style.Name, root => Build(root, style, isEnemy: false)).Require<VehiclePrefabId>();

    /// <summary>
    /// Require finds its MechAIController because ManTheMech adds one, and that runs only when
    /// isEnemy is true.
    /// </summary>
    private static MechAIController EnemyOf(MechStyle style) =>
        Template.Of(style.Name, root => Build(root, style, isEnemy: true)).Require<MechAIController>();

    private static void Build(SceneObject root, MechStyle style, bool isEnemy)
    {
        // Comes first, since the cabin, sounds, guns and eyes below take their transforms from it.
        var model = new MechModel(root, style);
        var cabin = new MachineCabin(
            model.Seat,
            model.Handle,
            model.CameraTarget,
            CameraDistance: 11f,
            CameraHeight: 4.2f,
            new Bounds(new(-0.5f, 3.2f, -0.4f), new(0.5f, 3.9f, 0.6f))
        );
        // Makes the vehicle whose Hub, Body and Root the later steps fill in, so the steps that
        // take it cannot move above this one.
        VehicleTemplate vehicle = MachineTemplate.Begin(
            root,
            VehicleType.Mech,
            style.Name,
            Mass,
            Health,
            cabin,
            isEnemy
        );
        AddBody(vehicle);
        // Off the layers that its ground probe feels, which would take the cabin for the ground.
        vehicle.Hub.driverCollider!.Owner.Layer = Layers.IgnoreRaycast;
        AddSounds(root, model);
        AddWalker(root, model, style);
        if (isEnemy)
            ManTheMech(vehicle, model);
        else
        {
            vehicle.Hub.mechManager = root.Add<MechManager>();
            root.Add<PlayerMechController>();
            // Minigun on the left and rockets on the right, the same sides that ManTheMech gives
            // the police.
            AddGun(model.LeftGun, model.LeftMuzzle, Minigun, KeyTable.MechMinigun.Name);
            AddGun(model.RightGun, model.RightMuzzle, Rockets, KeyTable.MechRockets.Name);
        }
        vehicle.AddExplosion(style.Name, MechModel.Burnt(style), MechModel.Hull, Engine);
    }

    private static void AddBody(VehicleTemplate vehicle)
    {
        SceneObject root = vehicle.Root;
        // Round below, so that it rides over kerbs, and down to the soles, so that it stands on its feet.
        float height = MechModel.Hull.Max.Y;
        // With its centre at half its height, the capsule runs from the root's origin to the
        // hull's top: a top at 4 would put the centre at 2 and the span at 0 to 4.
        root.Add(
            new CapsuleCollider
            {
                Center = MechModel.Hull.Center with { Y = height / 2f },
                Radius = 1.2f,
                Height = height,
                Surface = VehicleTemplate.Bodywork,
            }
        );
        // Taken from the same Hull as the capsule, so a change to the model's bounds moves both.
        root.Add(new NavObstacle { center = MechModel.Hull.Center, size = MechModel.Hull.Size });
        // A body on a round foot would tip over when pushed. With rotation frozen, collisions
        // cannot turn it either, so its heading has to be set by code.
        vehicle.Body.Frozen = Freeze.Rotation;
        vehicle.Body.Drag = 0.1f;
    }

    private static void AddSounds(SceneObject root, MechModel model)
    {
        AudioSource engine = VehicleTemplate.AddSound(root, WalkerSounds.EngineLoop, range: 80f);
        engine.loop = true;
        AudioSource roller = VehicleTemplate.AddSound(root, WalkerSounds.RollerLoop, range: 60f);
        roller.loop = true;
        // MechSounds sits on a child of its own but refers to the sources made through the root.
        // The step and leg sources start with the first clip of their lists, so an empty list
        // would throw here.
        root.AddChild("Sounds")
            .Add(
                new MechSounds
                {
                    Engine = engine,
                    FootSteps = VehicleTemplate.AddSound(root, WalkerSounds.Steps[0], range: 70f),
                    LegMoves = VehicleTemplate.AddSound(root, WalkerSounds.LegMoves[0], range: 40f),
                    Roller = roller,
                    Effects = VehicleTemplate.AddSound(root, WalkerSounds.Transform, range: 50f),
                    FootStepClips = [.. WalkerSounds.Steps],
                    LegsMoveClips = [.. WalkerSounds.LegMoves],
                }
            );
        // Sits on the cabin, the part that AddWalker gives its MechCabinRotator, so the sound
        // comes from what turns.
        model.Cabin.Owner.Add(
            new AudioSource
            {
                Clip = WalkerSounds.CabinTurnLoop,
                loop = true,
                spatialBlend = 1f,
                minDistance = 6f,
                maxDistance = 40f,
            }
        );
    }

    private static void AddWalker(SceneObject root, MechModel model, MechStyle style)
    {
        // With root motion off, the clips play on the spot and do not carry the mech along.
        root.Add(new Animator { graph = MechClips.Graph, applyRootMotion = false });
        model.Cabin.Owner.Add(new MechCabinRotator { localVirtualTarget = model.AimPoint, maxAngle = 90f });
        root.Add(
            new MechController
            {
                AbilityShockWaveTemplate = Abilities.ShockWave,
                AbilityShieldTemplate = Abilities.MechShield,
                ShieldPosition = model.ShieldPoint,
                FallingEffect = model.Falling,
            }
        );
        root.Add(
            new MechStride
            {
                runSpeed = MechClips.RunSpeed,
                paceParameter = MechClips.Pace,
                gaitTag = MechClips.Gaits,
                drum = model.RollerDrum,
                drumRadius = MechModel.DrumRadius,
            }
        );
        // A style gets exactly one of MechJetpack and MechRoller; whatever lacks a jetpack falls
        // through to the roller.
        if (style.HasJetpack)
        {
            foreach (SceneObject jet in model.Jets)
            {
                jet.Add(
                    new AudioSource
                    {
                        Clip = WalkerSounds.JetLoop,
                        loop = true,
                        spatialBlend = 1f,
                        minDistance = 8f,
                    }
                );
                jet.Add<JetControl>();
            }
            root.Add(
                new MechJetpack
                {
                    launchSound = WalkerSounds.Launch,
                    activationSound = WalkerSounds.JetsOn,
                    deactivationSound = WalkerSounds.JetsOff,
                }
            );
        }
        else
            root.Add(
                new MechRoller
                {
                    m_ActivationDuration = MechClips.FoldSeconds,
                    m_DeactivationDuration = MechClips.FoldSeconds,
                    activationSound = WalkerSounds.Transform,
                    deactivationSound = WalkerSounds.Transform,
                }
            );
    }

    private static void ManTheMech(VehicleTemplate vehicle, MechModel model)
    {
        // The with expressions copy the sheets, so the police's numbers leave the player's guns as
        // they were, and what they don't name, such as the minigun's 0.07 s, carries over. The
        // agent does not turn the mech, as updateRotation is off.
        MachineTemplate.ManByAgent(
            vehicle,
            new NavAgent
            {
                radius = 1.4f,
                acceleration = 8f,
                turnSpeed = 90f,
                stoppingDistance = 2f,
                updateRotation = false,
            },
            (model.LeftMuzzle, Minigun with { Range = EnemyRange, Damage = 10 }),
            (model.RightMuzzle, Rockets with { Range = EnemyRange, Damage = 260, SecondsPerShot = 2.4f })
        );
        vehicle.Root.Add(new MechAIController { raycastPosition = model.Eyes });
    }

    /// <summary>
    /// Only the player's guns come through here, since they need a button; the police's go to
    /// ManByAgent.
    /// </summary>
    private static void AddGun(Transform arm, Transform muzzle, GunSheet gun, string button) =>
        MachineTemplate.AddGun(arm.Owner, muzzle.Owner, gun, button, VehicleType.Mech, maxFixAngle: 25f);
}
