/*
 * Drives the city's war machines through simulated keys and mouse, and checks the hero's mode, the
 * panels on show and how the machines move. Play launches the city, then plays the tracked tank,
 * the wheeled tanks, the mechs and the helicopter, with a Restart between them. The tank steps
 * share one TankManager and depend on their order: shooting needs the hero inside, LeaveTank puts
 * him by the handle, and BlowUpTank climbs back in from there. WheeledTankRide and MechRide are
 * handed this scenario and act through its methods. FlyHelicopter is one long flight in which each
 * step starts from the height and heading the last one left.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The hero takes the war machines that wait in the city, drives them, fires their guns and leaves them.</summary>
public sealed class MachinesScenario : Scenario
{
    public override string Summary =>
        "Drives a waiting tank, shoots a car with its cannon and sees a tank blow up; drives a wheeled tank and sprays "
        + "water and acid; walks, flies and rolls the mechs; flies the helicopter and lands it";

    protected override void Play()
    {
        this.LaunchCity();
        TankManager tank = FindWaitingTank();
        DriveTank(tank);
        ShootCar(tank);
        LeaveTank(tank);
        BlowUpTank(tank);
        Restart();
        WheeledTankRide.Play(this);
        Restart();
        MechRide.Play(this);
        // Needs no Restart before it, because the flight begins with its own.
        FlyHelicopter();
    }

    /// <summary>
    /// Hands the tank back with the hero already driving it, which DriveTank and ShootCar take for
    /// granted. It fixes the spot and the kind of tank first, so that chance has no say in the rest
    /// of the ride.
    /// </summary>
    private TankManager FindWaitingTank()
    {
        // The mechs' spawner is a kind of tank spawner too.
        TankSpawner spawner = Scene.FindAll<TankSpawner>().Single(found => found.GetType() == typeof(TankSpawner));
        // The spawner must have made its choice before the code below changes it: when the
        // airfield is not among the spots in use, the search for another used one has to find
        // something.
        Within(5f, "a tank spot is in use", () => spawner.points.Any(point => point.Activated()));
        // The airfield has room to drive and shoot; which spots the spawner uses first is up to chance.
        TankSpawnPoint spot = Array.Find(spawner.points, point => point.Owner.Name.EndsWith("Airfield"))!;
        // The tracked one, whichever kind the spawner drew for the spot.
        if (!spot.Activated())
            Array.Find(spawner.points, point => point.Activated())!.Owner.SetActive(false);
        // The spot is switched off and activated again with the tracked template, even if it was
        // in use already. If it was not, another used spot has just been given up in exchange.
        spot.Owner.SetActive(false);
        spot.Activate(TankTemplate.Of().Owner);
        // The offset is in the spot's own frame, 14 m to the side and 6 m back, so he starts about
        // 15 m away and still has to walk to the tank.
        Pose pose = new(spot.Transform.TransformPoint(new(-14f, 0f, -6f)), spot.Transform.EulerAngles.Y);
        this.PlaceHero(pose);
        // The spot has a tank only once the hero is near, so he must be placed before this wait,
        // and the tank may be read only after it.
        Within(2.5f, "the tank is placed when he comes near", () => spot.tank.Exists());
        Pass(1f);
        VehicleComponents hub = spot.tank!.Require<VehicleComponents>();
        Shot("tank-waiting");
        this.CheckBoardableFromItsSide(hub);
        this.WalkTo(hub.handleTrigger.Position, within: 0.5f);
        Within(1f, "getting in is on offer", () => this.Offers(KeyTable.Vehicle));
        Press(Key.F);
        this.WaitUntilDriving(hub, seconds: 2f);
        CheckEqual("he is in tank mode", CharacterMode.Tank, this.HeroMode);
        Check("the tank panel shows", ServiceLocator.Require<PanelsManager>().CompareActivePanel(PanelType.Tank));
        Check("its guns are on offer", this.Offers(KeyTable.TankMinigun) && this.Offers(KeyTable.TankRockets));
        return hub.tankManager!;
    }

    private void DriveTank(TankManager tank)
    {
        VehicleComponents hub = tank.Require<VehicleComponents>();
        Vector3 start = hub.Transform.Position;
        // W stays down until the Release below, so the speed figure and the picture are taken
        // under full drive. Covering 100 m in 15 s asks for an average of at least 6.7 m/s, about
        // 24 km/h.
        Hold(Key.W);
        Within(
            15f,
            "the tank drives 100 m",
            () => Vector3.Distance(start, hub.Transform.Position) > 100f,
            () => hub.Kph
        );
        Figure("tank_kph", hub.Kph);
        Shot("tank-driving");
        Release(Key.W);
        Hold(Key.D, 2f);
        Within(8f, "the tank stops by itself", () => MathF.Abs(hub.Kph) < 1f, () => hub.Kph);
    }

    private void ShootCar(TankManager tank)
    {
        VehicleComponents hub = tank.Require<VehicleComponents>();
        Transform turret = hub.Owner.GetInChildren<TankTowerControl>()!.Transform;
        // A point 40 m out to the tank's side and 1 m up. It is worked out once, so it stays fixed
        // in the world while the turret turns.
        Vector3 aside = hub.Transform.TransformPoint(new(40f, 1f, 0f));
        // Aims afresh before each frame for three seconds. The Frames call in the loop header is
        // what moves the clock on; without it the loop would not end.
        for (float until = Clock.Time + 3f; Clock.Time < until; Frames())
            this.AimAt(aside);
        // Height is dropped from both directions, so only the turret's heading counts. The 8
        // degrees allowed are about 5.6 m at a distance of 40 m.
        float offAim = Vector3.Angle((aside - turret.Position).Flat, turret.Forward.Flat);
        Check("the turret follows the mouse", offAim < 8f, offAim);

        // The car goes 35 m in front of the hull, turned by 90 degrees so that it stands broadside
        // to the gun.
        Vector3 ahead = hub.Transform.TransformPoint(new(0f, 0f, 35f));
        VehicleComponents car = this.SpawnVehicle(
            CarKinds.Saloon.Template(),
            new Pose(ahead, hub.Transform.EulerAngles.Y + 90f)
        );
        // The turret still points to the side from the check above, so it gets three seconds to
        // swing back. The second aim reads the car's position again before the shot.
        this.AimAt(car.Transform.Position + Vector3.Up * 0.8f);
        Pass(3f);
        this.AimAt(car.Transform.Position + Vector3.Up * 0.8f);
        Shot("tank-aiming");
        // The button is held and not tapped, so the car need not fall to the first shot; it only
        // has to be gone within six seconds.
        Hold(Key.MouseRight);
        Within(6f, "the cannon destroys the car", () => !car.Exists());
        Release(Key.MouseRight);
        Pass(0.5f);
        Shot("car-destroyed");
    }

    /// <summary>
    /// Expects the hero to be driving, and leaves him standing by the handle, which is where
    /// BlowUpTank needs him.
    /// </summary>
    private void LeaveTank(TankManager tank)
    {
        VehicleComponents hub = tank.Require<VehicleComponents>();
        Press(Key.F);
        Frames(3);
        // While he rides he hangs below the vehicle in the scene, so having no parent is the sign
        // that he is out.
        Check("he is out", this.Hero.Transform.Parent is null);
        // Only the distance along the ground counts, since the handle may sit higher than his
        // feet.
        Check(
            "he stands by the handle",
            (this.Hero.Transform.Position - hub.handleTrigger.Position).Flat.Length() < 0.5f,
            this.Hero.Transform.Position
        );
        Check("the game panel shows", ServiceLocator.Require<PanelsManager>().CompareActivePanel(PanelType.Game));
        CheckEqual("the turret stays", TankTowerState.Stay, hub.Owner.GetInChildren<TankTowerControl>()!.currentState);
        Check("the tank is off", !tank.Active);
        Vector3 parked = hub.Transform.Position;
        Pass(2f);
        Check("the empty tank stays put", Vector3.Distance(parked, hub.Transform.Position) < 0.3f);
    }

    private void BlowUpTank(TankManager tank)
    {
        VehicleComponents hub = tank.Require<VehicleComponents>();
        // No walk is needed first: LeaveTank checked that he is within 0.5 m of the handle, the
        // same distance the other rides walk up to before they get in.
        Press(Key.F);
        this.WaitUntilDriving(hub, seconds: 2f);
        // A single blow of a million points, dealt while he sits inside. Two frames later the tank
        // must be gone and a separate wreck must stand in its place, so hub is of no use past the
        // next check.
        hub.health!.ApplyDamage(1e6f, DamageTypes.None, null);
        Frames(2);
        WreckHelper wreck = Scene.Find<WreckHelper>()!;
        Check("the tank is a wreck", wreck.Exists() && !hub.Exists());
        var cameras = ServiceLocator.Require<CameraManager>();
        Check("the camera follows the wreck", cameras.RunningWreckCamera());
        // Timing starts two frames after the blow, once the wreck camera has been seen running.
        float blownAt = Clock.Time;
        Pass(0.3f);
        Body tower = wreck.tankTower.Owner.Require<Body>();
        // The turret must have come loose from the wreck and, 0.3 s on, still be rising at more
        // than 3 m/s.
        Check("the turret is blown off", wreck.tankTower.Parent is null && tower.Velocity.Y > 3f, tower.Velocity);
        Shot("tank-wreck");
        // With the 0.3 s already passed, this limit and the check below hold the wreck camera to
        // between 1.2 s and about 1.8 s.
        Within(1.5f, "the camera comes back", () => !cameras.RunningWreckCamera());
        // Some slack, since the clock is a sum of frame times.
        Check("not before 1.2 s", Clock.Time - blownAt >= 1.2f - 1e-3f, Clock.Time - blownAt);
    }

    private void FlyHelicopter()
    {
        Restart();
        Pass(1f);
        Vector3 pad = CityPlan.Default.All(PlaceKind.Helipad).First(place => place.Name == "Airfield").Position;
        // Vehicles of other types count as 1e9 away, so the helicopter closest to the airfield's
        // pad wins.
        VehicleComponents hub = Scene
            .FindAll<VehicleComponents>()
            .MinBy(vehicle =>
                vehicle.type == VehicleType.Helicopter ? Vector3.Distance(vehicle.Transform.Position, pad) : 1e9f
            )!;
        HelicopterManager heli = hub.helicopterManager!;
        Transform handle = hub.handleTrigger;
        // He starts 6 m behind the handle and faces the way it faces, so the walk to it is
        // straight ahead.
        this.PlaceHero(new Pose(handle.TransformPoint(new(0f, 0f, -6f)), handle.Forward.Yaw));
        Shot("helicopter-waiting");
        this.CheckBoardableFromItsSide(hub);
        this.WalkTo(handle.Position, within: 0.5f);
        Press(Key.F);
        this.WaitUntilDriving(hub, seconds: 2f);
        CheckEqual("he is in helicopter mode", CharacterMode.Helicopter, this.HeroMode);
        Pass(0.3f);
        Check(
            "he sits at the controls",
            this.Hero.PlayerObject.GetInChildren<PlayerAnimatorHandler>()!.SittingInHelicopterState.Running
        );
        Check(
            "the helicopter panel shows",
            ServiceLocator.Require<PanelsManager>().CompareActivePanel(PanelType.Helicopter)
        );
        // No key is held here: the machine climbs by itself after he gets in. It must both have
        // ended its raising phase and be within 0.1 of its lowest flying height.
        Within(
            25f,
            "the helicopter rises to its height",
            () => !heli.IsRaising && hub.Transform.Position.Y >= heli.minY - 0.1f,
            () => hub.Transform.Position.Y
        );
        Shot("helicopter-risen");

        // Over the town, not out to sea; the towers are too tall to fly through.
        Vector3 town = CityPlan.Default.Find(PlaceKind.Respawn, "Park").Position;
        // Turns in short steps until the nose is within 5 degrees of the town or 8 s are over. The
        // sign of the cross product's Y picks the side: with the nose along +Z and the town along
        // +X it is 1, so the mouse moves by +30.
        for (
            float until = Clock.Time + 8f;
            Clock.Time < until && Vector3.Angle(hub.Transform.Forward.Flat, (town - hub.Transform.Position).Flat) > 5f;
            Frames()
        )
            Look(
                new(Maths.Sign(Vector3.Cross(hub.Transform.Forward, town - hub.Transform.Position).Y) * 30f, 0f),
                seconds: 0.05f
            );
        // Taken before the nose is pitched, so ground covered during the climb counts towards the
        // 300 m. Height does not, as the distance is measured flat.
        Vector3 start = hub.Transform.Position;
        Hold(Key.W);
        Pass(0.5f);
        // Nose up a little, to climb over the roofs in the way.
        PitchNose(-0.8f);
        Within(
            20f,
            "it flies 300 m",
            () => (hub.Transform.Position - start).Flat.Length() > 300f,
            () => (hub.Transform.Position, hub.Require<Body>().Velocity)
        );
        Figure("helicopter_kph", hub.Require<Body>().Velocity.Length() * SpeedUnits.Kph);
        Figure("helicopter_height", hub.Transform.Position.Y);
        Shot("helicopter-flying");
        Release(Key.W);

        // Counts shots from every launcher on the helicopter, so the handlers must be in place
        // before the button goes down. The count is read before the right button is used, so those
        // shots cannot help the check.
        int shots = 0;
        foreach (WeaponLauncher gun in hub.Owner.GetAllInChildren<WeaponLauncher>())
            gun.OnShot += () => shots++;
        Hold(Key.MouseLeft, 1f);
        Check("its minigun fires", shots > 5, shots);
        Hold(Key.MouseRight, 0.5f);
        Shot("helicopter-firing");

        Pass(2f);
        // Makes sure of the height before the next key press, because F lands the helicopter
        // further down and is refused only up here.
        Check("it is too high to land", AboveGround(hub) > 35f, AboveGround(hub));
        Press(Key.F);
        Pass(1f);
        Check("the way out is refused up there", hub.driver == this.Hero.Transform && !heli.IsLanding);

        PitchNose(1f);
        // With the nose fully down, flying forward loses height. The wait compares the height in
        // the world with 32, while the check after it measures from the ground below, so the two
        // numbers are not on the same scale.
        Hold(Key.W);
        // It sinks on for a moment after the stick is let go.
        PassUntil(15f, () => hub.Transform.Position.Y < 32f);
        Release(Key.W);
        Pass(2f);
        Check("it has come down to about 20 m", AboveGround(hub) is < 28f and > 8f, AboveGround(hub));
        Press(Key.F);
        Frames(3);
        Check("it lands", heli.IsLanding);
        // Kept only for the values shown with the check. The check itself uses the seat's present
        // place, as the helicopter goes on moving while it lands.
        Vector3 seat = hub.sitPoint.Position;
        Within(3.5f, "he is out", () => this.Hero.Transform.Parent is null);
        Check(
            "he is out where the seat was",
            Vector3.Distance(this.Hero.Transform.Position, hub.sitPoint.Position) < 0.6f,
            (this.Hero.Transform.Position, hub.sitPoint.Position, seat)
        );
        Pass(2f);
        Shot("helicopter-landed");
    }

    /// <summary>Moves the mouse until the helicopter's nose is at a share of its climb (-1) or dive (1).</summary>
    private void PitchNose(float share)
    {
        // Steers by feedback: each step moves the mouse by 40 times the error that is left. Going
        // from 0 to -0.8 the first step is 32, and at -0.7 it is only 4, so the nose settles
        // without swinging past. Running out of the 3 s is caught by the check at the end.
        var nose = ServiceLocator.Require<AccelerationJoystick>();
        for (
            float until = Clock.Time + 3f;
            Clock.Time < until && MathF.Abs(nose.GetVerticalAxis() - share) > 0.08f;
            Frames()
        )
            Look(new(0f, (nose.GetVerticalAxis() - share) * 40f), seconds: 0.04f);
        Check("the nose is pitched", MathF.Abs(nose.GetVerticalAxis() - share) <= 0.08f, nose.GetVerticalAxis());
    }

    /// <summary>
    /// Measures from the vehicle's origin straight down to the scenery. With nothing below within
    /// 500 m it answers 500, which passes for too high to land and fails the check for about 20 m.
    /// </summary>
    private static float AboveGround(VehicleComponents hub) =>
        PhysicsQuery.Raycast(hub.Transform.Position, Vector3.Down, out Hit hit, 500f, Layers.Scenery, Triggers.Ignore)
            ? hit.Distance
            : 500f;
}
