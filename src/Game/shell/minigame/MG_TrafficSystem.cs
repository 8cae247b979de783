/*
 * Each frame adds to a timer, spawns a car when the interval has passed and there is room, and
 * then collects the cars that have finished their path. A car moves between activeCars and
 * carPool: SpawnCar prefers a pooled one to a new copy, and RecycleCars hides a finished one and
 * queues it.
 */
namespace Talvane.Game.Shell;

/// <summary>The mini-game's passing cars: one more on a random path every few seconds, up to a limit, reused.</summary>
public sealed class MG_TrafficSystem : SingletonMono<MG_TrafficSystem>
{
    public List<SceneObject> carPrefabs = [];
    public List<MG_PathController> paths = [];
    public int maxCars = 5;
    public float spawnInterval = 3f;

    [RunTime]
    public List<SceneObject> activeCars = [];

    [RunTime]
    public Queue<SceneObject> carPool = new();

    [RunTime]
    public float spawnTimer;

    public void SpawnCar()
    {
        if (carPrefabs.Count == 0 || paths.Count == 0)
            return;
        SceneObject template = carPrefabs[RandomHelper.RandomInt(0, carPrefabs.Count)];
        MG_PathController path = paths[RandomHelper.RandomInt(0, paths.Count)];
        SceneObject car;
        if (carPool.Count > 0)
        {
            // A reused car keeps its own look; the random template counts only for a new copy.
            car = carPool.Dequeue();
            car.SetActive(true);
        }
        else
            car = template.Instantiate(Transform);
        // Cars start at the path's first point, so a path needs at least one.
        car.Transform.Position = path.GetPathPoints()[0].Position;
        car.Require<MG_CarController>().SetPath(path);
        activeCars.Add(car);
    }

    public void RecycleCars()
    {
        // Runs backwards because RemoveAt shifts only later entries, which have already been
        // checked.
        for (int i = activeCars.Count - 1; i >= 0; i--)
        {
            SceneObject car = activeCars[i];
            if (!car.Require<MG_CarController>().HasCompletedPath())
                continue;
            car.SetActive(false);
            activeCars.RemoveAt(i);
            carPool.Enqueue(car);
        }
    }

    protected override void OnStart() => spawnTimer = 0f;

    protected override void OnFrame()
    {
        spawnTimer += Clock.Delta;
        // At the limit the timer keeps growing, so a freed place is filled in the next frame.
        if (spawnTimer >= spawnInterval && activeCars.Count < maxCars)
        {
            SpawnCar();
            spawnTimer = 0f;
        }
        RecycleCars();
    }
}
