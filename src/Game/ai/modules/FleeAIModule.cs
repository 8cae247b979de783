namespace Talvane.Game.Ai;

/// <summary>Runs straight away from the player, and once something is in the way, anywhere and across the roads.</summary>
public sealed class FleeAIModule : AbstractAIScript
{
    private const float UnhinderedSpeed = 4f;
    private const float StuckSeconds = 1f;
    private const float ArrivedSpeed = 0.1f;

    /// <summary>Screams, of which each person has his own.</summary>
    public AudioClip[] clip = [];

    private readonly DurationTimer stuckTimer = new(useFixedTime: true);
    private NavmeshWalker walker = null!;
    private NavAgent agent = null!;
    private Transform player = null!;
    private AudioSource audio = null!;
    private int clipNum;
    private bool scream;

    protected override void OnCreate()
    {
        walker = this.GetComponentSafe<NavmeshWalker>();
        agent = ComponentsRoot.GetComponentSafe<NavAgent>();
        player = ServiceLocator.GetPlayerModel().Transform;
        audio = this.GetComponentSafe<AudioSource>();
    }

    // Not at creation, which for a pooled human comes during the load: random draws must keep their order in play.
    protected override void OnFirstWake() => clipNum = Rng.Shared.Range(0, clip.Length);

    protected override void OnEnable() => walker.Flee(this, player);

    protected override void OnStep()
    {
        if (walker.ChaserTransform is null)
            return;
        if (walker.GetLastVelocity().Length() >= UnhinderedSpeed)
        {
            stuckTimer.Stop();
        }
        else if (!stuckTimer.Running())
        {
            stuckTimer.Run(StuckSeconds);
            Scream();
        }
        else if (stuckTimer.Done())
        {
            EndStraightRun(roadwayCost: 0f);
            walker.GoRandom(this, NavmeshWalkerSpeed.RunFast);
        }
    }

    protected override void OnFrame()
    {
        if (walker.ChaserTransform != player && agent.DesiredVelocity.Length() < ArrivedSpeed)
            walker.GoRandom(this, NavmeshWalkerSpeed.RunFast);
    }

    protected override void OnDisable()
    {
        walker.Stop();
        // Whatever the agent's state: a flight often ends in a fall, and he must not jaywalk ever after.
        EndStraightRun(NavAreas.RoadwayCost);
    }

    private void Scream()
    {
        if (scream || audio.IsPlaying)
            return;
        audio.Clip = clip[clipNum];
        audio.Play();
        scream = true;
    }

    private void EndStraightRun(float roadwayCost)
    {
        stuckTimer.Stop();
        agent.SetAreaCost(NavAreas.Roadway, roadwayCost);
        scream = false;
    }
}
