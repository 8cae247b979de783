using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Keeps figures on every car of the traffic.</summary>
public sealed class TrafficWatch : Component
{
    private readonly HashSet<RoadSeeker> known = [];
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
    public int Detours { get; set; }

    /// <summary>How often a car that was feeling its way round an obstacle touched something.</summary>
    public int DetourScrapes { get; set; }

    protected override void OnFrame()
    {
        frames++;
        Vector3 hero = ServiceLocator.GetPlayerModel().Transform.Position;
        foreach (RoadSeeker seeker in Scene.FindAll<RoadSeeker>())
        {
            if (!seeker.IsConnected || seeker.ComponentsRoot.Require<VehicleModesHandler>().mode != VehicleMode.AI)
                continue;
            carFrames++;
            if (!known.Add(seeker))
                continue;
            NearestSpawn = MathF.Min(NearestSpawn, Vector3.Distance(hero, seeker.ComponentsRoot.Position));
            seeker.ComponentsRoot.Owner.Add(new TripRecorder(this, seeker));
        }
    }

    /// <summary>The highest value seen, and who showed it.</summary>
    public sealed class Worst
    {
        private string culprit = "";

        public float Value { get; private set; }

        public void Note(float value, Component car)
        {
            if (value > Value)
                (Value, culprit) = (value, TripRecorder.Describe(car));
        }

        public override string ToString() => $"{Value:0.##}: {culprit}";
    }
}
