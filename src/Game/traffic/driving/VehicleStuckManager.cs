using Talvane.Game.Ai;

namespace Talvane.Game.Traffic;

/// <summary>Tells whether a standing AI car waits for something that will move, and whether it can move itself.</summary>
public sealed class VehicleStuckManager : AbstractAIScript, IResetable
{
    private const float Awake = -1f;
    private const float CheckInterval = 5f;
    private const float VainPushDuration = 1.5f;

    private readonly DurationTimer checkBoxSenserTimer = new();
    private readonly DurationTimer forwardStuckTimer = new();
    private readonly DurationTimer backStuckTimer = new();
    private AICarBoxSensor boxSensor = null!;
    private float fallAsleepTime = Awake;
    private BoxAnalysisResult boxAnalysisResult;
    private bool hasBoxAnalysisResult;

    /// <summary>Raised at most once in a sleep, when what is in the way will not move.</summary>
    public event Action? OnImobileObstacle;

    public void MarkSleeping()
    {
        if (fallAsleepTime < 0f)
        {
            fallAsleepTime = Clock.Time;
            checkBoxSenserTimer.Run(CheckInterval);
        }
        else if (checkBoxSenserTimer.Done())
        {
            checkBoxSenserTimer.Stop();
            if (boxSensor.Hit)
                boxSensor.AnalyzeContent();
            else
                checkBoxSenserTimer.Run(CheckInterval);
        }
    }

    public void MarkWakeUp()
    {
        fallAsleepTime = Awake;
        hasBoxAnalysisResult = false;
    }

    public void UpdateStates(float vertical, float absoluteSpeed)
    {
        if (absoluteSpeed >= StuckSensor.StuckSpeed)
        {
            ClearImobile();
            return;
        }
        TimePush(forwardStuckTimer, vertical > 0f);
        TimePush(backStuckTimer, vertical < 0f);
    }

    /// <summary>Whether the car has pushed both ways in vain.</summary>
    public bool Imobile() => forwardStuckTimer.Done() && backStuckTimer.Done();

    public void ClearImobile()
    {
        forwardStuckTimer.Stop();
        backStuckTimer.Stop();
    }

    /// <summary>Whether this car has found that vehicle in its way since it fell asleep.</summary>
    public bool HitVehicle(Transform vehicle) => hasBoxAnalysisResult && boxAnalysisResult.HitVehicle(vehicle);

    public void ResetStates()
    {
        MarkWakeUp();
        ClearImobile();
        checkBoxSenserTimer.Stop();
        boxAnalysisResult = default;
    }

    protected override void OnCreate()
    {
        boxSensor = ComponentsRoot.GetComponentInChildrenSafe<AICarBoxSensor>();
        boxSensor.OnAnalysisDone += OnAnalysisDone;
    }

    protected override void OnDestroy() => boxSensor.OnAnalysisDone -= OnAnalysisDone;

    // A timer that has run out stays so, which is how both can come to be done.
    private static void TimePush(DurationTimer timer, bool isPushing)
    {
        if (isPushing && !timer.Running())
            timer.Run(VainPushDuration);
        else if (!isPushing && timer.InProgress())
            timer.Stop();
    }

    private void OnAnalysisDone(BoxAnalysisResult result)
    {
        boxAnalysisResult = result;
        hasBoxAnalysisResult = true;
        if (result.HitImobileObstacle(ComponentsRoot))
            OnImobileObstacle?.Invoke();
    }
}
