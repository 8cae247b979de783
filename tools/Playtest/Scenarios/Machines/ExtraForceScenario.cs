using Talvane.Content.City;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>At full stars the police send a tank, and gunships circle where the hero is wanted.</summary>
public sealed class ExtraForceScenario : Scenario
{
    private const float FullStars = 900f;

    public override string Summary =>
        "At full stars a tank comes at the hero and fires, a gunship circles and fires; both leave wrecks; a respawn clears them";

    private static CrimeManager Crime => ServiceLocator.Require<CrimeManager>();

    protected override void Play()
    {
        this.LaunchCity();
        this.PlaceHero(PlaceKind.Respawn, "Airfield");
        Pass(1f);
        FaceTheTank();
        FaceTheGunship();
        RespawnClearsThem();
    }

    // The hero keeps his health up, to be fired at for long enough.
    private bool Healed()
    {
        this.Hero.Health.ResetHealth(1f);
        return true;
    }

    private static bool Wanted()
    {
        Crime.SetCrime(FullStars);
        return true;
    }

    private static int ShotsOf(SceneObject machine, Action count)
    {
        foreach (WeaponLauncher gun in machine.GetAllInChildren<WeaponLauncher>())
            gun.OnShot += count;
        return 0;
    }

    private void FaceTheTank()
    {
        Crime.SetCrime(FullStars);
        Within(3f, "the police send a tank", () => Scene.Find<TankAIController>().Exists());
        TankAIController tank = Scene.Find<TankAIController>()!;
        float distance = Vector3.Distance(tank.Transform.Position, this.HeroPosition);
        Check("it comes 30 to 40 m away", distance is > 29f and < 41f, distance);
        Figure("tank_spawn_m", distance);
        Pass(1f);
        Shot("tank-sent");

        int shots = 0;
        ShotsOf(tank.Owner, () => shots++);
        Within(25f, "it fires at him", () => Healed() && shots > 0, () => tank.CurrentState);
        Check("from nearer than it came", Vector3.Distance(tank.Transform.Position, this.HeroPosition) < distance);
        Shot("tank-firing");

        tank.Require<Health>().ApplyDamage(1e6f, DamageTypes.Shot, this.Hero.PlayerObject);
        Frames(3);
        Check("it is gone", !tank.Exists());
        Check("and burns as a wreck", Scene.Find<WreckHelper>().Exists());
        Pass(1f);
        Shot("tank-wreck");
    }

    private void FaceTheGunship()
    {
        Crime.SetCrime(FullStars);
        SplineCircuit circuit = Scene
            .FindAll<SplineCircuit>()
            .MinBy(one =>
                Vector3.Distance(one.Transform.Position, CityPlan.Default.Find(PlaceKind.Respawn, "Park").Position)
            )!;
        this.PlaceHero(new Pose(circuit.Transform.Position + new Vector3(5f, 0f, 5f), 0f));
        Within(9f, "a gunship circles over him", () => circuit.vehicle!.IsActive);
        HelicopterAI gunship = circuit.vehicle!.Require<HelicopterAI>();
        int shots = 0;
        ShotsOf(gunship.Owner, () => shots++);
        // A leg of its star takes it away from him before the next brings it over him.
        Within(30f, "it fires at him", () => Healed() && shots > 0);
        Shot("gunship-firing");

        EnemyExplosion explosion = gunship.Require<EnemyExplosion>();
        SceneObject remains = explosion.burnedObject;
        gunship.Require<Health>().ApplyDamage(1e6f, DamageTypes.Shot, this.Hero.PlayerObject);
        Within(6f, "it comes down and leaves burnt remains", () => !gunship.Exists() && remains.IsActive);
        Pass(1f);
        Shot("gunship-remains");
    }

    private void RespawnClearsThem()
    {
        Crime.SetCrime(FullStars);
        this.PlaceHero(PlaceKind.Respawn, "Airfield");
        Within(
            125f,
            "another tank comes after a while",
            () => Healed() && Wanted() && Scene.Find<TankAIController>().Exists()
        );
        this.Hero.Health.Kill(DamageTypes.Shot);
        Within(8f, "the respawn takes the tank away", () => !Scene.Find<TankAIController>().Exists());
        CheckEqual("and the stars", 0, Crime.StarCount);
        Pass(9f);
        Check("no gunship circles", !Scene.FindAll<HelicopterAI>().Exists(one => one.Owner.IsActive));
    }
}
