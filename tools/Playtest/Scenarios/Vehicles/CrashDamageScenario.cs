/*
 * Stages six kinds of measurement and collision on the runway, each in a freshly loaded city.
 * Stage sets the graphics quality, loads the city and only then runs the crash. A crash is put
 * together from the same helpers: Bring places a vehicle, Board also seats the hero in it,
 * DriveInto steers until the speed collapses, and the checks then read the deformed meshes,
 * health, wheels and fallen parts. Figures are reported beside the checks, so that a run yields
 * measurements as well as a verdict.
 */
using System.Diagnostics;
using Talvane.Content.City;
using Talvane.Content.Modelling;
using Talvane.Content.Population;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>
/// The hero crashes cars into a wall on the runway and looks at what is left; then he runs a car over in a tank, and at
/// the lowest quality finds that only a tank can hurt a car's shape.
/// </summary>
public sealed class CrashDamageScenario : Scenario
{
    private const int HighQuality = 2;
    private const int LowestQuality = 0;
    /// <summary>
    /// The wall stands 10 beyond this, 100 ahead of the runway's pose, which leaves a car room to
    /// reach its speed.
    /// </summary>
    private const float RunUp = 90f;

    /// <summary>One frame at 60 frames a second, in milliseconds.</summary>
    private const double FrameBudgetMs = 1000.0 / 60.0;

    private const int TimedBlows = 3;

    public override string Summary =>
        "Head-on and side crashes dent cars, drop parts and wheels and throw the driver; a tank squashes a car";

    private static Pose Runway => CityPlan.Default.Find(PlaceKind.Runway).Pose;

    protected override void Play()
    {
        // Each crash has a fresh city, so that nothing left from one is in the way of the next.
        Stage(() => MeasureDents(Cars));
        foreach (string kind in (string[])["Saloon", "Van", "Sports car"])
            Stage(() => CrashHeadOn(Kind(kind), BuildWall()));
        Stage(() => CaveInADoor(Cars.prefabs[0]));
        Stage(() => LoseAWheel(Cars.prefabs[0], BuildWall()));
        Stage(() => SquashUnderATank(Cars.prefabs[0]));
        Stage(() => OnlyTanksSquashAtTheLowestQuality(BuildWall()), LowestQuality);
    }

    /// <summary>
    /// Looks among the ordinary and the super sport cars, and throws if none bears the name, so a
    /// renamed car stops the scenario here.
    /// </summary>
    private static VehiclePrefabId Kind(string name) =>
        Cars
            .prefabs.Concat(Cars.superSportPrefabs)
            .First(template => template.Owner.Require<VehicleComponents>().displayName == name);

    private static VehiclePrefabsScriptableObject Cars => ServiceLocator.Require<PrefabsContainer>().vehiclePrefabs;

    /// <summary>
    /// The crash is passed as a lambda so that its arguments, such as BuildWall() and Cars, are
    /// evaluated after the launch. Evaluated sooner, the wall would stand in the city that is about
    /// to be replaced.
    /// </summary>
    private void Stage(Action crash, int quality = HighQuality)
    {
        LaunchAt(quality);
        crash();
    }

    // The quality is read as the city loads, so the city is loaded again after it is set.
    private void LaunchAt(int quality)
    {
        // Before the first launch there may be no SaveEntities to write to. The city then loads at
        // whatever quality was saved, the test at the end notices a difference, and the second
        // call finds the object and sets the quality before it loads.
        if (ServiceLocator.Get<SaveEntities>() is { } saves)
        {
            saves.SettingsSave.graphicQuality = quality;
            saves.SettingsSave.Save();
        }
        this.LaunchCity();
        // Keeps new traffic off the scene. It has to follow the launch, as the spawner belongs to
        // the city just loaded.
        ServiceLocator.Require<VehicleSpawner>().Enabled = false;
        if (ServiceLocator.Require<SaveEntities>().SettingsSave.graphicQuality != quality)
            LaunchAt(quality);
    }

    // The cost of one blow on every kind, and what a blow on a car that is already dented allocates.
    private void MeasureDents(VehiclePrefabsScriptableObject cars)
    {
        // The slowest kind's time, where a kind's time is the quickest of its trials.
        double worst = 0;
        long bytes = long.MaxValue;
        string worstKind = "";
        int worstVertices = 0;
        // Several templates can share a display name; the first of each name stands for the rest,
        // so that no kind is timed twice.
        IEnumerable<SceneNode> kinds = cars
            .prefabs.Concat(cars.superSportPrefabs)
            .Concat(cars.policePrefabs)
            .Concat(cars.ambulancePrefabs)
            .Concat(cars.firetruckPrefabs)
            .Concat(cars.garbageTruckPrefabs)
            .DistinctBy(template => template.Owner.Require<VehicleComponents>().displayName);
        // The first blow also compiles the code, which a player's machine has done long before any crash.
        VehicleComponents first = Bring(cars.prefabs[0], At(Runway.TransformPoint(Vector3.Left * 30f)));
        first.Require<ImpactDeformer>().Dent([first.Transform.Position + Vector3.Up], Vector3.Down);
        first.Owner.Destroy();
        foreach (SceneNode kind in kinds)
        {
            // The quickest of a few fresh cars: a shared machine can stall any single blow for a frame or more.
            double milliseconds = double.MaxValue;
            for (int trial = 0; trial < TimedBlows; trial++)
            {
                // A new car for each trial, because the timing is meant for the first blow on an
                // undented body.
                VehicleComponents car = Bring(kind, At(Runway.TransformPoint(Vector3.Left * 30f)));
                ImpactDeformer deformer = car.Require<ImpactDeformer>();
                Vector3 nose = car.Transform.TransformPoint(Vector3.Forward * 2.3f + Vector3.Up * 0.7f);
                Vector3 force = car.Transform.Forward * -1.2f;
                long start = Stopwatch.GetTimestamp();
                deformer.Dent([nose], force);
                milliseconds = Math.Min(milliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                // Runs after the clock has been read, so this second blow does not enter the
                // timing. It lands 0.3 to the side at half the force, on a car whose first dent is
                // already made, and the counter covers this thread's allocations alone.
                if (trial == 0)
                {
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    deformer.Dent([nose + car.Transform.Right * 0.3f], force * 0.5f);
                    bytes = Math.Min(bytes, GC.GetAllocatedBytesForCurrentThread() - before);
                }
                // The minimum is complete only on the last trial. With blows of 9, 4 and 6 ms the
                // kind counts as 4, whereas comparing after each trial would have let the 9
                // through. The car still exists here, so its vertices can be counted.
                if (trial == TimedBlows - 1 && milliseconds > worst)
                {
                    (worst, worstKind) = (milliseconds, car.displayName);
                    worstVertices = car.GetAllInChildren<DeformableMesh>().Sum(mesh => mesh.Mesh?.Vertices.Length ?? 0);
                }
                car.Owner.Destroy();
                // Time for the destroyed car to be gone before the next is placed on the same
                // spot.
                Pass(0.5f);
            }
        }
        Figure("dent_ms", worst);
        Console.WriteLine($"dent_worst_car: {worstKind}");
        Figure("dent_worst_car_vertices", worstVertices);
        Figure("dent_bytes_once_dented", bytes);
        Check("a dent costs less than a frame", worst < FrameBudgetMs, worst);
        CheckEqual("the bytes that a dent allocates once the car is dented", 0L, bytes);
    }

    private void CrashHeadOn(SceneNode template, Transform wall)
    {
        // Makes a name fit for pictures and figures: "Sports car" becomes "sports-car".
        string name = template.Owner.Require<VehicleComponents>().displayName.ToLowerInvariant().Replace(' ', '-');
        // The pictures of the whole car are taken by the callback, after the car is placed and
        // before the hero gets in.
        VehicleComponents car = Board(template, Runway, car => Portraits(car, $"{name}-whole"));
        Health health = car.health!;
        float before = health.GetCurrentHealth();
        DriveInto(car, wall.Position, kph: 60f);
        Pass(1.5f);
        DeformableMesh body = car.Require<Deformation>().body!.Require<DeformableMesh>();
        Figure($"{name}_head_on_crumple_m", body.StructuralDamage);
        Figure($"{name}_head_on_health_lost_percent", (before - health.GetCurrentHealth()) * 100f);
        Check("the front is crumpled", body.StructuralDamage > 0.3f, body.StructuralDamage);
        Check("the car's health falls", health.GetCurrentHealth() < before, health.GetCurrentHealth());
        // Share and lost health are both fractions of one, so they can be compared directly; 0.005
        // allows half a percentage point between them.
        float share = car.Require<Deformation>().totalDamagePercentage;
        float lost = before - health.GetCurrentHealth();
        Check("it loses the share of its health that is damaged", MathF.Abs(lost - share) < 0.005f, (lost, share));
        // Null if nothing fell off, which the check below reports. The steps after it rely on a
        // part having been found.
        DropOff? lying = Scene
            .FindAllWithTag(Tags.FallenVehiclePart)
            .Select(part => part.Get<DropOff>())
            .FirstOrDefault();
        Check("a part lies on the road", lying.Exists() && lying.isDroppedOff, "none");
        PrintPartsOff(name);
        Within(
            3f,
            "it comes to rest on the road",
            () => lying!.Transform.Position.Y < 0.6f,
            () => lying!.Transform.Position
        );
        // A hard crash can throw the hero out, and then there is nobody to drive back or to climb
        // out.
        if (car.driver == this.Hero.Transform)
        {
            // He backs away from the wall to look at the front.
            Hold(Key.S, 1.2f);
            this.PullUp(car);
            this.GetOut();
        }
        Portraits(car, $"{name}-head-on");
        Check("the driver is out", this.Hero.Transform.Parent is null);
        Transform part = lying!.Transform;
        // About 170 from the wall, where the part fell: 160 along the runway and 60 across.
        this.PlaceHero(At(Runway.TransformPoint(Vector3.Back * 60f + Vector3.Right * 60f)));
        Within(3f, "the fallen part is put away once he is far off", () => !part.Owner.IsActive);
        car.Owner.Destroy();
    }

    private void CaveInADoor(SceneNode template)
    {
        Vector3 parked = Runway.TransformPoint(Vector3.Forward * 40f + Vector3.Right * 25f);
        // Parked across the runway with its right side towards the oncoming car, which has 60 to
        // gather speed. The aim, 1.2 to the right of the target's centre, lies on the passenger
        // door's side.
        VehicleComponents target = Bring(template, new Pose(parked, Runway.Forward.Yaw + 90f));
        VehicleComponents car = Board(template, At(Runway.TransformPoint(Vector3.Right * 25f - Vector3.Forward * 20f)));
        DriveInto(car, target.Transform.TransformPoint(Vector3.Right * 1.2f), kph: 75f);
        Pass(1.5f);
        DeformableMesh door = target.passengerDoor!.Owner.Require<DeformableMesh>();
        Figure("side_hit_door_cave_in_m", door.StructuralDamage);
        Check("the door is caved in", door.StructuralDamage > 0.1f, door.StructuralDamage);
        if (car.driver == this.Hero.Transform)
        {
            Hold(Key.S, 1.2f);
            this.PullUp(car);
            this.GetOut();
        }
        Portraits(target, "side-hit", side: 1f);
        car.Owner.Destroy();
        target.Owner.Destroy();
    }

    private void LoseAWheel(SceneNode template, Transform wall)
    {
        // Off to one side, so that one front corner takes the whole blow.
        Vector3 start = Runway.TransformPoint(Vector3.Right * 6.6f);
        VehicleComponents car = Board(template, At(start));
        // The wall reaches 7 to either side, so at 6.6 the car's centre line is just 0.4 inside
        // its edge. The aim lies 10 behind the wall and straight ahead of the start; aiming at the
        // wall's centre would turn the car inwards and spread the blow over its whole front.
        DriveInto(car, start + Runway.Forward * (RunUp + 20f), kph: 90f);
        Pass(1.5f);
        Deformation deformation = car.Require<Deformation>();
        // A lost wheel is one whose own object has been switched off; it stays in the list.
        int lost = deformation.wheels.Count(wheel => !wheel.IsActiveSelf);
        Figure("wheels_lost_at_90_kph", lost);
        Check("a wheel comes off", lost > 0, lost);
        PrintPartsOff("corner_hit");
        Check("the crushed seat threw the driver out", deformation.isKickedOut);
        Portraits(car, "wheel-off");
        if (car.driver == this.Hero.Transform)
            this.GetOut();
        car.Owner.Destroy();
    }

    private void SquashUnderATank(SceneNode template)
    {
        Vector3 spot = Runway.TransformPoint(Vector3.Forward * 50f + Vector3.Left * 25f);
        VehicleComponents car = Bring(template, new Pose(spot, Runway.Forward.Yaw + 90f));
        // Someone has to sit in the car before the tank arrives, for the later check that the
        // squashing kills the occupant.
        CarDriver occupant = SeatSomeone(car);
        VehicleComponents tank = Board(TankTemplate.Of(), At(Runway.TransformPoint(Vector3.Left * 25f)));
        DeformableMesh body = car.Require<Deformation>().body!.Require<DeformableMesh>();
        float road = spot.Y;
        float roof = RoofOf(body) - road;
        // Ends as soon as the car counts as squashed. A tank may roll over it without the drop in
        // speed that otherwise marks a hit.
        DriveInto(tank, spot, kph: 25f, until: () => car.health!.IsSquashed);
        // He drives on over it, and stops once he is clear of it.
        Vector3 beyond = spot + Runway.Forward * 30f;
        Within(
            15f,
            "the tank is over the car and beyond it",
            () =>
            {
                // Steers anew in every frame, and measures the lead along the runway with its
                // sign, so that a tank still in front of the car does not pass for one that is
                // beyond it.
                tank.SteerFor(beyond.WithY(0f), 25f);
                return Vector3.Dot(tank.Transform.Position - car.Transform.Position, Runway.Forward) > 6f;
            },
            () => tank.Transform.Position - car.Transform.Position
        );
        // Steering leaves driving keys held down, and they would work against the stop that
        // follows.
        foreach (Key key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            Release(key);
        this.PullUp(tank);
        Pass(1f);
        // Both heights are taken above the spot's own level, so the runway's altitude drops out of
        // the comparison.
        float squashedRoof = RoofOf(body) - road;
        Figure("tank_squash_roof_height_before_m", roof);
        Figure("tank_squash_roof_height_m", squashedRoof);
        Figure("tank_squash_roof_drop_m", roof - squashedRoof);
        Figure("tank_squash_car_pushed_m", Vector3.Distance(car.Transform.Position.WithY(0f), spot.WithY(0f)));
        Check("the car is squashed", car.health!.IsSquashed);
        Check("it is flat: its roof is pressed down to under half its height", squashedRoof < roof / 2f, squashedRoof);
        Check("the one inside is dead", occupant.Require<Health>().Dead());
        Check("its wheels are gone", car.Require<Deformation>().wheels.All(wheel => !wheel.IsActiveSelf));
        Portraits(car, "under-tank");
        this.GetOut();
        tank.Owner.Destroy();
    }

    private void PrintPartsOff(string crash) =>
        Console.WriteLine(
            $"{crash}_parts_off: {string.Join(", ", Scene.FindAllWithTag(Tags.FallenVehiclePart).Select(part => part.Name))}"
        );

    // The highest point of the bodywork as it now is, in the world.
    private static float RoofOf(DeformableMesh body)
    {
        // Taken from the vertices as they are now and turned into world space, so that dents and
        // any tilt of the car both count.
        Matrix4x4 toWorld = body.Transform.LocalToWorld;
        float top = float.MinValue;
        foreach (Vertex vertex in body.Mesh!.Vertices)
            top = MathF.Max(top, Vector3.Transform(vertex.Position, toWorld).Y);
        return top;
    }

    private void OnlyTanksSquashAtTheLowestQuality(Transform wall)
    {
        VehiclePrefabsScriptableObject cars = ServiceLocator.Require<PrefabsContainer>().vehiclePrefabs2;
        Within(5f, "cars are parked", () => Scene.Find<EmptyCarSpawner>().Exists());
        VehicleComponents car = Board(cars.prefabs[0], Runway);
        Check("the car only squashes", car.Get<DeformationLowQuality>().Exists() && !car.Get<Deformation>().Exists());
        DriveInto(car, wall.Position, kph: 60f);
        Pass(1f);
        Check("the crash leaves the car its shape", car.Transform.LocalScale.Y == 1f);
        if (car.driver == this.Hero.Transform)
            this.GetOut();
        // The hero has to be out by now, since he needs to board the tank and the seat goes to
        // someone else.
        CarDriver occupant = SeatSomeone(car);
        Vector3 spot = car.Transform.Position;
        // Starts 20 to the car's left and faces its side. The car's present position and heading
        // are used, because the crash has moved it.
        VehicleComponents tank = Board(
            TankTemplate.Of(),
            new Pose(spot - car.Transform.Right * 20f, car.Transform.Forward.Yaw + 90f)
        );
        // At this quality squashing shows as a smaller vertical scale, so any value under 1 means
        // that the tank has reached the car. IsSquashed follows later and is waited for
        // separately.
        DriveInto(tank, spot, kph: 25f, until: () => car.Transform.LocalScale.Y < 1f);
        this.PullUp(tank);
        CheckEqual("the car's height under the tank", 0.5f, car.Transform.LocalScale.Y);
        Within(2f, "it is squashed a second later", () => car.health!.IsSquashed);
        Check("the one inside is dead", occupant.Require<Health>().Dead());
        Portraits(car, "low-quality-squash");
    }

    // He waits beside the spot while the vehicle is brought, and gets in once he is back on his feet.
    private VehicleComponents Board(SceneNode template, Pose pose, Action<VehicleComponents>? beforehand = null)
    {
        this.PlaceHero(pose with { Position = pose.TransformPoint(Vector3.Left * 5f) });
        // An earlier crash may have left him lying as a ragdoll, and he cannot get into a vehicle
        // until he stands in his default mode.
        Within(
            6f,
            "he stands",
            () => this.HeroMode == CharacterMode.Default && !this.Hero.PlayerObject.Require<RagdollHelper>().Ragdolled
        );
        Pass(0.5f);
        VehicleComponents vehicle = Bring(template, pose);
        beforehand?.Invoke(vehicle);
        this.GetIn(vehicle);
        return vehicle;
    }

    // Placed as the parked-car spawner does, so that it stays while the hero is away.
    private VehicleComponents Bring(SceneNode template, Pose pose)
    {
        var vehicle = template.Owner.Instantiate(pose.Position, pose.Rotation).Require<VehicleComponents>();
        vehicle.Get<DestroyGameObject>()?.Enabled = false;
        // A moment for the vehicle to come to rest on its wheels before anyone measures, boards or
        // hits it.
        Pass(0.2f);
        return vehicle;
    }

    private void DriveInto(VehicleComponents car, Vector3 target, float kph, Func<bool>? until = null)
    {
        // Height is dropped from the target, so that the steering deals with the ground plan
        // alone.
        Vector3 aim = target.WithY(0f);
        bool hasHit = false;
        float fastest = 0f;
        Within(
            25f,
            $"the {car.displayName} hits at {kph} km/h",
            () =>
            {
                car.SteerFor(aim, kph);
                fastest = MathF.Max(fastest, car.Kph);
                // A hit is a sudden loss of speed after the car has come within 5 km/h of the
                // speed asked for. At 60, a car that reached 58 has hit once it is below 46.
                // Without the first condition, a slow-down early in the run could pass for the
                // impact.
                hasHit = fastest > kph - 5f && car.Kph < fastest - 12f;
                return hasHit || until?.Invoke() == true;
            },
            () => car.Kph
        );
        // The top speed of the run rather than the speed in the last frame, which the blow has
        // already reduced.
        Figure($"{car.displayName.ToLowerInvariant().Replace(' ', '_')}_kph_at_impact", fastest);
        foreach (Key key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            Release(key);
    }

    private CarDriver SeatSomeone(VehicleComponents car)
    {
        AITransitions person = this.SpawnPerson(Npcs.Passersby[0], Vector3.Forward * 40f);
        CarDriver driver = person.GetInParents<CarDriver>()!;
        // Puts the car under AI control, as it is for a driver of the traffic, before the person
        // is seated straight away without walking to the door.
        car.vehicleModesHandler!.mode = VehicleMode.AI;
        driver.RunDirectlySitting(car);
        Pass(0.5f);
        return driver;
    }

    /// <summary>Pictures from the front, the side and the rear; the side is the left unless told otherwise.</summary>
    private void Portraits(VehicleComponents car, string moment, float side = -1f)
    {
        Pass(0.2f);
        // The front picture is taken from the side opposite to the other two, so that the three
        // together show both flanks.
        this.ShotOf($"{moment}-front", car.Transform, new Vector3(-2.2f * side, 1.6f, 5.5f), Vector3.Up * 0.6f);
        this.ShotOf($"{moment}-side", car.Transform, new Vector3(5.5f * side, 1.5f, 0.3f), Vector3.Up * 0.6f);
        this.ShotOf($"{moment}-rear", car.Transform, new Vector3(2.2f * side, 1.7f, -5.5f), Vector3.Up * 0.6f);
    }

    /// <summary>
    /// Keeps the runway's heading and replaces only the place.
    /// </summary>
    private static Pose At(Vector3 position) => Runway with { Position = position };

    private static Transform BuildWall()
    {
        // The pose is at the foot of the wall, so the centre is raised by half the height, 1.5, to
        // stand it on the ground. Collider and mesh share one size, so that cars stop where the
        // wall is seen.
        Vector3 at = Runway.TransformPoint(Vector3.Forward * (RunUp + 10f));
        var size = new Vector3(14f, 3f, 1.5f);
        SceneObject wall = new("Crash wall");
        wall.Transform.SetPose(at + Vector3.Up * (size.Y / 2f), Runway.Rotation);
        wall.Add(new BoxCollider { Size = size });
        wall.Add(
            new MeshRenderer
            {
                mesh = MeshBuilder.Build(
                    "crash wall",
                    mesh => mesh.BevelledBox(Vector3.Zero, size, 0.08f, Palette.Stone)
                ),
                material = Materials.Matte,
            }
        );
        return wall.Transform;
    }
}
