using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>An open place to fight in, which is cleared between cases.</summary>
internal sealed class Arena(Scenario scenario)
{
    private readonly List<SceneObject> targets = [];

    public static Pose Centre => CityPlan.Default.Find(PlaceKind.Start).Pose;

    public SceneObject Hero => scenario.Hero.PlayerObject;
    public EnergyScript Energy => Hero.Require<EnergyScript>();

    /// <summary>Removes the targets, and stands the hero in the middle, rested and at peace.</summary>
    public void Clear()
    {
        targets.ForEach(target => target.OrNull()?.Destroy());
        targets.Clear();
        Hero.Require<AdvancedFightController>().Stop();
        Hero.Require<MagicController>().StopMagicAction();
        scenario.PlaceHero(Centre);
        scenario.Pass(0.2f);
        scenario.Hero.Health.ResetHealth(1f);
        Energy.Init();
    }

    public Health AddHuman(Vector3 offset, float maxHealth = 100f, float yaw = 180f) =>
        Keep(scenario.SpawnDummy(offset, maxHealth, yaw));

    public Health AddCar(Vector3 offset)
    {
        var pose = new Pose(Centre.TransformPoint(offset), Centre.Right.Yaw);
        return Keep(scenario.SpawnVehicle(CarKinds.Taxi.Template(), pose).Require<Health>());
    }

    /// <summary>Swings the view round the hero with the mouse, to see a fight from the side.</summary>
    public void WatchFromTheSide() => scenario.Face(Centre.TransformPoint(new(-10f, 0f, 4f)));

    /// <summary>Runs the hero at the tallest tower, and a little way up it.</summary>
    public void StartClimbing()
    {
        Pose tower = CityPlan.Default.Find(PlaceKind.Landmark).Pose;
        scenario.PlaceHero(tower with { Position = tower.TransformPoint(Vector3.Left * 4.4f) });
        scenario.Hold(Key.W);
        scenario.Within(2f, "the hero climbs", () => scenario.HeroMode == CharacterMode.Climb);
        scenario.Pass(0.5f);
        scenario.Release(Key.W);
    }

    private Health Keep(Health target)
    {
        targets.Add(target.Owner);
        return target;
    }
}
