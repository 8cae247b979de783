/*
 * Gathers the figures on traffic that the street scenario judges at its end. Each frame it counts
 * the connected cars under AI control and gives each one it has not met before a TripRecorder. The
 * recorders write their waits, lane errors, collisions and detours back into this object, which is
 * why several of its properties can be set from outside. WatchServices works from changes between
 * frames: fires that went out and dumpsters that are no longer full.
 */
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Keeps figures on every car of the traffic.</summary>
public sealed class TrafficWatch : Component
{
    /// <summary>
    /// Grows and is never trimmed, so a car counts as spawned once, however often it drops out of
    /// the traffic and returns. Cars found in the first frame count as well.
    /// </summary>
    private readonly HashSet<RoadSeeker> known = [];
    private readonly HashSet<FireManager> fought = [];
    private readonly Dictionary<ContainerParameters, bool> wasFull = [];
    private int frames;
    private long carFrames;

    public double CarsMean => (double)carFrames / frames;
    public int Spawned => known.Count;
    public float NearestSpawn { get; private set; } = float.PositiveInfinity;
    public Worst LongestWait { get; } = new();
    public Worst LaneError { get; } = new();
    public Worst TurnError { get; } = new();
    public List<string> Collisions { get; } = [];
    public HashSet<SceneObject> PeopleHit { get; } = [];
    public int JunctionsCrossed { get; set; }

    /// <summary>Burning cars that a fire truck of the traffic sprayed until they were out.</summary>
    public int FiresPutOut { get; private set; }

    /// <summary>Dumpsters that a garbage truck of the traffic emptied.</summary>
    public int DumpstersEmptied { get; private set; }
    public int Detours { get; set; }

    /// <summary>How often a car that was feeling its way round an obstacle touched something.</summary>
    public int DetourScrapes { get; set; }

    protected override void OnFrame()
    {
        frames++;
        WatchServices();
        Vector3 hero = ServiceLocator.GetPlayerModel().Transform.Position;
        foreach (RoadSeeker seeker in Scene.FindAll<RoadSeeker>())
        {
            if (!seeker.IsConnected || seeker.ComponentsRoot.Require<VehicleModesHandler>().mode != VehicleMode.AI)
                continue;
            // Comes before the test for known cars, since the mean needs every car in every frame;
            // what follows the test happens once for each car.
            carFrames++;
            if (!known.Add(seeker))
                continue;
            NearestSpawn = MathF.Min(NearestSpawn, Vector3.Distance(hero, seeker.ComponentsRoot.Position));
            seeker.ComponentsRoot.Owner.Add(new TripRecorder(this, seeker));
        }
    }

    private void WatchServices()
    {
        foreach (FiretruckAI truck in Scene.FindAll<FiretruckAI>())
            if (truck.TargetFire is { } fire && fire.Exists() && fire.IsInFire())
                fought.Add(fire);
        // RemoveWhere returns how many it removed, so each fire that went out is counted once. A
        // burning car that was destroyed is dropped by the next line without being counted.
        FiresPutOut += fought.RemoveWhere(fire => fire.Exists() && !fire.IsInFire());
        fought.RemoveWhere(fire => !fire.Exists());
        foreach (ContainerParameters dumpster in Scene.FindAll<ContainerParameters>())
        {
            // A dumpster seen for the first time has no earlier state and cannot count; after
            // that, each change from full to not full adds one.
            if (wasFull.TryGetValue(dumpster, out bool full) && full && !dumpster.IsFull)
                DumpstersEmptied++;
            wasFull[dumpster] = dumpster.IsFull;
        }
    }

    /// <summary>The highest value seen, and who showed it.</summary>
    public sealed class Worst
    {
        private string culprit = "";

        public float Value { get; private set; }

        public void Note(float value, Component car)
        {
            // The description is made only for a new record, so it tells the place and time of
            // that moment. On a tie the earlier car stays.
            if (value > Value)
                (Value, culprit) = (value, TripRecorder.Describe(car));
        }

        public override string ToString() => $"{Value:0.##}: {culprit}";
    }
}
