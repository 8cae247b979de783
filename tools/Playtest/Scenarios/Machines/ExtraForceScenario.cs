/*
 * Brings a tank, mechs and a gunship against the hero in turn, lets each fire, destroys it and
 * checks what it leaves, and then sees whether a respawn clears the field. FaceUnit is the common
 * trial for the ground machines, called for the one the police send and for two more placed by the
 * spawners. Healed and Wanted are put at the head of the waiting conditions, so that the hero
 * stays alive and hunted while time passes. The last step relies on the earlier machines being
 * destroyed already.
 */
using Talvane.Content.City;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>At full stars the police send a tank or a mech, and gunships circle where the hero is wanted.</summary>
public sealed class ExtraForceScenario : Scenario
{
    private const float FullStars = 900f;

    public override string Summary =>
        "At full stars a tank or a mech comes at the hero and fires, a gunship circles and fires; each leaves burnt "
        + "remains; a respawn clears them";

    private static CrimeManager Crime => ServiceLocator.Require<CrimeManager>();

    protected override void Play()
    {
        this.LaunchCity();
        this.PlaceHero(PlaceKind.Respawn, "Airfield");
        Pass(1f);
        FaceTheForces();
        FaceTheGunship();
        RespawnClearsThem();
    }

    // The hero keeps his health up, to be fired at for long enough.
    private bool Healed()
    {
        // The method returns true so that it can head an && condition: it then acts each time
        // Within tests the condition, and never decides the result.
        this.Hero.Health.ResetHealth(1f);
        return true;
    }

    private static bool Wanted()
    {
        // The crime level is set anew at each test in the same way, so the chase does not die down
        // during a long wait.
        Crime.SetCrime(FullStars);
        return true;
    }

    /// <summary>
    /// Every launcher under the machine gets the same handler, so two guns firing once each make
    /// two calls. Only shots after this call are counted.
    /// </summary>
    private static int ShotsOf(SceneObject machine, Action count)
    {
        foreach (WeaponLauncher gun in machine.GetAllInChildren<WeaponLauncher>())
            gun.OnShot += count;
        return 0;
    }

    private void FaceTheForces()
    {
        Crime.SetCrime(FullStars);
        Within(3f, "the police send a tank or a mech", () => Crime.lastSpawnedVehicle.Exists());
        AIController first = Crime.lastSpawnedVehicle!;
        FaceUnit(first);
        // The next comes two minutes after; the other kind is sent at once, to face it too.
        AIVehicleSpawner other =
            first is MechAIController
                ? ServiceLocator.Require<AITankSpawner>()
                : ServiceLocator.Require<AIMechSpawner>();
        Crime.SetCrime(FullStars);
        // The spawner may return nothing, so the result is checked before it is faced as a unit.
        AIController? second = other.SpawnRandomAI();
        Check("the other kind is placed too", second.Exists());
        FaceUnit(second!);
        // The mech's other template is the one that drops from the sky.
        AIController? third = ServiceLocator.Require<AIMechSpawner>().SpawnRandomAI();
        Check("another mech is placed", third.Exists());
        FaceUnit(third!);
    }

    private void FaceUnit(AIController unit)
    {
        // The kind names the pictures and the figures, and the jetpack marks the mech that drops.
        // For that one the figure becomes dropped_mech_spawn_m.
        string kind = unit is MechAIController ? "mech" : "tank";
        bool drops = unit.Get<MechJetpack>() is not null;
        if (drops)
            kind = "dropped-mech";
        // Measured along the ground, so that the height of a dropping mech does not count. The
        // limits of 29 and 41 allow 1 m of slack on each side of 30 to 40.
        float distance = (unit.Transform.Position - this.HeroPosition).Flat.Length();
        Check($"the {kind} comes 30 to 40 m away", distance is > 29f and < 41f, distance);
        Figure($"{kind.Replace('-', '_')}_spawn_m", distance);
        if (drops)
        {
            Check("high up, to drop", unit.Transform.Position.Y - this.HeroPosition.Y > 20f, unit.Transform.Position);
            // Landing is recognised by the mech's state: any of these three means that it has
            // finished its fall.
            Within(
                8f,
                "it falls and lands",
                () =>
                    unit.Require<MechAIController>().CurrentState
                        is MechAIStateIdle
                            or MechAIStateGoToWeaponRange
                            or MechAIStateAttack
            );
        }
        // The alarm is looked for only when the unit is a mech and is also the last vehicle the
        // police sent.
        if (unit is MechAIController && unit == Crime.lastSpawnedVehicle)
            Check("the alarm sounds", ServiceLocator.Require<CameraSounds>().AudioSource?.IsPlaying == true);
        Pass(1f);
        Shot($"{kind}-sent");

        int shots = 0;
        ShotsOf(unit.Owner, () => shots++);
        // Healing and the crime level come before the count, because && stops at the first false
        // term and they must act at every test.
        Within(25f, "it fires at him", () => Healed() && Wanted() && shots > 0, () => StateOf(unit));
        Check(
            "from nearer than it came",
            (unit.Transform.Position - this.HeroPosition).Flat.Length() < distance,
            unit.Transform.Position
        );
        Shot($"{kind}-firing");

        // Wrecks of earlier units may still be burning, so the test is that the number grows, not
        // that a wreck exists.
        int wrecks = Scene.FindAll<WreckDestroyer>().Count;
        unit.Require<Health>().ApplyDamage(1e6f, DamageTypes.Shot, this.Hero.PlayerObject);
        Frames(3);
        Check("it is gone", !unit.Exists());
        Check("and burns as a wreck", Scene.FindAll<WreckDestroyer>().Count > wrecks);
        Pass(1f);
        Shot($"{kind}-wreck");
    }

    /// <summary>
    /// The two controllers each have a CurrentState of their own; this gives both as one type, and
    /// null for any other unit.
    /// </summary>
    private static AIState? StateOf(AIController unit) =>
        unit switch
        {
            TankAIController tank => tank.CurrentState,
            MechAIController mech => mech.CurrentState,
            _ => null,
        };

    private void FaceTheGunship()
    {
        Crime.SetCrime(FullStars);
        // Takes the circuit nearest to the Park's respawn place, so at least one circuit must
        // exist in the scene.
        SplineCircuit circuit = Scene
            .FindAll<SplineCircuit>()
            .MinBy(one =>
                Vector3.Distance(one.Transform.Position, CityPlan.Default.Find(PlaceKind.Respawn, "Park").Position)
            )!;
        // About 7 m from the circuit's middle, 5 along each axis, so the gunship's runs pass over
        // him.
        this.PlaceHero(new Pose(circuit.Transform.Position + new Vector3(5f, 0f, 5f), 0f));
        Within(9f, "a gunship circles over him", () => circuit.vehicle!.IsActive);
        HelicopterAI gunship = circuit.vehicle!.Require<HelicopterAI>();
        // Its runs come in over him from all round; between them it turns on the rim, out of sight.
        int runs = 0;
        // Infinitely long ago, so that the first shot starts the first run.
        double lastShot = double.NegativeInfinity;
        ShotsOf(
            gunship.Owner,
            () =>
            {
                // A run is a series of shots with no gap above 4 seconds. Shots at 10, 11 and 16
                // seconds make two runs, because only the last gap, of 5, is long enough. The time
                // is stored at every shot, so a long burst remains one run.
                if (Elapsed - lastShot > 4.0)
                    runs++;
                lastShot = Elapsed;
            }
        );
        // Flies updates this whenever the two waits below test their conditions, so it covers
        // those waits and not the approach after them.
        float farthest = 0f;
        bool Flies()
        {
            farthest = MathF.Max(farthest, (gunship.Transform.Position - circuit.Transform.Position).Flat.Length());
            return true;
        }
        Within(30f, "it fires at him", () => Healed() && Wanted() && Flies() && runs > 0);
        Figure("gunship_fire_m", Vector3.Distance(gunship.Transform.Position, this.HeroPosition));
        Shot("gunship-firing");
        Within(40f, "it fires again on another run", () => Healed() && Wanted() && Flies() && runs > 1);
        // It turns a little past the rim.
        Check("it keeps to its circuit", farthest < 135f, farthest);
        Figure("gunship_circuit_m", farthest);

        // Brought down as it comes in, where he can see it fall.
        Within(
            10f,
            "it comes in over him",
            () => Healed() && (gunship.Transform.Position - this.HeroPosition).Flat.Length() < 50f
        );
        // The remains are fetched while the gunship still exists, because after its fall there is
        // nothing left to ask for them.
        EnemyExplosion explosion = gunship.Require<EnemyExplosion>();
        SceneObject remains = explosion.burnedObject;
        gunship.Require<Health>().ApplyDamage(1e6f, DamageTypes.Shot, this.Hero.PlayerObject);
        Within(6f, "it comes down and leaves burnt remains", () => !gunship.Exists() && remains.IsActive);
        Pass(1f);
        this.AimAt(remains.Transform.Position);
        Shot("gunship-remains");
    }

    private void RespawnClearsThem()
    {
        Crime.SetCrime(FullStars);
        this.PlaceHero(PlaceKind.Respawn, "Airfield");
        // The next force is due two minutes after the last, and 125 seconds leaves 5 to spare.
        // FaceUnit destroyed the earlier vehicle, so one that exists now is a new one.
        Within(
            125f,
            "another force comes after a while",
            () => Healed() && Wanted() && Crime.lastSpawnedVehicle.Exists()
        );
        // One of each kind is added, whichever the police sent, so that the check after the
        // respawn has both a tank and a mech to miss.
        ServiceLocator.Require<AITankSpawner>().SpawnRandomAI();
        ServiceLocator.Require<AIMechSpawner>().SpawnRandomAI();
        this.Hero.Health.Kill(DamageTypes.Shot);
        Within(
            8f,
            "the respawn takes them all away",
            () => !Scene.Find<TankAIController>().Exists() && !Scene.Find<MechAIController>().Exists()
        );
        CheckEqual("and the stars", 0, Crime.StarCount);
        // As long as FaceTheGunship allows for a gunship to appear, so one that was still being
        // sent would be seen.
        Pass(9f);
        // A circuit can hold its gunship inactive, so only an active one counts as circling.
        Check("no gunship circles", !Scene.FindAll<HelicopterAI>().Exists(one => one.Owner.IsActive));
    }
}
