using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Picks, a few times a second, the nearest interactive object that has the player within its reach.</summary>
public sealed class InteractiveObjectSensor
{
    private const float SCAN_INTERVAL = 0.33f;

    /// <summary>The reach of an object that gives none of its own.</summary>
    private const float SCAN_DISTANCE = 3f;

    private readonly List<InteractiveObject> list = [];
    private PlayerModel? player;
    private float scanTimer;

    public InteractiveObject? InteractiveObject { get; private set; }

    public void Initialize()
    {
        player = ServiceLocator.GetPlayerModel();
        foreach (SceneObject tagged in ServiceLocator.GetGameObjects(Tags.Interaction))
        {
            if (tagged.Get<InteractiveObject>() is { } found)
                Register(found);
        }
    }

    public void Register(InteractiveObject interactiveObject) => list.Add(interactiveObject);

    public void Unregister(InteractiveObject interactiveObject) => list.Remove(interactiveObject);

    /// <summary>The owner calls this once in each frame.</summary>
    public void Update()
    {
        if (player is null)
            return;
        scanTimer -= Clock.Delta;
        if (scanTimer > 0f)
            return;
        scanTimer = SCAN_INTERVAL;
        Scan(player.Transform.Position);
    }

    private void Scan(Vector3 origin)
    {
        InteractiveObject = null;
        float best = float.MaxValue;
        foreach (InteractiveObject candidate in list)
        {
            if (!candidate.Exists())
                continue;
            float distance = Vector3.Distance(origin, candidate.Transform.Position);
            float reach = candidate.InteractionDistance > 0f ? candidate.InteractionDistance : SCAN_DISTANCE;
            if (distance <= best && distance <= reach)
                (InteractiveObject, best) = (candidate, distance);
        }
    }
}
