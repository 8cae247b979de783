using Talvane.Content.City;
using Talvane.Content.Humans;
using Talvane.Content.People;
using Talvane.Content.Vehicles;
using Talvane.Content.Weapons;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>A stretch of the empty runway, on which targets are stood up ahead of the hero.</summary>
internal sealed class ShootingRange(Scenario scenario)
{
    /// <summary>Enough to outlast any one weapon, so that its damage can be read off.</summary>
    public const float Stamina = 5000f;

    private const float BayLength = 9f;

    private readonly List<SceneObject> targets = [];
    private Pose bay = CityPlan.Default.Find(PlaceKind.Runway).Pose;

    public static PlayerSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave;

    public ShotController Shooter => scenario.Hero.PlayerObject.Require<ShotController>();

    public static float Lost(Health target) => target.maxHealth - target.currentHealth;

    public static Vector3 Chest(Health person) => person.Transform.Position + Vector3.Up * 1.25f;

    /// <summary>Clears the targets away and moves the hero on to fresh ground.</summary>
    public void NextBay()
    {
        targets.ForEach(target => target.OrNull()?.Destroy());
        targets.Clear();
        bay = bay with { Position = Ahead(BayLength) };
        scenario.Hero.Health.ResetHealth(1f);
        scenario.PlaceHero(bay);
    }

    public Vector3 Ahead(float distance, float right = 0f) => bay.TransformPoint(new(right, 0f, distance));

    public Vector3 OffsetOf(Vector3 point) => bay.InverseTransformPoint(point);

    /// <summary>Stands a person up facing the hero.</summary>
    public Health Person(float distance, float right = 0f, float health = Stamina, GunSheet? gun = null)
    {
        SceneObject template = Template.Of(
            $"Target {gun?.Name}",
            root => GunKit.Give(HumanTemplate.Npc(root, Gangsters.All[0]), gun is null ? [] : [gun])
        );
        return Enlist(
            template.Instantiate(Ahead(distance, right), bay.Rotation * Quaternion.Euler(0f, 180f, 0f)),
            health
        );
    }

    /// <summary>Parks a car side on to the hero.</summary>
    public Health Car(float distance, float right = 0f, float health = Stamina)
    {
        var pose = new Pose(Ahead(distance, right), bay.Forward.Yaw + 90f);
        return Enlist(scenario.SpawnVehicle(CarKinds.Taxi.Template(), pose).Owner, health);
    }

    public void Stock(GunType kind, int ammo, int reserve = 0)
    {
        GunSaveEntity record = Save.guns[kind];
        (record.buyed, record.ammo, record.ammoReserve) = (true, ammo, reserve);
        record.Save();
    }

    /// <summary>Turns the wheel until the gun is in the hero's hands.</summary>
    public IWeapon Draw(GunSheet gun)
    {
        Stock(gun.Type, gun.Magazine, gun.Reserve);
        for (int turns = 0; turns < Guns.All.Count && Shooter.gunType != gun.Type; turns++)
        {
            scenario.Scroll(1f);
            scenario.Frames(2);
        }
        scenario.CheckEqual("the wheel reaches the gun", gun.Type, Shooter.gunType);
        scenario.Pass(0.3f);
        return Shooter.GetWeapon()!;
    }

    /// <summary>Takes a shot of the hero from close by, on his right.</summary>
    public void Portrait(string name) =>
        scenario.ShotOf(name, scenario.Hero.Transform, new(1.3f, 1.6f, 1.1f), new(0f, 1.3f, 0.25f));

    private Health Enlist(SceneObject target, float points)
    {
        targets.Add(target);
        var health = target.Require<Health>();
        health.maxHealth = points;
        health.ResetHealth(1f);
        scenario.Pass(0.1f);
        return health;
    }
}
