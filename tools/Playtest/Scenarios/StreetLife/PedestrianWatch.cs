using Talvane.Game.Ai;

namespace Talvane.Playtest;

/// <summary>Keeps figures on the people who walk or ride about the streets.</summary>
public sealed class PedestrianWatch : Component
{
    private HashSet<SceneObject>? known;
    private int frames;
    private long personFrames;
    private long pavementFrames;

    public double Mean => (double)personFrames / frames;

    /// <summary>The share of their time that people spend off the roadway.</summary>
    public double PavementShare => (double)pavementFrames / personFrames;
    public float NearestSpawn { get; private set; } = float.PositiveInfinity;
    public int SpawnedOnRoadway { get; private set; }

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
            if (known?.Contains(person) != false)
                continue;
            NearestSpawn = MathF.Min(
                NearestSpawn,
                Vector3.Distance(feet, ServiceLocator.GetPlayerModel().Transform.Position)
            );
            SpawnedOnRoadway += isOnPavement ? 0 : 1;
        }
        known = [.. people];
    }
}
