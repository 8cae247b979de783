using Talvane.Game.Ai;

namespace Talvane.Game.Traffic;

/// <summary>A trigger in front of a car that tells whether the way is free. It grows with speed by scaling its parent.</summary>
public sealed class AICarBoxSensor : Component, ITriggerListener, IResetable
{
    private const float StandingSpeed = 0.5f;
    private const float StandingGrowth = 0.05f;

    /// <summary>Without it the box keeps its size.</summary>
    public Body? carRigidbody;
    public float maxZScaleMultiplier = 2.5f;
    public float maxXScaleMultiplier = 1.5f;
    public float maxCarSpeed = 18f;
    public int layerMask = Layers.RoadObstacles;

    private readonly HashSet<Transform> usedTransforms = [];
    private readonly TriggerMonitor trigger = new();
    private BoxAnalysisResult boxAnalysisResult;
    private bool analyzeContent;
    private bool contentAnalysisStarted;
    private Vector3 originalScale;
    private Vector3 maxScale;

    public delegate void AnalysisDoneEventHandler(BoxAnalysisResult result);

    public event AnalysisDoneEventHandler? OnAnalysisDone;

    /// <summary>Whether anything was in the box during the last step.</summary>
    public bool Hit { get; private set; }

    private Transform Mount => Transform.Parent!;

    /// <summary>Has the next step find out what is in the box; the answer comes in the step after.</summary>
    public void AnalyzeContent()
    {
        analyzeContent = true;
        usedTransforms.Clear();
    }

    /// <summary>Forgets what was in the box and any analysis under way.</summary>
    public void ResetStates()
    {
        trigger.MarkTriggerExit();
        (Hit, analyzeContent, contentAnalysisStarted) = (false, false, false);
        usedTransforms.Clear();
        boxAnalysisResult = default;
    }

    public void OnTriggerStay(Collider other)
    {
        if ((layerMask & 1 << other.Owner.Layer) == 0)
            return;
        trigger.MarkTrigger(other);
        if (contentAnalysisStarted)
            Identify(other);
    }

    protected override void OnStart()
    {
        originalScale = Mount.LocalScale;
        maxScale = originalScale * new Vector3(maxXScaleMultiplier, 1f, maxZScaleMultiplier);
    }

    protected override void OnStep()
    {
        if (carRigidbody.Exists())
            Resize(carRigidbody.Velocity.Length());
        trigger.StepUpdate();
        Hit = trigger.IsTriggered();

        if (contentAnalysisStarted)
        {
            analyzeContent = contentAnalysisStarted = false;
            OnAnalysisDone?.Invoke(boxAnalysisResult);
        }
        else if (analyzeContent)
        {
            contentAnalysisStarted = true;
            boxAnalysisResult = default;
        }
    }

    private void Resize(float speed)
    {
        Vector3 scale = originalScale.LerpTo(maxScale, speed < StandingSpeed ? StandingGrowth : speed / maxCarSpeed);
        if (Mount.LocalScale != scale)
            Mount.LocalScale = scale;
    }

    private void Identify(Collider other)
    {
        WhoIsResult who = WhoIs.Resolve(other, WhoIs.Masks.AICarBoxSensor, usedTransforms);
        if (who.IsEmpty)
            boxAnalysisResult.MarkUnknown();
        else if (who.Compare(WhoIs.Masks.AllVehicles))
            boxAnalysisResult.AddVehicle(who.transform!);
    }
}
