/*
 * Counts the people in the streets once a frame, after the frame's updates, and derives averages
 * from the running totals. Those who sit in a vehicle are left out of the totals. Comparing each
 * frame's people with the last frame's reveals arrivals, and NoteArrival records where they
 * appeared and listens for their falls.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Keeps figures on the people who walk or ride about the streets.</summary>
public sealed class PedestrianWatch : Component
{
    /// <summary>
    /// Null during the first frame, so the people who are already there count towards the averages
    /// but not as arrivals.
    /// </summary>
    private HashSet<SceneObject>? known;
    private int frames;
    private long personFrames;
    private long pavementFrames;

    public double Mean => (double)personFrames / frames;

    /// <summary>The share of their time that people spend off the roadway.</summary>
    public double PavementShare => (double)pavementFrames / personFrames;
    public float NearestSpawn { get; private set; } = float.PositiveInfinity;
    public int SpawnedOnRoadway { get; private set; }

    /// <summary>How often someone fell off a bicycle or a board.</summary>
    public int RidersThrown { get; private set; }

    protected override void OnLateFrame()
    {
        frames++;
        List<SceneObject> people = Scene.FindAllWithTag(Tags.Enemy);
        foreach (SceneObject person in people.Where(person => person.Transform.Root.Owner.Tag != Tags.Vehicle))
        {
            Vector3 feet = person.Transform.Root.Position;
            bool isOnPavement = NavWorld.FindNearest(feet, 0.6f, out _, NavAreas.PavementMask);
            personFrames++;
            pavementFrames += isOnPavement ? 1 : 0;
            if (known?.Contains(person) == false)
                NoteArrival(person.Transform.Root, isOnPavement);
        }
        // Keeps the occupants of vehicles too, so that someone who steps out of a car is not taken
        // for a newcomer.
        known = [.. people];
    }

    private void NoteArrival(Transform root, bool isOnPavement)
    {
        Vector3 hero = ServiceLocator.GetPlayerModel().Transform.Position;
        NearestSpawn = MathF.Min(NearestSpawn, Vector3.Distance(root.Position, hero));
        SpawnedOnRoadway += isOnPavement ? 0 : 1;
        root.Get<StreetVehicleCrasher>()?.OnCrash += () => RidersThrown++;
    }
}
