using Talvane.Content.Animation;
using Talvane.Content.Humans;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>Equips humans with weapons.</summary>
public static class GunKit
{
    /// <summary>Enemies shoot weaker and slower, so that a street full of them can be survived.</summary>
    private const float EnemyDamageShare = 0.4f;
    private const float EnemyShotSpacing = 2.5f;

    /// <summary>From the palm of the supporting hand to its wrist.</summary>
    private static readonly Vector3 PalmToWrist = new(-0.045f, -0.035f, -0.065f);

    private static readonly GunIKMappingsScriptableObject Grips = new()
    {
        Name = "Gun grips",
        mappings = [.. Guns.All.Select(GripOf)],
    };

    /// <summary>Lets a human hold guns, without giving him any.</summary>
    public static void AddTo(HumanTemplate human)
    {
        bool isPlayer = human.Root.Tag == Tags.Player;
        SceneObject pivot = human.Bone(HumanBone.Chest).Find(GunStance.Pivot)!.Owner;
        // The waist must bend before the hands are placed.
        if (isPlayer)
            human.Root.Add<AimPitch>();
        human.Root.Add(
            new ShotController
            {
                ikMappings = Grips,
                rightHandIkTarget = pivot.AddChild("Right hand goal").Transform,
                aimOnVirtualTarget = isPlayer,
                targetTags = [isPlayer ? Tags.Vehicle : Tags.Player],
                layerBlendDuration = 0.18f,
            }
        );
    }

    /// <summary>Gives someone other than the player the guns from which his own is drawn.</summary>
    public static void Give(HumanTemplate human, params IEnumerable<GunSheet> guns)
    {
        foreach (GunSheet gun in guns)
        {
            GunSheet weakened = gun with
            {
                Damage = Maths.CeilToInt(gun.Damage * EnemyDamageShare),
                SecondsPerShot = gun.SecondsPerShot * (gun.Type == GunType.Beam ? 1f : EnemyShotSpacing),
            };
            if (Mount(human, weakened) is not WeaponLauncher launcher)
                continue;
            launcher.ShowHUD = false;
            launcher.Owner.Add<AimShot>();
        }
    }

    /// <summary>Gives the player every gun that he can come to own, grenades, sticky rockets and the scope.</summary>
    public static void ArmHero(HumanTemplate hero)
    {
        foreach (GunSheet gun in Guns.Saved)
            (Mount(hero, gun) as WeaponLauncher)?.IgnoreTag = [Tags.Player];
        AddInHand(hero, GunType.Grenade, MissileModels.Grenade);
        AddInHand(hero, GunType.Molotov, MissileModels.Molotov);

        SceneObject root = hero.Root;
        root.Add<GrenadeThrowController>();
        var pickupSound = root.AddChild("Ammunition sound").Add(new AudioSource { Clip = InterfaceSounds.AmmoPickup });
        root.Add(new WeaponInventory { audioSource = pickupSound });
        root.Add<AimingController>();
        root.Add(
            new StickyRocketController
            {
                stickyRocketPrefab = Throwables.StickyRocket.Require<StickyRocket>(),
                previewPrefab = Throwables.StickyRocketPreview,
            }
        );
    }

    private static SceneObject HolderOf(HumanTemplate human) =>
        human.Bone(HumanBone.RightHand).Find(GunStance.Holder)!.Owner;

    private static IWeapon Mount(HumanTemplate human, GunSheet gun)
    {
        SceneObject holder = HolderOf(human);
        SceneObject mounted = holder.AddChild(gun.Name);
        mounted.SetActive(false);
        return GunTemplates.Build(mounted, gun, holder.Transform.Find(GunStance.Support));
    }

    private static void AddInHand(HumanTemplate hero, GunType kind, Mesh model) =>
        HolderOf(hero)
            .AddPart($"Held {kind}", model, Materials.Paint)
            .Owner.Add(new GrenadeMesh { grenadeType = kind });

    private static GunIKMapping GripOf(GunSheet gun) =>
        new(
            gun.Type,
            useLeftHandIKOffset: true,
            gun.Model.LeftHand + PalmToWrist,
            useRightHandIK: true,
            gun.Stance.RightHand.Position,
            gun.Stance.RightHand.Rotation
        );
}
