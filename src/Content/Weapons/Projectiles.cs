/*
 * Builds the templates for bullets, splinters, rockets and spent shells, and holds the warhead,
 * exhaust and sound loop that thrown weapons share with the rocket. A bullet is a RayShoot with a
 * range and a brief trail and has no collider or body here. Splinters and rockets are bodies with
 * colliders, driven by a mover and carrying a Damage. The figures for bullets and rockets come
 * from the gun's sheet, while splinters and shells are the same for every gun.
 */
using Talvane.Content.Effects;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>What leaves a gun.</summary>
public static class Projectiles
{
    /// <summary>A bullet flies this many times as far as its gun is good for.</summary>
    private const float RangesCarried = 3f;

    public const int SplinterDamage = 35;

    /// <summary>More projectiles than this to a shot are pellets, which mark what they strike more lightly.</summary>
    private const int PelletsInAShot = 3;

    /// <summary>A splinter is aimed at its target's feet, so its body flies this far above its origin.</summary>
    private static readonly Vector3 SplinterHeight = Vector3.Up * 0.9f;

    public static SceneObject Splinter => Template.Of("Splinter", BuildSplinter);

    public static SceneObject Shell =>
        Template.Of(
            "Shell",
            root =>
            {
                // Litter passes through the player, enemies, thrown things and other litter once
                // WeaponLayers.Install has run.
                root.Layer = WeaponLayers.Litter;
                root.AddPart("Model", MissileModels.Shell, Materials.Gleaming).castsShadow = false;
                root.Add(new SphereCollider { Radius = 0.015f, Surface = new(Friction: 0.8f, Bounce: 0.35f) });
                root.Add(new Body { Mass = 0.5f, AngularDrag = 6f });
                // A knock sounds only above 1.5 along the contact's normal: a shell that lands at
                // 2 clinks, and one that rolls along the floor, with hardly any speed into it,
                // stays silent.
                RandomSound.AddTo(root, WeaponSounds.Shells, volume: 0.4f, onKnock: true);
            }
        );

    public static SceneObject Bullet(GunSheet gun) =>
        Template.Of(
            $"{gun.Type} bullet of {gun.Damage}",
            root =>
            {
                // The shotgun's pellets are known by name, and push harder for it.
                if (gun.Type == GunType.Shotgun)
                    root.Name = RayShoot.ShotgunBulletName;
                root.Tag = Tags.Projectile;
                root.Add<Poolable>();
                // A gun with a range of 50 gets a ray of 150. The pellet scheme starts above three
                // projectiles: a shot of 3 still marks flesh as a bullet does, a shot of 4 marks
                // it lightly.
                root.Add(
                    new RayShoot
                    {
                        Damage = gun.Damage,
                        Range = Maths.RoundToInt(RangesCarried * gun.Range),
                        LifeTime = 0.04f,
                        impactScheme = gun.Projectiles > PelletsInAShot ? Impacts.PelletScheme : Impacts.Scheme,
                        Trail = root.Add(Tracer()),
                    }
                );
            }
        );

    public static SceneObject Rocket(GunSheet gun) =>
        Template.Of(
            $"Rocket of {gun.Damage}",
            root =>
            {
                root.Tag = Tags.Projectile;
                // Litter ignores this layer too, so a spent shell cannot knock the rocket.
                root.Layer = Layers.IgnoreRaycast;
                root.AddPart("Model", MissileModels.Rocket, Materials.Paint);
                // The flame runs along its parent's forward axis, so the point is turned by 180
                // degrees to blow out behind the rocket.
                AddExhaust(root.AddPoint("Exhaust", MissileModels.RocketExhaust, yaw: 180f).Owner);
                root.Add(new SphereCollider { Radius = 0.1f });
                // Without gravity and with its rotation frozen, the body neither drops nor is
                // turned by a knock, which leaves the flight to the mover.
                root.Add(new Body { UseGravity = false, Frozen = Freeze.Rotation });
                root.Add(Loop(WeaponSounds.RocketFlightLoop, playsAtOnce: true));
                // The three speeds are divided by the clock's step, so they depend on it: at a
                // step of 0.02 the 28 is stored as 1400. Damping is not scaled.
                root.Add(
                    new MoverMissile
                    {
                        Speed = 28f / Clock.DefaultStep,
                        SpeedMax = 55f / Clock.DefaultStep,
                        SpeedMult = 30f / Clock.DefaultStep,
                        Damping = 7f,
                    }
                );
                // Warhead hands back a charge with HitedActive off, as the grenade and the sticky
                // rocket use it with a fuse. The rocket passes no fuse, so its TimeActive is 0,
                // and it turns HitedActive on instead.
                Damage warhead = root.Add(Warhead(gun.Damage, radius: 6.5f, Blasts.Large));
                warhead.HitedActive = true;
            }
        );

    /// <summary>A charge that goes off by its timer, and throws cars far harder than people.</summary>
    internal static Damage Warhead(int damage, float radius, SceneObject effect, float fuse = 0f) =>
        new()
        {
            Damage = damage,
            Effect = effect,
            Explosive = true,
            ExplosionRadius = radius,
            ExplosionForce = 14000f,
            tagsForMultiplier = [Tags.Vehicle],
            multiplier = 30f,
            HitedActive = false,
            TimeActive = fuse,
        };

    /// <summary>A rocket's flame with its trail of smoke, along the parent's forward axis.</summary>
    internal static void AddExhaust(SceneObject nozzle, bool playsAtOnce = true)
    {
        // The flame is kept in local space so that it stays fixed to the nozzle as the rocket
        // moves. The smoke hangs on the flame's own object, so it follows the same nozzle.
        ParticleEmitter flame = nozzle.AddFlameJet(length: 1.6f, width: 0.5f);
        flame.worldSpace = false;
        ParticleEmitter smoke = flame.Owner.AddDustTrail(size: 0.22f, Palette.White);
        smoke.rate = 90f;
        // Both emitters take the same setting; with false, neither starts when its object is
        // enabled, and other code has to play them.
        flame.playOnEnable = smoke.playOnEnable = playsAtOnce;
    }

    /// <summary>
    /// With playsAtOnce the loop starts when its object is enabled, not when it is built: on an
    /// inactive object it waits for the activation.
    /// </summary>
    internal static AudioSource Loop(AudioClip clip, bool playsAtOnce) =>
        new()
        {
            Clip = clip,
            loop = true,
            playOnEnable = playsAtOnce,
            spatialBlend = 1f,
            minDistance = 8f,
        };

    private static void BuildSplinter(SceneObject root)
    {
        root.Tag = Tags.Projectile;
        root.Layer = WeaponLayers.Thrown;
        LineRenderer streak = root.Add(Tracer());
        // In local space the two points below can stay constant, and the streak moves and turns
        // with the splinter.
        streak.worldSpace = false;
        // Runs from 1.2 behind the body up to the body itself, both 0.9 above the origin. The
        // collider is centred at that same height, so the splinter strikes where it is seen.
        streak.points = [SplinterHeight + Vector3.Back * 1.2f, SplinterHeight];
        root.Add(new SphereCollider { Center = SplinterHeight, Radius = 0.08f });
        root.Add(
            new Body
            {
                Mass = 0.05f,
                UseGravity = false,
                Frozen = Freeze.Rotation,
            }
        );
        root.Add(new MoverBullet { Lifetime = 1, Speed = 30f });
        root.Add(new Damage { Damage = SplinterDamage, impactScheme = Impacts.Scheme });
    }

    /// <summary>
    /// Makes a new renderer on each call, so a caller may change its own, as BuildSplinter does.
    /// The width grows from 0.03 at the first point to 0.09 at the last, so a splinter's streak is
    /// thin at the tail and broad at the head.
    /// </summary>
    private static LineRenderer Tracer() =>
        new()
        {
            material = EffectMaterials.Band,
            width = 0.03f,
            endWidth = 0.09f,
            color = Palette.Orange.WithAlpha(0.7f),
            endColor = Palette.LampWarm,
        };
}
