/*
 * Builds the templates for the grenade, the Molotov and the sticky rocket, with a see-through
 * preview of the last. Grenade and Molotov start from MakeThrowable, which gives them the body,
 * the box and the WeaponInfo that WeaponServices later requires of them. The grenade and the
 * sticky rocket carry a timed warhead from Projectiles. The Molotov instead carries a whole fire
 * patch, inactive, and hands it to MolotovExplosion together with the bottle.
 */
using Talvane.Content.Effects;
using Talvane.Content.Interface;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>What the player throws or sticks on by hand.</summary>
public static class Throwables
{
    /// <summary>The throw's force lasts one step, and sends this much off at 20 m/s.</summary>
    private const float Mass = 0.1f;

    /// <summary>From a sticky rocket's middle to its sucker.</summary>
    private const float NoseLength = 0.24f;

    private static readonly Material Ghost = new()
    {
        Name = "Rocket preview",
        color = Palette.Lime.WithAlpha(0.55f),
        blend = Blend.Transparent,
        unlit = true,
    };

    public static SceneObject Grenade => Template.Of("Grenade", BuildGrenade);
    public static SceneObject Molotov => Template.Of("Molotov", BuildMolotov);
    public static SceneObject StickyRocket => Template.Of("Sticky rocket", BuildStickyRocket);
    /// <summary>
    /// The model alone, with no warhead, sound or StickyRocket. It comes from the same method as
    /// the real rocket's, so the preview shows exactly where that one will sit.
    /// </summary>
    public static SceneObject StickyRocketPreview => Template.Of("Rocket preview", root => AddRocketModel(root, Ghost));

    /// <summary>
    /// A template of its own with its own lifetime of 25, where the bottle's autoPushTime is 11.
    /// DecalInstanced is given the component, hence the Require at the end.
    /// </summary>
    private static Decal Scorch =>
        Template
            .Of(
                "Scorch",
                root =>
                    root.Add(
                        new Decal
                        {
                            material = EffectMaterials.Blot,
                            size = 5f,
                            color = Palette.Soot.WithAlpha(0.8f),
                            lifetime = 25f,
                        }
                    )
            )
            .Require<Decal>();

    private static void BuildGrenade(SceneObject root)
    {
        MakeThrowable(root, GunType.Grenade, ActionIcons.Grenade, bounce: 0.15f);
        root.AddPart("Model", MissileModels.Grenade, Materials.Paint).Transform.LocalScale = new Vector3(1.4f);
        root.AddDustTrail(size: 0.14f, Palette.White);
        RandomSound.AddTo(root, [WeaponSounds.GrenadeBounce], onKnock: true);
        // HitedActive stays off in a warhead, so a bounce does not set it; the fuse of 1.8 does
        // the work.
        root.Add(Projectiles.Warhead(damage: 450, radius: 6f, Blasts.Splintering, fuse: 1.8f));
    }

    private static void BuildMolotov(SceneObject root)
    {
        MakeThrowable(root, GunType.Molotov, ActionIcons.Molotov, bounce: 0f);
        // The bottle is a child and not the root, so it can be handled apart from the fire patch
        // beside it. The burning wick hangs on the bottle and shares its fate.
        SceneObject bottle = root.AddPart("Bottle", MissileModels.Molotov, Materials.Paint).Owner;
        bottle.AddChild("Wick", MissileModels.MolotovWick).AddFire(size: 0.22f);
        // The threshold is 0.6 * 0.1 = 0.06, the impulse that changes this body's speed by 0.6
        // m/s. It is written in terms of Mass so that a heavier bottle would break at the same
        // speed.
        root.Add(
            new MolotovExplosion
            {
                explosionRadius = 4f,
                // Low, as a bottle that lands on a corner turns most of the knock into spin.
                minimalExplosionImpulse = 0.6f * Mass,
                unbreakedObject = bottle,
                explosionObject = AddFirePatch(root),
            }
        );
        root.Add<Resetor>();
        root.Add(new Poolable { autoPushTime = 11f });
    }

    private static SceneObject AddFirePatch(SceneObject bottle)
    {
        SceneObject patch = bottle.AddChild("Fire patch");
        // Switched off before the fire and the sounds are added: they play on enable, so they must
        // stay quiet until the patch is activated.
        patch.SetActive(false);
        ParticleEmitter fire = patch.AddFire(size: 1.3f);
        fire.radius = 1.6f;
        fire.rate = 110f;
        fire.Owner.AddChild("Burst", localRotation: Quaternion.Euler(90f, 0f, 0f)).AddExplosion(radius: 1.3f);
        // The crash has a source of its own, apart from the one that loops the fire on the patch,
        // so neither has to share its clip or settings with the other.
        SceneObject crash = patch.AddChild("Crash");
        crash.Add(new AudioSource { spatialBlend = 1f, minDistance = 14f });
        crash.Add(
            new MolotovSoundBreak { impactsGlass = DestructionSounds.GlassBreaks, Fire = DestructionSounds.Ignite }
        );
        patch.Add(Projectiles.Loop(DestructionSounds.FireLoop, playsAtOnce: true));
        patch.Add(
            new DecalInstanced
            {
                DecalPrefab = Scorch,
                Fire = fire,
                Exlosion = fire.Transform,
            }
        );
        return patch;
    }

    private static void MakeThrowable(SceneObject root, GunType kind, Sprite icon, float bounce)
    {
        // Thrown things ignore one another as well as the player, so two grenades pass through
        // each other.
        root.Layer = WeaponLayers.Thrown;
        root.Add(new WeaponInfo { gunType = kind, icon = icon });
        // A box, as a ball would roll on far past where it was thrown.
        root.Add(new BoxCollider { Size = new(0.12f), Surface = new(Friction: 0.9f, bounce) });
        // A throw is a fixed push, so its speed goes inversely with the mass: what leaves at 20
        // m/s with 0.1 would leave at 10 m/s with 0.2.
        root.Add(
            new Body
            {
                Mass = Mass,
                Drag = 0.6f,
                AngularDrag = 3f,
            }
        );
    }

    private static void BuildStickyRocket(SceneObject root)
    {
        // The model is turned to face the surface and the exhaust is turned again on it, so the
        // flame blows along the root's forward axis, away from the surface.
        Transform model = AddRocketModel(root, Materials.Paint);
        Projectiles.AddExhaust(model.Owner.AddPoint("Exhaust", MissileModels.RocketExhaust, yaw: 180f).Owner, false);
        // Flame, smoke and sound are all built silent, unlike the flying rocket's, so that a
        // rocket just stuck on does not burn at once.
        root.Add(Projectiles.Loop(WeaponSounds.RocketFlightLoop, playsAtOnce: false));
        root.Add(Projectiles.Warhead(damage: 400, radius: 4f, Blasts.Small, fuse: 2.2f));
        root.Add(new StickyRocket { thrustForceOnHumans = 800f, thrustForceOnCars = 11000f });
    }

    /// <summary>The root faces out of the surface, and the rocket's nose into it.</summary>
    private static Transform AddRocketModel(SceneObject root, Material material)
    {
        // Pushed out by the nose's length and turned about, so the nose reaches back from 0.24 to
        // 0 and the sucker touches the surface at the root's origin.
        Transform model = root.AddPoint("Model", Vector3.Forward * NoseLength, yaw: 180f);
        model.Owner.Add(new MeshRenderer { mesh = MissileModels.StickyRocket, material = material });
        return model;
    }
}
