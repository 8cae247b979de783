/*
 * Puts each kind of ride through the same course: taken where it is parked, driven over a kerb,
 * brought up to speed and turned, braked and left, then crashed and mounted again. One vehicle
 * serves the whole course and is destroyed at its end, before the next kind is sought. The steps
 * lean on each other, as the kerb and the ride need the hero mounted while the crash begins by
 * getting him back on. A separately spawned skateboard then does a jump on the flat and three airs
 * off a ramp, with heights taken at the top of each jump.
 */
using Talvane.Content.City;
using Talvane.Content.Modelling;
using Talvane.Content.Vehicles;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The hero finds each two-wheeler and board where it is parked, rides it, crashes it, and then goes skating.</summary>
public sealed class RideScenario : Scenario
{
    /// <summary>
    /// Kph is the speed each ride must reach within six seconds in RideAndTurn; Crash uses it too,
    /// but never asks for more than 60.
    /// </summary>
    private static readonly (VehicleType Type, float Kph)[] Rides =
    [
        (VehicleType.Bike, 100f),
        (VehicleType.Bicycle, 36f),
        (VehicleType.Gyroboard, 28f),
        (VehicleType.Skateboard, 40f),
    ];

    public override string Summary =>
        "Mounts, rides, turns, stops, leaves and crashes a motorbike, a bicycle and both boards; skates a half-pipe";

    private static Pose Runway => CityPlan.Default.Find(PlaceKind.Runway).Pose;

    protected override void Play()
    {
        this.LaunchCity();
        // He crashes on purpose and mounts blind, with no dog at his heels to get under the wheels.
        this.LeaveTheDogsAtHome();
        this.LaunchCity();
        // The kerb is mounted blind, so nothing may be parked along it.
        Scene.FindAll<EmptyCarSpawner>().ForEach(parking => parking.Enabled = false);
        Pass(1.5f);
        foreach (var (type, kph) in Rides)
        {
            VehicleComponents vehicle = TakeParked(type);
            MountKerb(vehicle);
            RideAndTurn(vehicle, kph);
            StopAndLeave(vehicle);
            Crash(vehicle, kph);
            vehicle.Owner.Destroy();
        }

        Pose flat = CityPlan.Default.Find(PlaceKind.SkatePark).Pose;
        // He stands three metres to the left of where the board appears.
        this.PlaceHero(flat with { Position = flat.TransformPoint(Vector3.Left * 3f) });
        VehicleComponents board = this.SpawnVehicle(SkateboardTemplate.All[1], flat);
        this.GetIn(board);
        Ollie(board);
        SkateHalfPipe(board);
    }

    private static string NameOf(VehicleComponents vehicle) => vehicle.type.ToString().ToLowerInvariant();

    /// <summary>
    /// Picks the undriven vehicle of the type nearest the start place and returns it with the hero
    /// riding. The scene must hold one, or the first check fails on null.
    /// </summary>
    private VehicleComponents TakeParked(VehicleType type)
    {
        Vector3 start = CityPlan.Default.Find(PlaceKind.Start).Position;
        VehicleComponents vehicle = Scene
            .FindAll<VehicleComponents>()
            .Where(parked => parked.type == type && !parked.IsDriven)
            .MinBy(parked => Vector3.Distance(parked.Transform.Position, start))!;
        // Above 0.99 means a lean of less than about 8 degrees, so one that has toppled over is
        // caught before he touches it.
        Check($"the parked {type} stands", vehicle.Transform.Up.Y > 0.99f, vehicle.Transform.Up);
        Transform handle = vehicle.handleTrigger;
        // Set three metres behind the handle, then walked to half a metre from it, so he reaches
        // the vehicle on foot.
        this.PlaceHero(new Pose(handle.TransformPoint(new(-0.3f, 0f, -3f)), handle.Forward.Yaw));
        Shot($"{NameOf(vehicle)}-parked");
        this.WalkTo(handle.TransformPoint(new(-0.2f, 0f, -0.5f)));
        Press(Key.F);
        this.WaitUntilDriving(vehicle, seconds: 3f);
        CheckEqual("it is known as his", vehicle, this.Hero.PlayerMonitor.GetVehicle());
        // The motorbike shares the car's panel; the other three use the bicycle's.
        PanelType panel = type == VehicleType.Bike ? PanelType.Vehicle : PanelType.Bicycle;
        Check("its controls show", ServiceLocator.Require<PanelsManager>().CompareActivePanel(panel));
        Pass(0.3f);
        SideShot(vehicle, "mounted");
        return vehicle;
    }

    private void MountKerb(VehicleComponents vehicle)
    {
        Place plaza = CityPlan.Default.Find(PlaceKind.Start);
        // Starts at road level 18 m behind the plaza's pose and aims for 2 m behind it, so the
        // kerb is crossed on the way.
        Pose road = new(plaza.Pose.TransformPoint(new(3f, 0f, -18f)).WithY(0f), plaza.Pose.Rotation);
        Put(vehicle, road);
        this.DriveTo(vehicle, plaza.Pose.TransformPoint(new(3f, 0f, -2f)), kph: 25f, within: 1.5f, seconds: 5f);
        // Height above half a kerb proves the vehicle really got up there, so staying on the road
        // cannot pass as a success.
        Check("a kerb does not unseat him", vehicle.IsDriven && vehicle.Transform.Position.Y > Street.KerbHeight / 2f);
    }

    private void RideAndTurn(VehicleComponents vehicle, float kph)
    {
        string name = NameOf(vehicle);
        Put(vehicle, Runway);
        double start = Elapsed;
        Hold(Key.W);
        Within(6f, $"the {name} does {kph} km/h", () => vehicle.Kph >= kph, () => vehicle.Kph);
        Figure($"{name}_seconds_to_{kph}", Elapsed - start);
        SideShot(vehicle, "riding");

        // Taken before the turn key goes down, as the base for the angle turned.
        float heading = vehicle.Transform.Forward.Yaw;
        Hold(Key.D);
        // The throttle is still held, so this tests for sideways sliding under power.
        Throughout(0.6f, "it goes where it points", () => Drift(vehicle) < 15f, () => Drift(vehicle));
        Shot($"{name}-turning");
        Release(Key.D);
        Release(Key.W);
        // The difference is signed, so a turn to the left cannot satisfy the check for more than
        // 15 degrees.
        float turn = Maths.DeltaAngle(heading, vehicle.Transform.Forward.Yaw);
        Figure($"{name}_turn_degrees", turn);
        Check("it turns right", turn > 15f, turn);
    }

    /// <summary>
    /// The angle between the direction of travel over the ground and the nose: 0 is straight ahead,
    /// 90 fully sideways.
    /// </summary>
    private static float Drift(VehicleComponents vehicle) =>
        Vector3.Angle(vehicle.Require<Body>().Velocity.Flat, vehicle.Transform.Forward);

    private void StopAndLeave(VehicleComponents vehicle)
    {
        // Braking starts from whatever speed the turn left, so the figure is not a stop from the
        // speed listed in Rides.
        double start = Elapsed;
        Hold(Key.S);
        Within(3f, "it brakes", () => vehicle.Kph < 2f, () => vehicle.Kph);
        Release(Key.S);
        Figure($"{NameOf(vehicle)}_seconds_to_stop", Elapsed - start);
        Pass(0.3f);
        this.GetOut();
        Vector3 leftAt = vehicle.Transform.Position;
        Pass(1.5f);
        CheckEqual("he is on foot", CharacterMode.Default, this.HeroMode);
        Check("on his feet", !this.Hero.RagdollHelper.Ragdolled && this.Hero.Transform.Up.Y > 0.999f);
        Check("it stays put", Vector3.Distance(leftAt, vehicle.Transform.Position) < 0.2f);
        Shot($"{NameOf(vehicle)}-left");
    }

    /// <summary>
    /// Expects the hero on foot and leaves him so, which lets Play destroy the vehicle afterwards.
    /// </summary>
    private void Crash(VehicleComponents vehicle, float kph)
    {
        this.GetIn(vehicle);
        Put(vehicle, Runway);
        Hold(Key.W);
        // The motorbike crashes at 60 rather than 100, while the bicycle must reach its full 36.
        Within(6f, "it is up to speed", () => vehicle.Kph >= MathF.Min(kph, 60f), () => vehicle.Kph);
        // Put down only once he is moving. Six metres take about 0.4 s at 60 km/h and 0.8 s at 28,
        // well inside the wait of 1.5 s.
        SceneObject barrier = PutBarrier(vehicle.Transform.TransformPoint(Vector3.Forward * 6f));
        Within(1.5f, $"a crash throws him off the {NameOf(vehicle)}", () => this.Hero.RagdollHelper.Ragdolled);
        Release(Key.W);
        Pass(0.3f);
        Shot($"{NameOf(vehicle)}-crash");
        Within(
            10f,
            "he gets up again",
            () => !this.Hero.RagdollHelper.Ragdolled && !this.Hero.RagdollHelper.StandingUp
        );
        barrier.Destroy();

        // The vehicle lies wherever the crash left it, so he is set at its handle but at the
        // runway's height. Mounting it again shows that it can still be ridden.
        this.PlaceHero(new Pose(vehicle.handleTrigger.Position.WithY(Runway.Position.Y)));
        Press(Key.F);
        this.WaitUntilDriving(vehicle);
        Pass(0.3f);
        this.GetOut();
    }

    /// <summary>
    /// Collider and mesh share one size, so what is seen is what is hit, and the runway's rotation
    /// sets the 8 m side across his path. The caller must destroy it.
    /// </summary>
    private static SceneObject PutBarrier(Vector3 position)
    {
        var size = new Vector3(8f, 1.6f, 0.5f);
        var barrier = new SceneObject("Barrier") { Layer = Layers.Ground };
        barrier.Transform.SetPose(position, Runway.Rotation);
        barrier.Add(new BoxCollider { Size = size });
        barrier.Add(
            new MeshRenderer
            {
                mesh = MeshBuilder.Build("Barrier", mesh => mesh.Box(Vector3.Zero, size, Palette.Stone)),
            }
        );
        return barrier;
    }

    private void Ollie(VehicleComponents board)
    {
        PlayerSkateboardController skate = board.Require<PlayerSkateboardController>();
        Pass(0.5f);
        // Read after the board has settled, as the base from which the jump is measured.
        float ground = board.Transform.Position.Y;
        Press(Key.Space);
        Pass(0.2f);
        SideShot(board, "ollie");
        float height = PeakOf(board) - ground;
        Figure("ollie_metres", height);
        Check("the ollie would clear a bench", height > 0.7f, height);
        Within(2f, "he lands it", () => !skate.InAir && board.IsDriven);
        Pass(0.4f);
    }

    private void SkateHalfPipe(VehicleComponents board)
    {
        PlayerSkateboardController skate = board.Require<PlayerSkateboardController>();
        // The height on the flat, used both to measure each air and to tell when he is down again.
        // Call this with the board on the ground.
        float floor = board.Transform.Position.Y;
        Hold(Key.W);
        for (int air = 1; air <= 3; air++)
        {
            Within(8f, "the ramp sends him straight up", () => skate.IsVertJumping, () => board.Transform.Position);
            // On the second air he turns half round: at a rotation speed of 360 degrees a second
            // the key would be held for 0.5 s.
            if (air == 2)
                Hold(Key.D, 180f / skate.jumpRotationSpeed);
            // With the peak at 5 m, the floor at 0.5 and a ramp 3 m high, he rose 1.5 m over its
            // top.
            Figure($"air_{air}_metres_over_coping", PeakOf(board) - floor - QuarterPipe.Height);
            Shot("vert-air");
            SideShot(board, "vert");
            Within(3f, "he comes back down the ramp", () => board.Transform.Position.Y < floor + 0.1f);
            // The sign is dropped because rolling backwards gives a negative Kph, and either
            // direction will do.
            Check("on his board, and fast", board.IsDriven && MathF.Abs(board.Kph) > 25f, board.Kph);
            Shot("vert-landed");
        }
        Release(Key.W);
    }

    /// <summary>
    /// Waits for the vertical speed to turn negative and reads the height there. Call it while the
    /// board is rising: if it is already falling, the current height comes back at once.
    /// </summary>
    private float PeakOf(VehicleComponents board)
    {
        Within(3f, "the jump tops out", () => board.Require<Body>().Velocity.Y < 0f);
        return board.Transform.Position.Y;
    }

    /// <summary>
    /// Clears the velocity along with the move, so a ride still rolling from the step before starts
    /// from rest.
    /// </summary>
    private void Put(VehicleComponents vehicle, Pose pose)
    {
        vehicle.Transform.Pose = pose;
        vehicle.Require<Body>().Velocity = Vector3.Zero;
        Pass(0.7f);
    }

    /// <summary>
    /// Borrows the camera for a view from the right and slightly ahead, then gives it back its
    /// former pose.
    /// </summary>
    private void SideShot(VehicleComponents vehicle, string moment)
    {
        Transform camera = Camera.Main!.Transform;
        Pose view = camera.Pose;
        camera.Position = vehicle.Transform.TransformPoint(new(2.4f, 1.4f, 1f));
        camera.LookAt(vehicle.Transform.TransformPoint(Vector3.Up * 0.9f));
        Shot($"{NameOf(vehicle)}-{moment}");
        camera.Pose = view;
    }
}
