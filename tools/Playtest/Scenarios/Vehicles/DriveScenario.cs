/*
 * Plays one long run through the city, pressing keys as a player would and polling the scene until
 * each expected state appears or its time runs out. A single parked car is passed from step to
 * step: taken, lapped, reversed, driven into a lamp and left, and the last of these destroys it.
 * The steps after that spawn a vehicle of their own. Order matters, since lapping, reversing,
 * felling the lamp and leaving all expect the hero to be at the wheel already. The camera and road
 * behaviour of the lap are measured by a component that rides on the car while the route is
 * driven.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The hero takes a parked car and puts it to every use, then tries each kind of car in turn.</summary>
public sealed class DriveScenario : Scenario
{
    /// <summary>
    /// Serves both as the speed on the lap's straights and as the target in TryOut, whose message
    /// and figure name spell out 60 and must change along with it.
    /// </summary>
    private const float LapKph = 60f;
    private const float CornerKph = 36f;

    public override string Summary =>
        "Gets into a car, laps a block, reverses, fells a lamp, gets out; every kind, a carjack, a wreck";

    private static CityPlan Plan => CityPlan.Default;
    private static Pose Runway => Plan.Find(PlaceKind.Runway).Pose;

    protected override void Play()
    {
        this.LaunchCity();
        // The lap is driven blind, so the roads are kept empty.
        ServiceLocator.Require<VehicleSpawner>().Enabled = false;
        VehicleComponents car = TakeParkedCar();
        LapBlock(car);
        Reverse(car);
        FellLamp(car);
        LeaveCar(car);
        foreach (CarKind kind in CarKinds.All)
            TryOut(kind);
        Carjack();
        BurnOut();
    }

    /// <summary>
    /// Leaves the hero at the wheel with the car at rest, which is how LapBlock needs to find them.
    /// </summary>
    private VehicleComponents TakeParkedCar()
    {
        Within(3f, "cars are parked near the start", () => Scene.Find<CarController>().Exists());
        Pass(0.5f);
        VehicleComponents car = NearestTo<CarController>(this.HeroPosition).Require<VehicleComponents>();
        Figure("first_car_metres_from_start", Vector3.Distance(car.Transform.Position, this.HeroPosition));
        // On the wrong side, so that he has to find his way round.
        Vector3 pavement = car.Transform.TransformPoint(new(3.2f, Street.KerbHeight, -3.5f));
        // The yaw of the line from the pavement to the car turns him to face it.
        this.PlaceHero(new Pose(pavement, (car.Transform.Position - pavement).Yaw));
        Shot("parked");
        // Timed from just before the key press, so the figure includes the walk round the car, the
        // door and the climb in.
        double start = Elapsed;
        Press(Key.F);
        PlayerAnimatorHandler moves = this.Hero.PlayerObject.Require<PlayerAnimatorHandler>();
        // Progress belongs to whichever animation is current, so the state is tested first; 0.8 is
        // then four fifths of the way through the door opening.
        Within(5f, "he pulls the door open", () => moves.OpenCarDoorState.Running && StateProgress > 0.8f);
        DoorShot(car, "door-open");
        Within(3f, "he climbs in", () => moves.GetInCarState.Running && StateProgress > 0.5f);
        DoorShot(car, "getting-in");
        this.WaitUntilDriving(car, seconds: 7f);
        Figure("seconds_from_key_to_wheel", Elapsed - start);
        CheckEqual("the car is his", AbstractVehicleDriver.StolenName, car.Owner.Name);
        Check("the pedals show", ServiceLocator.Require<PanelsManager>().CompareActivePanel(PanelType.Vehicle));
        Pass(1.5f);
        Shot("at-the-wheel");
        return car;
    }

    /// <summary>
    /// Drives the four sides clockwise. The car starts 20 m past the last corner, heading for the
    /// first, so the first target, 24 m from that corner, lies just 4 m ahead.
    /// </summary>
    private void LapBlock(VehicleComponents car)
    {
        Vector3[] corners = CornersAround(car.Transform.Position);
        Place(car, new Pose(corners[3].MoveTowards(corners[0], 20f), (corners[0] - corners[3]).Yaw));
        // Added once the car has been placed, so the jump to the starting point is not part of the
        // measurements.
        LapWatcher watcher = car.Owner.Add<LapWatcher>();
        double start = Elapsed;
        Vector3 from = corners[3];
        foreach (Vector3 corner in corners)
        {
            this.DriveTo(car, from.MoveTowards(corner, 24f), LapKph);
            this.DriveTo(car, corner.MoveTowards(from, 20f), LapKph);
            // Tested 20 m short of the corner, before the car is asked to slow to CornerKph;
            // anything above 55 km/h passes.
            Check("the straight is taken at speed", car.Kph > LapKph - 5f, car.Kph);
            Shot("lap");
            this.DriveTo(car, corner, CornerKph, within: 9f);
            from = corner;
        }
        Figure("lap_seconds", Elapsed - start);
        Figure("lap_most_roll_degrees", watcher.MostRoll);
        Figure("lap_camera_judder_mm", watcher.MostJudder * 1000f);
        // The count grows by one for each wheel in each frame, so a single wheel on the kerb for
        // ten frames gives 10, and zero is the only passing value.
        CheckEqual("the car keeps to the road", 0, watcher.KerbsMounted);
        Check("the camera does not judder", watcher.MostJudder < 0.02f, watcher.MostJudder);
        watcher.Destroy();
        this.PullUp(car);
    }

    /// <summary>Where the inner lanes meet around the block nearest to a point, clockwise from the north-west.</summary>
    private static Vector3[] CornersAround(Vector3 point)
    {
        // The block's edge is pushed out to the lane beside it: with a half width of 8 m and a
        // lane offset of 3 m, the rectangle would grow by 5 m on each side.
        Rect lanes = Plan
            .Blocks.Where(block => !block.IsShore)
            .MinBy(block => Vector2.Distance(block.Area.Center, point.XZ))!
            .Area.Expanded(Street.HalfWidth - Street.LaneOffset);
        // Y on the plan is Z in the world, so max.Y is the northern side. LapBlock relies on the
        // last corner leading back to the first.
        var (min, max) = (lanes.Min, lanes.Max);
        return [new(min.X, 0f, max.Y), new(max.X, 0f, max.Y), new(max.X, 0f, min.Y), new(min.X, 0f, min.Y)];
    }

    private void Reverse(VehicleComponents car)
    {
        // Starting 40 m up the runway leaves that much of it behind the car to back into.
        Place(car, Runway with { Position = Runway.TransformPoint(Vector3.Forward * 40f) });
        Hold(Key.S);
        // Kph is signed, and going backwards makes it negative.
        Within(3f, "the car reverses", () => car.Kph < -20f, () => car.Kph);
        Release(Key.S);
        this.PullUp(car);
    }

    private void FellLamp(VehicleComponents car)
    {
        Vector3 start = Plan.Find(PlaceKind.Start).Position;
        // Lamps are told from other breakable props by their owner's name, and the one nearest the
        // start place is used, wherever the car is.
        BreakableItemInstantiate lamp = Scene
            .FindAll<BreakableItemInstantiate>()
            .Where(prop => prop.Owner.Name == nameof(PropKind.Lamp))
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, start))!;
        // Kept now because the lamp stops existing when it breaks, and the search for its remains
        // needs the spot.
        Vector3 post = lamp.Transform.Position;
        // Nine metres back and nine to the side make a diagonal run-up of about 12.7 m, brought
        // down to road level.
        Vector3 runUp = lamp.Transform.TransformPoint(new(-9f, 0f, 9f)).WithY(0f);
        Place(car, new Pose(runUp, (post - runUp).Yaw));

        Hold(Key.W);
        Within(4f, "the lamp breaks", () => !lamp.Exists());
        Pass(0.15f);
        Release(Key.W);
        // The throttle has been held for a moment after the break, so a car stopped dead by the
        // post fails here.
        Check("the car goes on through it", car.Kph > 20f, car.Kph);
        Shot("lamp");
        Transform broken = NearestTo<BreakableItem>(post).Transform;
        this.PullUp(car);
        // Up.Y is the cosine of the tilt, so below 0.4 the lamp leans more than about 66 degrees.
        Within(5f, "the lamp lies on the ground", () => broken.Up.Y < 0.4f, () => broken.Up);
        Shot("lamp-down");
    }

    /// <summary>
    /// Gets the hero out, checks how he and the car are left, then destroys the car, so no later
    /// step may use it.
    /// </summary>
    private void LeaveCar(VehicleComponents car)
    {
        Place(car, Runway);
        PlayerAnimatorHandler moves = this.Hero.PlayerObject.Require<PlayerAnimatorHandler>();
        Press(Key.F);
        Within(3f, "he climbs out", () => moves.GetOutOffCarState.Running && StateProgress > 0.6f);
        DoorShot(car, "getting-out");
        // He is parented while in the car, so losing his parent marks the end of getting out.
        Within(3f, "the hero is out", () => this.Hero.Transform.Parent is null);
        // Noted as soon as he is out, so that any rolling during the next two seconds shows up as
        // distance.
        Vector3 parkedAt = car.Transform.Position;
        Pass(2f);
        CheckEqual("he is on foot", CharacterMode.Default, this.HeroMode);
        Check("on his feet", !this.Hero.RagdollHelper.Ragdolled && this.Hero.Transform.Up.Y > 0.999f);
        Check("beside the door", Vector3.Distance(this.HeroPosition, car.handleTrigger.Position) < 0.3f);
        Check("which is shut", car.door!.LocalRotation.IsNear(Quaternion.Identity));
        Check("the car stays put", Vector3.Distance(parkedAt, car.Transform.Position) < 0.02f);
        Shot("out");
        car.Owner.Destroy();
    }

    private void TryOut(CarKind kind)
    {
        // Makes a name fit for figures and shots: "Big Van" would become "big_van".
        string name = kind.Style.Name.ToLowerInvariant().Replace(' ', '_');
        // Five metres to the left keeps him clear of the spot where the car appears.
        this.PlaceHero(Runway with { Position = Runway.TransformPoint(Vector3.Left * 5f) });
        VehicleComponents car = this.SpawnVehicle(kind.Template(), Runway);
        this.GetIn(car);

        double start = Elapsed;
        Hold(Key.W);
        Within(7f, $"the {name} does 60 km/h", () => car.Kph >= LapKph, () => car.Kph);
        Figure($"{name}_seconds_to_60", Elapsed - start);
        Shot(name);
        Release(Key.W);
        Hold(Key.D);
        // The swerve begins at about 60 km/h with the throttle released; 0.97 allows a lean of
        // roughly 14 degrees.
        Throughout(0.4f, $"the {name} stays flat in a swerve", () => car.Transform.Up.Y > 0.97f);
        Release(Key.D);
        // While the car still rolls forward this key brakes, and the shot is taken with it held
        // down.
        Hold(Key.S);
        Pass(0.4f);
        Shot($"{name}-braking");
        this.PullUp(car);
        this.GetOut();
        car.Owner.Destroy();
    }

    private void Carjack()
    {
        Vector3 start = Plan.Find(PlaceKind.Start).Position;
        Lane lane = Plan.Roads.SelectMany(road => road.Lanes).MinBy(lane => Vector3.Distance(lane.Start, start));
        this.PlaceHero(lane.At(5f, fromCentre: 0f));
        Pose place = lane.At(5f, Street.LaneOffset);
        // The spawner was disabled at the start of Play, and this direct call has to work all the
        // same.
        VehicleComponents taxi = ServiceLocator
            .Require<VehicleSpawner>()
            .SpawnAIVehicle(CarKinds.Taxi.Template(), place.Position, place.Rotation)!
            .Require<VehicleComponents>();
        // Fetched while he is still the driver, because he is followed after the hero has taken
        // his seat.
        RagdollHelper cabby = taxi.driver!.Require<RagdollHelper>();

        this.PlaceHero(taxi.handleTrigger.Pose);
        // The key works once its button is up, which follows the handles a quarter second late.
        Within(1f, "the taxi is on offer", () => this.Offers(KeyTable.Vehicle));
        Press(Key.F);
        // Being dragged comes before going limp: he must be over 0.6 m from the seat and not yet a
        // ragdoll, and the next wait expects the ragdoll within half a second.
        Within(
            3f,
            "the driver is dragged from his seat",
            () => !cabby.Ragdolled && Vector3.Distance(cabby.Transform.Position, taxi.sitPoint.Position) > 0.6f
        );
        Shot("carjack");
        Within(0.5f, "and thrown down", () => cabby.Ragdolled);
        this.WaitUntilDriving(taxi);
        CheckEqual("the taxi obeys him", VehicleMode.Player, taxi.vehicleModesHandler!.mode);
        // Getting up is a phase of its own after the ragdoll ends, so both flags must be clear.
        Within(6f, "the driver gets up again", () => !cabby.Ragdolled && !cabby.StandingUp);
        Place(taxi, Runway);
        this.GetOut();
        taxi.Owner.Destroy();
    }

    private void BurnOut()
    {
        this.PlaceHero(Runway);
        var ahead = new Pose(Runway.TransformPoint(new(2f, 0f, 14f)), Runway.Forward.Yaw + 130f);
        VehicleComponents car = this.SpawnVehicle(CarKinds.Saloon.Template(), ahead);
        Health health = car.health!;
        // Each hit asks for 40% of full health, so an undamaged car goes to 60% and then 20%,
        // burning but not destroyed. The full-health hit afterwards finishes it.
        foreach (string stage in (string[])["small-fire", "big-fire"])
        {
            health.ApplyDamage(health.maxHealth * 0.4f, DamageTypes.Shot);
            Pass(1.5f);
            Check("the car burns", car.Require<FireManager>().IsInFire());
            Shot(stage);
        }

        health.ApplyDamage(health.maxHealth, DamageTypes.Shot);
        Pass(0.25f);
        Shot("explosion");
        // The helicopter on the airfield's pad keeps one for the day it is shot down.
        WreckDestroyer? wreck = Scene
            .FindAll<WreckDestroyer>()
            .MinBy(one => Vector3.Distance(one.Transform.Position, ahead.Position));
        Check("a wreck takes the car's place", wreck.Exists() && !car.Exists());
        Pass(4f);
        Shot("wreck");
        // Longer frames cover the wait of up to 42 seconds in fewer steps. The value is not put
        // back, so a step added after this would run with it too.
        FrameTime = Clock.MaxDelta;
        Within(42f, "the wreck is cleared", () => !wreck.Exists());
    }

    /// <summary>From beside the driver's door, ahead of it, to show the hands on the handle and the door.</summary>
    private void DoorShot(VehicleComponents car, string moment)
    {
        // The camera is borrowed for one shot and its pose put back, so the view carries on from
        // where it was.
        Transform camera = Camera.Main!.Transform;
        Pose view = camera.Pose;
        camera.Position = car.handleTrigger.TransformPoint(new(-1.5f, 1.6f, -3.2f));
        camera.LookAt(car.handleTrigger.TransformPoint(Vector3.Up * 1f));
        Shot(moment);
        camera.Pose = view;
    }

    /// <summary>
    /// Says nothing about which animation is playing, so pair it with a Running test.
    /// </summary>
    private float StateProgress => this.Hero.PlayerObject.Require<Animator>().CurrentState().NormalizedTime;

    /// <summary>
    /// With no such component in the scene the result is null despite the annotation, and the
    /// caller fails on first use.
    /// </summary>
    private static T NearestTo<T>(Vector3 point)
        where T : Component => Scene.FindAll<T>().MinBy(found => Vector3.Distance(found.Transform.Position, point))!;

    /// <summary>
    /// Moves the car but leaves its velocity alone, so bring it to rest first; the second's pause
    /// lets it settle on its wheels.
    /// </summary>
    private void Place(VehicleComponents car, Pose pose)
    {
        car.Transform.Pose = pose;
        Pass(1f);
    }

    /// <summary>Measures a lap frame by frame.</summary>
    private sealed class LapWatcher : Component
    {
        /// <summary>
        /// The camera offsets of the previous two frames, older first.
        /// </summary>
        private readonly Vector3[] offsets = new Vector3[2];
        private int frames;

        public float MostRoll { get; private set; }
        public int KerbsMounted { get; private set; }

        /// <summary>The sharpest kink, in metres, in the camera's path relative to the car.</summary>
        public float MostJudder { get; private set; }

        protected override void OnEnable() => StartRoutine(Watch());

        private IEnumerator<Wait> Watch()
        {
            while (this.Exists())
            {
                // Sampled at the end of the frame, once that frame's updates to car and camera are
                // done.
                yield return Wait.EndOfFrame;
                Vector3 offset = Camera.Main!.Transform.Position - Transform.Position;
                // A kink needs three samples, so the first two frames only fill the array. Offsets
                // of 1.00, 1.01 and 1.02 m give 0, a steady drift, while 1.00, 1.00 and 1.03 give
                // 0.03, over the lap's limit of 0.02.
                if (++frames > offsets.Length)
                    MostJudder = MathF.Max(MostJudder, (offset - 2f * offsets[1] + offsets[0]).Length());
                (offsets[0], offsets[1]) = (offsets[1], offset);
                // Measured against the vertical, so pitching under braking counts as well as
                // leaning in bends.
                MostRoll = MathF.Max(MostRoll, Vector3.Angle(Transform.Up, Vector3.Up));
                KerbsMounted += Require<CarController>().WheelColliders.Count(IsOnPavement);
            }
        }

        /// <summary>
        /// Half the kerb's height separates a wheel on the road from one on the pavement with
        /// margin on both sides.
        /// </summary>
        private static bool IsOnPavement(Wheel wheel) => wheel.GroundHit.Point.Y > Street.KerbHeight / 2f;
    }
}
