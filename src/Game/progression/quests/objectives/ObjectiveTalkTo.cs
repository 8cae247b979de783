using Talvane.Game.Ai;

namespace Talvane.Game.Progression;

/// <summary>Walk up to a person and press the interact button. It fails if he dies, or if nobody can be had.</summary>
public class ObjectiveTalkTo : GameplayObjective
{
    /// <summary>Serves the first activation only; after that someone is spawned.</summary>
    public SceneObject? inSceneTarget;
    public EnemyType humanToSpawn;
    public bool despawnOnFinish;

    private SceneObject? npcTarget;
    private InteractiveObject npcInteraction = null!;
    private DestroyGameObject? npcDestroyer;
    private HumanSpawner spawner = null!;
    private bool isPrepared;

    private InteractiveObjectSensor Sensor => Player.PlayerMonitor.InteractiveObjectSensor;

    protected override void OnInitialized()
    {
        npcTarget = inSceneTarget;
        spawner = ServiceLocator.Require<HumanSpawner>();
    }

    protected override void OnActivated()
    {
        npcTarget =
            npcTarget.OrNull() ?? spawner.Spawn(humanToSpawn, Position, isWalking: false, force: true, Farthest)?.Owner;
        if (npcTarget is null)
        {
            Fail();
            return;
        }
        data.NPC = npcTarget.GetComponentSafe<Health>();
        npcDestroyer = npcTarget.Get<DestroyGameObject>();
        npcDestroyer?.Enabled = false;
        npcInteraction = npcTarget.Get<InteractiveObject>() ?? npcTarget.Add<InteractiveObject>();
        npcInteraction.Interaction += Finish;
        npcTarget.SetActive(true);
        Sensor.Register(npcInteraction);
        isPrepared = true;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (data.IsNPCKilled)
            Fail();
    }

    protected override void OnDeactivated()
    {
        // Someone placed in the scene is left alone if the quest ends before his turn.
        if (!isPrepared)
            return;
        isPrepared = false;
        Sensor.Unregister(npcInteraction);
        npcInteraction.Interaction -= Finish;
        npcInteraction.Destroy();
        npcDestroyer.OrNull()?.Enabled = true;
        data.CleanNPC();
        if (despawnOnFinish)
            spawner.Despawn(npcTarget);
        else
            npcTarget.OrNull()?.GetInChildren<FreeWalkAIModule>()?.Enabled = true;
        npcTarget = null;
    }

    protected override Vector3 GetNavigationPosition() => npcTarget.OrNull()?.Transform.Position ?? Position;

    /// <summary>Whoever is least likely to be seen vanishing; of equals, the later.</summary>
    private Resetor? Farthest(List<Resetor> candidates) =>
        Enumerable
            .Reverse(candidates)
            .Where(static candidate => candidate.Exists())
            .MaxBy(candidate => PlayerDistanceTo(candidate.Transform.Position));
}
